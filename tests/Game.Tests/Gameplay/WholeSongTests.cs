/*
 * Plays all songs of the SongBook at both extremes: a player who taps each ring on time, and one
 * who never taps. JumpToSong moves one TestGame from song to song, and the results are read from
 * the level, the HUD and the save.
 */
using Torlinde.Content.Music;

namespace Torlinde.Game.Tests.Gameplay;

/// <summary>
/// The trait lets a test run filter these slow tests in or out.
/// </summary>
[Trait("Length", "Long")]
public sealed class WholeSongTests
{
    public static TheoryData<int> Songs => [.. Enumerable.Range(0, SongBook.Count)];

    [Theory]
    [MemberData(nameof(Songs))]
    public void A_player_in_time_hits_every_ring_perfectly_in_both_modes(int song)
    {
        using var game = TestGame.AtHome();
        foreach (var hard in (bool[])[false, true])
        {
            game.JumpToSong(song, hard);
            game.PlaySong();

            Assert.True(game.IsShowing(eUIName.WinPopup));
            // Without a lower bound, a level with no rings would pass the combo check below as 0
            // equals 0.
            Assert.InRange(game.Level.listNode.Count, 10, int.MaxValue);
            Assert.Equal(game.Level.listNode.Count, game.Level.ComboCount);
            Assert.Equal((3, 3), (game.Hud.countStar, game.Saved.listStarLevel[song]));
            Assert.Equal(game.Hud.score, game.Saved.listScoreLevel[song]);
        }
    }

    [Fact]
    public void A_player_who_never_taps_is_stopped_at_the_first_gate_of_every_song()
    {
        using var game = TestGame.AtHome();
        for (var song = 0; song < SongBook.Count; song++)
        {
            // Odd songs are played in hard mode and even ones in chill mode, which covers both
            // without doubling the run.
            game.JumpToSong(song, hard: int.IsOddInteger(song));
            game.LoseSong();

            Assert.True(game.IsShowing(eUIName.RevivePopup), $"Song {song} went on.");
            Assert.Equal([true, false], Stage.FindAll<LevelGate>().Select(gate => gate.IsReached));
            // The stop must come between 20% and 45% of the way to the last step.
            Assert.InRange(game.SongTime / game.Level.listTimeStep[^1], 0.2, 0.45);
        }
    }
}
