using Torlinde.Content.Art;
using Torlinde.State;

namespace Torlinde.Content.Tables;

/// <summary>Builds the game's catalogues, filled with its songs, skins and other authored rows.</summary>
public static partial class Catalogues
{
    // Only scripts that the game's font can show.
    private static readonly string[] LanguageNames =
        ["English", "Tiếng Việt", "Español", "Português", "Français", "Deutsch", "Русский", "Türkçe"];

    private static readonly string[] CategoryNames = ["Classical", "Folk", "Dance", "Chill", "Chiptune", "Rock"];

    public static LanguageResourceData Languages() => new()
    {
        languageResourceInfors = [.. LanguageNames.Select((name, id) => new LanguageResourceInfor(id, name))],
    };

    public static MusicCategoryResourceData MusicCategories() => new()
    {
        musicCategoryInfors =
        [
            .. CategoryNames.Select((name, id) =>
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
}
