/*
 * Plays songs and watches what the display above them does: score, stars, progress bar, pause and
 * camera zoom. The tests wait for a moment in the song, act through keys, buttons or fingers, then
 * compare the level's clock with the position of the music. Both have to stop and go on together,
 * or taps would be judged against the wrong moment. Results that must last are read after a
 * relaunch or back at home.
 */
namespace Torlinde.Game.Tests.Gameplay;

public sealed class HudTests
{
    /// <summary>
    /// A third is rounded down: 32 gives 10, and 160 gives 53, so the second star comes at 106. The
    /// last star isn't at three times that, since 159 of 160 still earns two. A maximum of 0 gives
    /// all three.
    /// </summary>
    [Theory]
    [InlineData(9, 32, 0)]
    [InlineData(10, 32, 1)]
    [InlineData(105, 160, 1)]
    [InlineData(106, 160, 2)]
    [InlineData(159, 160, 2)]
    [InlineData(500, 160, 3)]
    [InlineData(0, 0, 3)]
    public void A_star_is_earned_for_each_whole_third_of_the_maximum(int score, int maxScore, int stars) =>
        Assert.Equal(stars, GameplayMenu.StarsFor(score, maxScore));

    [Fact]
    public void The_latest_score_is_kept_but_the_best_stars()
    {
        using var game = TestGame.Playing(song: 18);
        game.PlaySong(until: () => game.Hud.countStar == 2);
        // Lets the bar reach its new length; a full bar is 535 wide, and its length follows score
        // over maximum.
        game.Wait(0.55);
        Assert.Equal(535f * game.Hud.score / game.Hud.maxScore, game.Hud.progress.Box.Width, 0.01);
        Assert.Equal([true, true, false], game.Hud.listStar.Select(star => star.Sprite == game.Hud.starSpr));

        game.JumpToSong(18);
        // A single hit scores 40, far less than the first play. The saved score drops to it while
        // the two stars stay.
        game.TapAt(game.FirstRingBeat);
        game.Relaunch();
        Assert.Equal((40, 2), (game.Saved.listScoreLevel[18], game.Saved.listStarLevel[18]));
    }

    [Fact]
    public void A_pause_holds_the_song_and_refuses_taps_and_a_second_pause_changes_nothing()
    {
        using var game = TestGame.Playing();
        // Stops shortly before the first ring, so that a tap let through during the pause would
        // score, and so that one right after it still can.
        game.WaitUntil(() => game.SongTime > game.FirstRingBeat - 0.15);
        game.Press(Key.Escape);
        var (clock, music) = (game.Level.TimeOnSet, game.SongTime);

        // Pauses again while already paused. One CONTINUE must still be enough to end it.
        game.Hud.pauseBtn.Invoke();
        game.Press(Key.Z);
        game.Tap();
        game.Wait(2);
        Assert.Equal((clock, music, 0), (game.Level.TimeOnSet, game.SongTime, game.Hud.score));

        game.Click("CONTINUE");
        game.Press(Key.Z);
        Assert.Equal((1, 40), (Clock.Scale, game.Hud.score));
        Assert.False(game.Sees("PAUSED"));
    }

    [Fact]
    public void A_pause_before_the_first_note_holds_the_music_back_with_the_ball()
    {
        using var game = TestGame.AtHome();
        SongStart.Play(18);
        // `Hud` may be null while the scene loads, and comparing with true counts that as not
        // started.
        game.WaitUntil(() => Stage.ActiveSceneName == "GamePlay" && game.Hud?.isStartGame == true);
        game.Hud.pauseBtn.Invoke();
        game.Click("CONTINUE");
        game.WaitForSong();
        game.Wait(1);

        // Had the music's start not been held back by the pause, it would now run ahead of the
        // level's clock.
        Assert.Equal(game.Level.TimeOnSet, game.SongTime, 0.01);
    }

    [Fact]
    public void Going_home_from_the_pause_counts_as_a_loss_and_leaves_time_running()
    {
        using var game = TestGame.Playing(song: 19);
        game.Click("Pause");
        game.Click("Home");
        game.SkipAdvert();
        game.WaitForHome();

        var counters = game.Saved.GetLevelPlayInfoData(19);
        Assert.Equal((1, 1, 0), (counters.playCount, counters.loseCount, counters.victoryCount));
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void The_wheel_and_a_pinch_zoom_within_limits()
    {
        using var game = TestGame.Playing();
        var camera = Camera.Main!;
        void Finger(InputKind kind, int id, float x) =>
            game.Do(new InputEvent(kind, game.Now) { PointerId = id, Position = new Vector2(x, 400) });

        // Turns far beyond what is needed, so the view stops at its limits of 40 and 100.
        game.TurnWheel(Display.Size / 2, -100);
        Assert.Equal(40, camera.FieldOfView);
        game.TurnWheel(Display.Size / 2, 100);
        Assert.Equal(100, camera.FieldOfView);

        Finger(InputKind.PointerDown, 1, 100);
        Finger(InputKind.PointerDown, 2, 390);
        // The first move only sets the distance to measure from, here 300. The next makes it 320,
        // and those 20 pixels narrow the view by 2, from 100 to 98.
        Finger(InputKind.PointerMove, 2, 400);
        Finger(InputKind.PointerMove, 2, 420);
        Assert.Equal(98, camera.FieldOfView, 0.01);

        // The next pinch starts from its own first distance.
        Finger(InputKind.PointerUp, 2, 420);
        Finger(InputKind.PointerDown, 2, 500);
        // Again a first move, so it sets 410 as the new start and the view stays at 98. Measured
        // from the old pinch, it would have jumped.
        Finger(InputKind.PointerMove, 2, 510);
        Assert.Equal(98, camera.FieldOfView, 0.01);
    }
}
