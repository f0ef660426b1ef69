/*
 * Checks how rings are spaced, how taps on them are judged, and what the player sees and feels in
 * return. Spacing is tested on RingPlan alone; the other tests play in a TestGame and time their
 * taps from FirstRingBeat or BeatOf. Results are read from the HUD, the combo count, the
 * vibrations and the sprites on the stage, with Words supplying the names of the judgement words.
 */
using Torlinde.Scripts.GamePlay.ComboFxScripts;

namespace Torlinde.Game.Tests.Gameplay;

public sealed class RingTests
{
    private const int LightHaptic = 50, MediumHaptic = 100;

    /// <summary>
    /// A lead runs from the step after the previous ring and must exceed the least. With 0.5, step
    /// 1 leads by exactly 0.5 and is passed over, and step 2 gets the ring with 1. Counting
    /// restarts at step 3 (1.375), so step 4 (2) leads by 0.625 and gets the next. With 0.8 that
    /// 0.625 is too short, so only one ring is left.
    /// </summary>
    [Theory]
    [InlineData(0.8f, new[] { 2 }, new[] { 1f })]
    [InlineData(0.3f, new[] { 1, 3 }, new[] { 0.5f, 0.375f })]
    [InlineData(0.5f, new[] { 2, 4 }, new[] { 1f, 0.625f })]
    public void A_ring_goes_on_the_first_step_beyond_the_least_lead(float least, int[] steps, float[] leads) =>
        Assert.Equal(
            steps.Zip(leads, (step, lead) => new NodeInfo(step, lead)),
            RingPlan.Spaced([0, 0.5f, 1, 1.375f, 2], least));

    /// <summary>
    /// Offsets are seconds from the beat, negative for early. The combo grows with a PERFECT but
    /// not with a GOOD.
    /// </summary>
    [Theory]
    [InlineData(-0.10, 40, "PERFECT", 1)]
    [InlineData(-0.30, 35, "GOOD", 0)]
    [InlineData(0.12, 35, "GOOD", 0)]
    public void A_tap_scores_by_the_ring_it_meets(double offBeat, int points, string word, int combo)
    {
        using var game = TestGame.Playing();
        game.TapAt(game.FirstRingBeat + offBeat);

        Assert.Equal((points, combo), (game.Hud.score, game.Level.ComboCount));
        Assert.Contains($"{points}", game.Texts);
        // Single also proves that one tap brings up just one word.
        Assert.StartsWith(word, Assert.Single(Words()));
        Assert.False(game.Level.RingOf(0).Active);
        Assert.Equal(combo > 0, game.Level._trail!.Active);
    }

    [Theory]
    [InlineData(Key.Z)]
    [InlineData(Key.M)]
    public void A_key_taps_as_a_click_does(Key key)
    {
        using var game = TestGame.Playing();
        // PressAt takes a time on the game's clock, so the beat is converted by adding the song
        // time still to go.
        game.PressAt(game.Now + game.FirstRingBeat - game.SongTime, key);
        game.Wait(game.FirstRingBeat + 0.1);

        Assert.Equal(40, game.Hud.score);
    }

    [Fact]
    public void An_untapped_ring_costs_the_combo_but_neither_points_nor_the_trail_and_its_step_still_arrives()
    {
        using var game = TestGame.Playing();
        // The model of the second ring's step, which must be hidden after the first tap and back
        // once that ring is missed.
        var model = game.Level.RingOf(1).Parent!.Get<StepController>().Model;
        game.TapAt(game.FirstRingBeat);
        Assert.False(model.Active);

        // In chill mode a tap can no longer reach the ring from 0.2 s on, though it is shown until 0.25 s.
        game.WaitUntil(() => game.SongTime > game.Level.BeatOf(1) + 0.21);
        Assert.True(game.Level.RingOf(1).Active);
        // Node ids run one ahead of ring indexes, so 2 belongs to RingOf(1). It has left the list
        // of rings that can be hit while the ring is still visible.
        Assert.DoesNotContain(2, game.Level.listTempNodeId);
        // Takes the song to about 0.27 s after the beat, past the 0.25 s at which the ring goes.
        game.Wait(0.06);

        Assert.StartsWith("MISS", Assert.Single(Words()));
        Assert.Equal((40, 0), (game.Hud.score, game.Level.ComboCount));
        Assert.True(game.Level._trail!.Active && model.Active && !game.Level.IsOver);
    }

    [Fact]
    public void In_hard_mode_a_tap_just_after_the_miss_is_a_second_miss()
    {
        using var game = TestGame.Playing(hard: true);
        // At 0.17 s the ring has already been missed in hard mode, so the late tap adds a miss of
        // its own.
        game.TapAt(game.FirstRingBeat + 0.17);

        Assert.Equal(2, Words().Count(word => word.StartsWith("MISS", StringComparison.Ordinal)));
        Assert.Equal([MediumHaptic, LightHaptic, MediumHaptic], game.Machine.Vibrations.TakeLast(3));
    }

    [Fact]
    public void The_combo_is_spelled_in_glyphs_of_its_colour_and_fades_when_the_taps_stop()
    {
        using var game = TestGame.Playing();
        var (combo, sprites) = (ComboFx.Instance, TextComboManager.Instance.Resources);
        // Plays on to the given combo and compares the glyphs in their order on the stage, so a
        // wrong order fails as well as a wrong sprite.
        void Reach(int count, params string[] names)
        {
            game.PlaySong(until: () => game.Level.ComboCount == count);
            Assert.Equal(
                names.Select(sprites.GetSprite),
                combo.Object.FindAllBelow<Picture>().Select(picture => picture.Sprite));
            Assert.Equal(1, combo._canvasGroup.Alpha);
        }

        // The three counts cover three colours, and 12 shows that each digit gets its own glyph.
        Reach(1, "cbo1", "xWhite", "1White");
        Reach(5, "cbo5", "xPink", "5Pink");
        Reach(12, "cbo7", "xBlue", "1Blue", "2Blue");
        game.Wait(2.35);
        Assert.Equal(0, combo._canvasGroup.Alpha);
    }

    /// <summary>
    /// Reads sprite names, since the words are drawn as pictures and not as text.
    /// </summary>
    private static IEnumerable<string> Words() =>
        Stage.FindAll<TextStatusController>().Select(word => word.spriteText.Sprite!.Name);
}
