/*
 * Follows the tutorial, in which the song slows, fades and stops before a beat until the player
 * taps. The tests enter that stretch at different moments, by waiting, pausing, tapping early,
 * losing or reviving, and check what is held and what is released. Each ends in
 * AssertThatTheSongGoesOn, because a leftover slow-down or fade would show only some time after
 * the tap.
 */
namespace Torlinde.Game.Tests.Gameplay;

public sealed class TutorialTests
{
    private const string HowToTap = "press Z or M";

    [Theory]
    [InlineData(18, false)]
    [InlineData(19, true)]
    [InlineData(20, false)]
    public void The_song_stops_just_before_the_first_beat_and_the_tap_that_frees_it_is_perfect(int song, bool hard)
    {
        using var game = TestGame.Playing(song, hard, tutorial: true);
        game.WaitUntil(() => game.Sees(HowToTap));
        // The hint is already visible, but this tap comes too soon and must not complete the
        // tutorial.
        game.Tap();
        Assert.False(game.Saved.isShowTut);

        game.Wait(5);
        // Five seconds later the level clock still stands 10 to 100 ms before the beat, so the
        // song really waits for the player.
        Assert.InRange(game.FirstRingBeat - game.Level.TimeOnSet, 0.01, 0.1);
        Assert.False(game.Level.audioSource.IsPlaying);

        game.Tap();
        Assert.Equal(40, game.Hud.score);
        Assert.True(game.Saved.isShowTut);
        Assert.False(game.Sees(HowToTap));
        AssertThatTheSongGoesOn(game);
    }

    [Fact]
    public void A_pause_holds_the_slow_motion_and_the_fade_and_continuing_takes_them_up()
    {
        using var game = TestGame.Playing(tutorial: true);
        // The fade and the slow motion begin at different moments, so the pause is tried once in
        // each.
        foreach (var hasBegun in (Func<bool>[])[() => game.Level.audioSource.Volume < 0.9, () => Clock.Scale < 0.25])
        {
            game.WaitUntil(hasBegun);
            game.Press(Key.Escape);
            // Both values are taken during the pause and must be identical three seconds later.
            var (clock, volume) = (game.Level.TimeOnSet, game.Level.audioSource.Volume);
            game.Wait(3);
            Assert.Equal((clock, volume), (game.Level.TimeOnSet, game.Level.audioSource.Volume));
            Assert.False(game.IsAskedToTap);
            Assert.Null(game.FindButton("Home"));
            game.Press(Key.Escape);
            // A scale still at zero would mean that continuing had left the game frozen.
            Assert.True(Clock.Scale > 0);
        }

        game.PlaySong(until: () => game.Hud.score == 40);
        AssertThatTheSongGoesOn(game);
    }

    [Fact]
    public void The_tap_cancels_a_fade_that_is_still_running()
    {
        using var game = TestGame.Playing(tutorial: true);
        game.WaitUntil(() => game.Level._slowedTutorial);

        // A fade starts this late when a ring is shown only just before its beat.
        game.Hud.FadeVolume();
        // The fade was started by hand above, so it is still under way when the tap is asked for;
        // the music still playing confirms it.
        game.WaitUntil(() => game.IsAskedToTap);
        Assert.True(game.Level.audioSource.IsPlaying);
        game.Tap();

        AssertThatTheSongGoesOn(game);
    }

    [Theory]
    [InlineData(18, false)]
    [InlineData(14, true)] // Its rings overlap.
    public void After_a_free_revive_the_lesson_is_given_again_on_the_ring_that_the_tap_will_judge(int song, bool hard)
    {
        using var game = TestGame.Playing(song, hard, tutorial: true);
        game.LoseSong();
        game.Click("CONTINUE");
        game.WaitUntil(() => game.IsAskedToTap);

        // The first id in the list is the ring that the next tap will judge, and ids are one
        // higher than ring indexes. With overlapping rings, another ring can be visible at the
        // same time.
        var ring = game.Level.RingOf(game.Level.listTempNodeId[0] - 1);
        Assert.True(ring.Active && game.Sees(HowToTap));
        Assert.Equal(RingColors.Green, ring.Get<SpriteView>().Color);
        game.Tap();
        // 80 is two PERFECTs at 40 each, so the points from before the revive are kept.
        Assert.Equal(80, game.Hud.score);
        AssertThatTheSongGoesOn(game);
    }

    [Fact]
    public void Losing_during_the_slow_down_ends_it_so_that_the_countdown_runs()
    {
        using var game = TestGame.Playing(tutorial: true);
        // Loses in the middle of the slow-down, while the clock runs at less than a fifth of its
        // speed.
        game.WaitUntil(() => Clock.Scale < 0.2);
        game.Level.Lose();
        Assert.False(game.Sees(HowToTap));

        // The limit of 4 s fails the test if the clock stays slow and drags out the way to the
        // countdown.
        game.WaitUntil(() => game.Hud.IsPaused, limit: 4);
        game.PlaySong(until: () => game.Hud.score == 40);
        AssertThatTheSongGoesOn(game);
    }

    /// <summary>
    /// Waits 2.6 s first, to let fades and speed changes finish. After that the clock must run at
    /// full speed, the volume must be back at volume1, and the level clock must agree with the song
    /// time to 0.01 s.
    /// </summary>
    private static void AssertThatTheSongGoesOn(TestGame game)
    {
        game.Wait(2.6);
        Assert.Equal((1, game.Level.volume1), (Clock.Scale, game.Level.audioSource.Volume));
        Assert.Equal(game.Level.TimeOnSet, game.SongTime, 0.01);
    }
}
