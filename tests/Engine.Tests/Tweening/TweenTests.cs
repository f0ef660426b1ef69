/*
 * Checks tweens on a single probe in a headless game. The constructor starts the host and each
 * test sets tweens going on the probe, lets time pass and reads the position, mostly through X.
 * Easing is linear wherever a value in mid-motion is compared, so the expected numbers are plain
 * proportions.
 */
namespace Torlinde.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly Probe _thing;

    public TweenTests() => _host = Probe.Run(out _thing);

    private float X => _thing.Object.Position.X;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A round takes 1 s and covers 10 units, so 1.25 s is a quarter into the second: 2.5 from the
    /// start, 10 - 2.5 on the way back, or 10 + 2.5 when adding up. At 9 s both rounds are over and
    /// the end value must hold.
    /// </summary>
    [Theory]
    [InlineData(Repeat.FromStart, 1.25, 2.5)]
    [InlineData(Repeat.BackAndForth, 1.25, 7.5)]
    [InlineData(Repeat.BackAndForth, 9, 0)]
    [InlineData(Repeat.AddingUp, 1.25, 12.5)]
    [InlineData(Repeat.AddingUp, 9, 20)]
    public void A_second_round_goes_as_it_is_told(Repeat repeat, double seconds, float x)
    {
        _thing.MoveXTo(10, 1).Eased(Ease.Linear).Repeating(repeat, rounds: 2);
        _host.Stall(seconds);

        Assert.Equal(x, X, 0.001);
    }

    [Fact]
    public void A_delayed_speed_based_tween_measures_its_way_when_it_begins()
    {
        _thing.MoveXTo(10, 2).SpeedBased().Eased(Ease.Linear).After(1);
        _host.Stall(0.5);
        // Moved during the delay, the thing has 4 units left when the tween begins at 1 s. At 2
        // units a second it is at 6 + 2 = 8 when 2 s have passed.
        _thing.PlacedAt(new Vector3(6, 0, 0));
        _host.Stall(1.5);

        Assert.Equal(8, X, 0.001);
    }

    [Fact]
    public void A_chain_of_tweens_loses_no_time()
    {
        // Each tween starts the next from its own completion. 7 s hold 100 tweens of 0.07 s, so
        // dropping the rest of a frame at each link would leave X well short of 100.
        void Next() => _thing.MoveXTo(X + 1, 0.07f).Eased(Ease.Linear).Then(Next);
        Next();
        new Pilot(_host).Wait(7);

        Assert.Equal(100, X, 0.01);
    }

    [Fact]
    public void Only_a_real_time_tween_runs_in_a_paused_game_and_a_stopped_one_never_completes()
    {
        var completed = new List<string>();
        _thing.MoveXTo(1, 1).Then(() => completed.Add("scaled"));
        _thing.ScaleTo(2, 1).InRealTime().Then(() => completed.Add("real"));

        Clock.Scale = 0;
        _host.Stall(2);
        // Has to come before the clock runs again, or the scaled tween would move the thing and
        // complete.
        _thing.StopTweens();
        Clock.Scale = 1;
        _host.Stall(2);

        Assert.Equal(["real"], completed);
        Assert.Equal(0, X);
    }

    [Fact]
    public void Curved_motions_leave_the_straight_way_and_end_where_they_should()
    {
        var home = new Vector3(4, 0, 0);
        Action[] motions =
        [
            () => _thing.JumpLocallyTo(home, 2, 1),
            () => _thing.MoveThrough([new Vector3(2, 3, 0), home], 1),
            () => _thing.Shake(Vector2.One * 2, 1),
        ];
        // The motions share one thing and run in this order: the first brings it home, and the
        // other two start from there and must return.
        foreach (var start in motions)
        {
            var furthest = 0f;
            _thing.Frame = () => furthest = Math.Max(furthest, Math.Abs(_thing.Object.Position.Y));
            start();
            _host.Stall(1.1);

            Assert.InRange(furthest, 0.1, 3.5);
            Assert.Equal(0, Vector3.Distance(home, _thing.Object.Position), 0.001);
        }
    }
}
