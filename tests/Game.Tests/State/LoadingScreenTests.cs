/*
 * Runs the start of the game on simulated time and checks what the loading screen shows at set
 * moments, then measures on a bare host how long the splash holds on when no services start.
 */
using Torlinde.Game.Tests.Framework;

namespace Torlinde.Game.Tests.State;

public sealed class LoadingScreenTests
{
    [Fact]
    public void It_keeps_its_timetable_and_asks_for_home_as_the_ball_leaves_the_third_mark()
    {
        using var game = TestGame.Launch();
        var screen = game.WaitFor<LoadingPopup>();
        Assert.True(game.Sees("0%"));

        game.Wait(3.01);
        Assert.Equal("40%", screen.textProgress.Text);
        game.WaitUntil(() => game.Sees("80%"));
        Assert.Equal(6, game.Now, 0.02);
        Assert.Equal(800, screen.progress.Box.Width, 2.0);

        game.WaitUntil(() => Controls.IsBlocked);
        Assert.InRange(game.Now, 8.03, 8.12);
        // At 80% the bar is 800 wide, ten units for each percent, yet at 100% it must be exactly
        // 999, so the final width is off that scale.
        Assert.Equal(("100%", 999), (screen.textProgress.Text, screen.progress.Box.Width));
        Assert.InRange(Vector3.Distance(screen.ball.Position, screen.pos3.Position), 0, 0.25f);

        game.WaitForHome();
        Assert.True(screen.IsDestroyed);
        Assert.Empty(game.Machine.Complaints());
    }

    [Fact]
    public void The_splash_waits_no_more_than_a_second_for_services_that_never_start()
    {
        using var host = new HeadlessHost(
            GameDefinition.Of("SPL", () => [BareGame.OnNewObject(new SplashSceneManager())]));

        new Pilot(host).WaitUntil(() => ATT.isChecked);

        Assert.Equal(1, host.Now, 0.05);
    }
}
