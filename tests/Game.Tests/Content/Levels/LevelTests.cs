/*
 * Plays whole levels and checks them both as geometry and as a running game. The long test first
 * applies LevelRules to the built level, then plays the song through and checks on the way that
 * the ball and the coming steps stay in sight, that gates and the question come at their time, and
 * that the win comes last. The home level goes through the same geometric rules and is then
 * followed for two rounds.
 */
using Torlinde.Content.Levels;
using Torlinde.Content.Music;

namespace Torlinde.Game.Tests.Content.Levels;

public sealed class LevelTests
{
    /// <summary>
    /// How many seconds before its beat a step must already be in sight.
    /// </summary>
    private const float RingNotice = 0.6f;

    public static TheoryData<int> Songs => [.. Enumerable.Range(0, SongBook.Count)];

    [Theory]
    [MemberData(nameof(Songs))]
    [Trait("Length", "Long")]
    public void A_level_keeps_the_rules_of_its_geometry(int song)
    {
        using var game = TestGame.Playing(song);
        var level = game.Level;
        var rules = new LevelRules(level);

        Assert.Equal(SongBook.Get(song).Beats.Select(beat => beat.Time), level.listTimeStep);
        Assert.All(level.parentBac.Children, step => Assert.NotNull(step.Children[5].Find<RingZoom>()));
        rules.AssertBounces();
        rules.AssertArcs();
        rules.AssertNothingOverlaps();
        AssertRingsHaveTheirWholeLead(level);

        var (gates, gateTimes, questions) = (Stage.FindAll<LevelGate>().ToArray(), new List<float>(), 0);
        // Long frames keep the number of checks for a whole song low.
        game.Host.FrameLength = () => 1.0 / 20;
        game.PlaySong(until: () =>
        {
            AssertInSight(level);
            // Notes the share of the song played when a gate is first seen as reached. At most one
            // is added per call, so the list catches up one gate at a time.
            if (gates.Count(gate => gate.IsReached) > gateTimes.Count)
                gateTimes.Add(level.TimeOnSet / level.listTimeStep[^1]);
            // Counts the calls during which a challenge is open; only the first is checked, since
            // that is when it opens. The final count also tells whether the song asked anything.
            if (game.Challenge is not null && questions++ == 0)
                AssertAskedInPeace(level);
            Assert.True(!level.triggerWin.Active || level.indexStep == level.listTimeStep.Count);
            // Never asks to stop, so the song plays to its own end.
            return false;
        });

        Assert.True(game.IsShowing(eUIName.WinPopup));
        Assert.Equal(LevelStyles.All[song].HasQuestion, questions > 0);
        // Assert.Collection also demands exactly two gates, at about a third and two thirds of the
        // song.
        Assert.Collection(
            gateTimes, first => Assert.Equal(0.33, first, 0.1), second => Assert.Equal(0.67, second, 0.1));
    }

    [Fact]
    public void No_two_levels_look_alike_and_some_have_something_special()
    {
        Assert.Equal(SongBook.Count, LevelStyles.All.Count);
        Assert.Distinct(LevelStyles.All.Select(style => style.Backdrop));
        Assert.Contains(LevelStyles.All, style => style.HasCutScene);
        Assert.Contains(LevelStyles.All, style => style.HasQuestion);
        Assert.Contains(LevelStyles.All, style => style.Rings.Length > 0);
    }

    [Fact]
    public void The_home_level_keeps_the_same_rules_and_goes_round_without_a_jump()
    {
        using var game = TestGame.AtHome();
        var rules = new LevelRules(game.Level);
        rules.AssertBounces();
        rules.AssertArcs();
        rules.AssertNothingOverlaps();

        for (var rounds = 0; rounds < 2;)
        {
            var (place, time) = (game.Level.ball.Position, game.Level.TimeOnSet);
            game.RunFrame();
            // The lower bound shows that the ball never stands still and the upper that it never
            // leaps. The frame in which the time starts over is held to the same bounds.
            Assert.InRange(Vector3.Distance(place, game.Level.ball.Position), 0.01f, 0.3f);
            // The level's time falls only when it starts again, so a smaller value than before the
            // frame means one more round.
            rounds += game.Level.TimeOnSet < time ? 1 : 0;
        }
    }

    /// <summary>
    /// A ring's colours run from its showing, so one that was due to show before the start would be late.
    /// </summary>
    private static void AssertRingsHaveTheirWholeLead(LevelController level)
    {
        // With a lead of 1.2 s, a first beat at 1 s would need its ring to show at -0.2 s.
        Assert.True(level.BeatOf(0) >= level.LeadTimeOf(0));
        if (level.customLevel)
            Assert.True(level.listTimeStep[1] >= level.LeadTimeOf(0));
    }

    /// <summary>
    /// The ball and every step that is soon due, since any may carry a ring in one mode or the other.
    /// </summary>
    private static void AssertInSight(LevelController level)
    {
        void AssertSeen(Vector3 place, float radius)
        {
            // Checks the four outermost points in the world's X and Y, so the whole thing has to
            // be in sight and not just its centre.
            foreach (var side in (Vector3[])[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY])
            {
                // Dividing by the display's size gives shares from 0 to 1. The topmost HudShare of
                // the height is kept for the HUD and does not count as in sight.
                var seen = Camera.Main!.WorldToScreen(place + side * radius).AsVector2() / Display.Size;
                Assert.True(
                    seen is { X: > 0 and < 1, Y: > 0 and < 1 - Sizes.HudShare }, $"{seen} at {level.TimeOnSet} s");
            }
        }

        AssertSeen(level.ball.Position, Sizes.BallRadius);
        foreach (var (step, beat) in level.parentBac.Children.Zip(level.listTimeStep))
        {
            // Steps whose beat has passed may leave the screen; those due within 0.6 s may not.
            if (beat - level.TimeOnSet is > 0 and <= RingNotice)
                AssertSeen(step.Position, Sizes.RingRadius);
        }
    }

    /// <summary>The challenge opens in the tube that it will colour, and is over before the next note.</summary>
    private static void AssertAskedInPeace(LevelController level)
    {
        // The challenge may open no sooner than 0.25 s after the last note and no later than 1.3 +
        // 0.6 = 1.9 s before the next, so the pause between the two must last at least 2.15 s.
        const float LastRing = 0.25f, ChallengeAndNextRing = 1.3f + RingNotice;
        Assert.InRange(
            level.TimeOnSet,
            level.listTimeStep[level.indexStep - 1] + LastRing,
            level.listTimeStep[level.indexStep] - ChallengeAndNextRing);
        Assert.InRange(
            Vector3.Distance(
                level.listLineController[level.indexLine].Object.Children[1].Position, level.ball.Position), 0, 1);
    }
}
