namespace Torlinde.Game.Tests;

public sealed partial class TestGame
{
    /// <summary>When the song's first ring falls due.</summary>
    public double FirstRingBeat => Level.BeatOf(0);

    /// <summary>
    /// The first note of a song, for a player who is past the first run and, unless asked, the tutorial.
    /// </summary>
    public static TestGame Playing(int song = 18, bool hard = false, bool tutorial = false)
    {
        var game = AtHome();
        try
        {
            game.JumpToSong(song, hard, tutorial);
            return game;
        }
        catch
        {
            // This throws whatever the game logged, which is the likelier cause.
            game.Dispose();
            throw;
        }
    }
}
