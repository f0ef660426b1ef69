/*
 * Checks how bus events steer the clock, and how the vibration setting steers the device. Events
 * are posted through `GameData`, `Wait` and `RunFrame` let time pass, and the results are read
 * from `Clock`, `TimeManager` and the simulated machine.
 */
namespace Torlinde.Game.Tests.Framework;

public sealed class TimeAndHapticsTests : IDisposable
{
    private readonly TestGame _game = BareGame.Launch();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Slow_motion_climbs_back_in_real_time_and_a_pause_holds_it()
    {
        Post(EventID.Slomotion);
        Assert.Equal(0.2f, Clock.Scale);
        // The fixed step shrinks with the scale: 0.2 of a 0.02 step is 0.004.
        Assert.Equal(0.004, Clock.FixedStep, 1e-6);

        _game.Wait(0.8);
        Post(EventID.PauseGame);
        _game.Wait(5);
        Assert.Equal(0, Clock.Scale);

        Post(EventID.ContinueGame);
        _game.RunFrame();
        // The scale climbs from 0.2 to 1 in about 1.6 real seconds, so 0.8 seconds bring it to
        // 0.6. The five paused seconds don't count, and another 0.82 complete the climb.
        Assert.Equal(0.6, Clock.Scale, 0.02);
        _game.Wait(0.82);
        Assert.Equal((1, Clock.DefaultFixedStep), (Clock.Scale, Clock.FixedStep));
    }

    [Fact]
    public void A_reset_ends_slow_motion_and_pause_at_once()
    {
        Post(EventID.Slomotion);
        Post(EventID.PauseGame);

        Post(EventID.ResetTime);
        _game.RunFrame();

        Assert.Equal((1, Clock.DefaultFixedStep, false), (Clock.Scale, Clock.FixedStep, TimeManager.isPause));
    }

    [Fact]
    public void Each_strength_has_its_length_and_the_setting_silences_all()
    {
        foreach (var setting in new[] { true, false })
        {
            _game.Saved.Vibrate = setting;
            Array.ForEach(Enum.GetValues<HapticType>(), VibrationManager.Instance.Vibrate);
        }

        // The machine's list spans both passes, so a vibration let through with the setting off
        // would show up as a fourth entry.
        Assert.Equal([50, 100, 150], _game.Machine.Vibrations);
    }

    private void Post(EventID id) => _game.Saved.PostEvent(id);
}
