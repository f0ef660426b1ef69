/*
 * Covers the overlay that hides a scene change: its animation states, its callbacks, the lesson it
 * shows on the way into a song, and its progress bar. Most tests launch the bare game and drive
 * the overlay directly; one starts at home and changes scenes through `SceneLoadManager`. States
 * are compared by name, so renaming an animation breaks these tests.
 */
using Torlinde.Content.Kit;
using static Torlinde.Framework.LoadingTransitionFX;

namespace Torlinde.Game.Tests.Framework;

public sealed class TransitionTests
{
    private static LoadingTransitionFX Overlay => LoadingTransitionFX.Instance;

    private static string State => Overlay.animator.State.Name;

    [Theory]
    [InlineData(TransitionType.Type1)]
    [InlineData(TransitionType.Type2)]
    [InlineData(TransitionType.Type3)]
    public void Each_style_covers_and_uncovers_in_real_time_and_calls_back_once(TransitionType style)
    {
        using var game = BareGame.Launch();
        var calls = new List<string>();
        // Game time stands still, so the animation can finish only if it runs on real time.
        Clock.Scale = 0;

        Overlay.ActiveLoading(style, () => calls.Add("covered"));
        game.Wait(1);
        Assert.Equal($"LoadingTransitionIn{style}", State);
        Overlay.DisableLoading(() => calls.Add("uncovered"));
        Assert.Equal($"LoadingTransitionOut{style}", State);
        game.Wait(1);

        Assert.Equal("LoadingTransitionIdle", State);
        // Comparing the whole list checks order and number together: a callback that ran twice
        // would add an entry.
        Assert.Equal(["covered", "uncovered"], calls);
    }

    [Fact]
    public void Leaving_home_plays_the_lesson_and_uncovers_in_its_style_in_the_next_scene()
    {
        using var game = TestGame.AtHome(saved => saved.CurrentLevel = 18);
        var states = new List<string>();

        SceneLoadManager.Instance.LoadSceneGamePlay();
        game.Wait(0.6);
        // After 0.6 seconds the lesson is fully visible while the old scene is still active.
        Assert.Equal(("Home", 1), (Stage.ActiveSceneName, Overlay.tutSke.Skeleton.Opacity));
        // Blocked controls mark how long the transition lasts. The limit of 20 seconds turns a
        // transition that never ends into a failed check instead of an endless loop.
        while (Controls.IsBlocked && game.Now < 20)
        {
            states.Add($"{State} {Stage.ActiveSceneName}");
            game.RunFrame();
        }

        Assert.Equal(
            ("LoadingTransitionOutType4 Home", "LoadingTransitionOut2Type4 GamePlay"), (states[0], states[^1]));
        SceneLoadManager.Instance.LoadSceneHome();
        Assert.Equal("LoadingTransitionInType3", State);

        // Left again at once: the lesson's slow fade out and its new fade in must not hold each other up for ever.
        game.WaitForHome();
        SceneLoadManager.Instance.LoadSceneGamePlay();
        game.Wait(10);
        Assert.Equal(0, Overlay.tutSke.Skeleton.Opacity);
    }

    [Fact]
    public void No_click_or_key_gets_through_from_the_request_until_the_cover_has_lifted()
    {
        using var game = BareGame.Launch();
        var paid = 0;
        // One button answers both the click and the back key, so a single counter catches either
        // getting through.
        var pay = Widgets.MainButton("Pay").OnBackKey();
        Canvas.New("Shop").Holding(pay).Staged();
        pay.Clicked += () =>
        {
            paid++;
            Overlay.TransitionType3(() => Overlay.DisableLoading());
        };

        game.Click("Pay");
        // Tries both inputs over and over until the overlay is idle. The test on `paid` stops the
        // loop at the first input that slips through, since each one would start a new transition.
        while (Overlay.animator.State.Name != nameAnimIdle && paid == 1)
        {
            game.ClickAt(game.Now, pay.Box.PixelBounds.Centre);
            game.Press(Key.Escape);
        }

        Assert.Equal(1, paid);
        // Shows that input works again afterwards, so the block is lifted and not merely
        // permanent.
        game.Click("Pay");
        Assert.Equal(2, paid);
    }

    [Fact]
    public void The_progress_bar_fills_from_nothing_at_its_speed()
    {
        using var game = BareGame.Launch();
        // The full width is read first, because the transition empties the bar at once.
        var (bar, filledAt) = (Overlay.fillProgressImage.Box, 0.0);
        var half = bar.Width / 2;

        // Speed is in units of width per second: for a bar 800 wide, half is 400 and the speed
        // 200, so it is filled after 2 seconds whatever the real width.
        Overlay.TransitionType2(percent: 0.5f, speed: half / 2, whenFilled: () => filledAt = game.Now);
        Assert.Equal(0, bar.Width);
        game.Wait(3);

        Assert.Equal(half, bar.Width);
        Assert.Equal(2, filledAt, 0.05);
    }
}
