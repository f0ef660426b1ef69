using Torlinde.Content.Music;

namespace Torlinde.Content.Services;

/// <summary>What a house advert is for: one of the game's songs, or one of its balls.</summary>
/// <param name="Showpiece">Builds the large, moving picture of it, in a box of <see cref="ShowpieceSize"/>.</param>
public sealed record Pitch(
    string Slogan, string Name, string Detail, string Where, Sprite Icon, Rgba Color, Func<Box> Showpiece)
{
    public static readonly Vector2 ShowpieceSize = new(900, 640);

    /// <summary>Any at all, though rather one that the player doesn't have yet.</summary>
    public static Pitch Draw() => Chance.Below(2) == 0
        ? OfSong(Choose(0, SongBook.Count, song => GameData.Instance.ListIDLeveUnLock().Contains(song)))
        : OfBall(Choose(1, BallSkin.All.Count, GameData.Instance.CheckSkinUnlock));

    public static Pitch OfSong(int id)
    {
        var song = SongBook.Get(id);
        var (slogan, color) = song.Category switch
        {
            SongCategory.Chill => ("SLOW DOWN WITH", Palette.Cyan),
            SongCategory.Chiptune => ("PRESS START ON", Palette.Green),
            SongCategory.Classical => ("TAP A MASTERPIECE", Palette.Gold),
            SongCategory.Dance => ("LIGHT UP THE FLOOR", Palette.Pink),
            SongCategory.Folk => ("YOU KNOW THIS ONE", Palette.Orange),
            _ => ("TURN IT UP", Palette.Red),
        };
        return new Pitch(slogan, song.Title, song.Composer, "Find it in Songs", Covers.Square(id), color,
            () => Showpieces.Song(id, color));
    }

    public static Pitch OfBall(int id)
    {
        var ball = BallSkin.All[id - 1];
        var name = char.ToUpperInvariant(ball.Pattern[0]) + ball.Pattern[1..];
        return new Pitch("BOUNCE IN STYLE", $"The {name} Ball", $"One of {BallSkin.All.Count} to collect",
            "Find it in Skins", ball.Icon, ball.LightColor, () => Showpieces.Ball(ball));
    }

    private static int Choose(int first, int count, Func<int, bool> isOwned)
    {
        int[] wanted = [.. Enumerable.Range(first, count).Where(id => !isOwned(id))];
        return wanted.Length > 0 ? wanted[Chance.Below(wanted.Length)] : first + Chance.Below(count);
    }
}
