/*
 * Turns the authored songs, languages, song categories and prize items into the data objects that
 * the game reads. Each public method here makes a new object at each call. Songs gets its rows
 * from SongRow, one for each number in SongBook, while languages and categories are numbered by
 * their order, so reordering them changes their ids.
 */
using Torlinde.Content.Art;
using Torlinde.Content.Music;
using Torlinde.Data;

namespace Torlinde.Content.Tables;

/// <summary>Builds the game's catalogues, filled with its songs, skins and other authored rows.</summary>
public static partial class Catalogues
{
    // Only scripts that the game's font can show.
    private static readonly string[] LanguageNames =
        ["English", "Tiếng Việt", "Español", "Português", "Français", "Deutsch", "Русский", "Türkçe"];

    /// <summary>
    /// Ids run from 0 to SongBook.Count - 1, so a row's index is also its id.
    /// </summary>
    public static DataSong Songs() => new() { listInfoSong = [.. Enumerable.Range(0, SongBook.Count).Select(SongRow)] };

    public static LanguageResourceData Languages() => new()
    {
        languageResourceInfors = [.. LanguageNames.Select((name, id) => new LanguageResourceInfor(id, name))],
    };

    /// <summary>
    /// The id is the name's place in Enum.GetNames, not the member's value. The name in lower case
    /// is also the picture's file name, so renaming a member changes which picture is looked for.
    /// </summary>
    public static MusicCategoryResourceData MusicCategories() => new()
    {
        musicCategoryInfors =
        [
            .. Enum.GetNames<SongCategory>().Select((name, id) =>
                new MusicCategoryInfor(id, name, Drawings.File($"Categories/{name.ToLowerInvariant()}"))),
        ],
    };

    public static ItemResourceData Items() => new()
    {
        listItemResource =
        [
            new("Ticket", ItemResourceType.Coin, Pictures.Ticket, "Unlocks songs and skins."),
            new("Diamond", ItemResourceType.Diamond, Pictures.Diamond, "A rare prize."),
            new("Ball", ItemResourceType.Skin, Pictures.PrizeBall, "A new look for the ball."),
            new("Step", ItemResourceType.Step, Pictures.PrizeStep, "A new look for the steps."),
            new("Tube", ItemResourceType.Tube, Pictures.PrizeTube, "A new look for the tubes."),
        ],
    };

    private static InfoSong SongRow(int id)
    {
        var song = SongBook.Get(id);
        // The enum value is reckoned from the id, so song 3 gets the value three above Level0. C#
        // doesn't check that a member with that value exists.
        return new InfoSong
        {
            id = id,
            nameSong = song.Title,
            nameVocalist = song.Composer,
            nameSongReal = song.AlternativeTitle,
            nameVocalistReal = song.AlternativeCredit,
            songIcon = Covers.Square(id),
            songCircleIcon = Covers.Round(id),
            songIconReal = Covers.Sleeve(id),
            songCircleIconReal = Covers.Record(id),
            enumSongName = eMusicName.Level0 + id,
        };
    }
}
