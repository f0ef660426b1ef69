/*
 * Measures timing under uneven frame lengths: EdgeTrial finds the worst error of the hit windows,
 * and DriftTrial the worst gap between clock and music after an upset. Both report milliseconds,
 * which the tests hold to fixed limits.
 */
using Torlinde.Workshop.Bench;

namespace Torlinde.Game.Tests.Gameplay;

public sealed class TimingTests
{
    public static TheoryData<int> FrameRates => [.. EdgeTrial.FrameRates];

    public static TheoryData<string> Upsets => [.. DriftTrial.Upsets.Keys];

    [Theory]
    [MemberData(nameof(FrameRates))]
    public void The_windows_have_their_edges_within_5_ms_at_any_frame_rate(int framesPerSecond)
    {
        using var game = TestGame.AtHome();
        // Set before measuring, so that both modes are tried under the same jitter.
        game.Host.FrameLength = EdgeTrial.Jittering(framesPerSecond);

        Assert.InRange(EdgeTrial.WorstErrorOf(game, hard: false), 0, 5);
        Assert.InRange(EdgeTrial.WorstErrorOf(game, hard: true), 0, 5);
    }

    [Theory]
    [MemberData(nameof(Upsets))]
    public void Clock_and_music_stay_within_10_ms_to_the_end_of_the_song_after(string upset)
    {
        using var game = TestGame.AtHome();
        game.Host.FrameLength = EdgeTrial.Jittering(60);

        Assert.InRange(DriftTrial.WorstDriftAfter(upset, game, game.Host), 0, 10);
        // The win screen proves that the drift was followed to the end of a finished song.
        Assert.True(game.IsShowing(eUIName.WinPopup));
    }
}
