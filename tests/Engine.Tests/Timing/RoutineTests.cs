/*
 * Checks the timing and the ending of routines and delayed calls. Ticking notes the clock's time
 * after each wait, which shows when a routine was resumed, and Guarded notes when its finally
 * block runs. Each test starts these on a probe, lets time pass through the host or a pilot, and
 * compares the moments or names that were gathered.
 */
namespace Torlinde.Engine.Tests.Timing;

public sealed class RoutineTests
{
    private readonly List<double> _moments = [];

    [Theory]
    [InlineData(7)]
    [InlineData(20)]
    [InlineData(144)]
    public void Chained_waits_gather_no_lateness(int framesASecond)
    {
        using var host = Probe.Run(out var probe);
        var jitter = new Random(1);
        // Frames last from 0.5 to 1.5 times the nominal length. The fixed seed gives the same
        // lengths on each run.
        host.FrameLength = () => (0.5 + jitter.NextDouble()) / framesASecond;

        probe.StartRoutine(Ticking(Wait.Seconds(0.1f)));
        // The 300th tick is due at 30 s; the rest is room for the last frame, which can take 1.5 /
        // 7 or about 0.21 s at the lowest rate.
        new Pilot(host).Wait(30.5);

        // At 7 frames a second several ticks can fall in one frame, yet each must read its own due
        // time. The clock seen by a routine is therefore the moment its wait ended, not the end of
        // the frame.
        Assert.All(Enumerable.Range(1, 300), tick => Assert.Equal(tick * 0.1, _moments[tick - 1], 1e-5));
    }

    [Fact]
    public void A_paused_game_stops_scaled_waits_and_fixed_steps_but_not_real_waits()
    {
        using var host = Probe.Run(out var probe);
        var (fixedSteps, hasCalled) = (0, false);
        probe.FixedStep = () => fixedSteps++;
        probe.StartRoutine(Ticking(Wait.RealSeconds(0.3f)));
        probe.CallAfter(0.4f, () => hasCalled = true);

        Clock.Scale = 0;
        host.Stall(1);
        // Real waits of 0.3 s end at 0.3, 0.6 and 0.9 s, which makes three within the second.
        Assert.Equal((0, false, 3), (fixedSteps, hasCalled, _moments.Count));

        Clock.Scale = 0.5f;
        // At half speed this is 0.5005 s of game time: past the call at 0.4 s and enough for 128
        // steps of 1/256 s, with a little to spare for rounding.
        host.Stall(1.001);
        Assert.Equal((128, true), (fixedSteps, hasCalled));
    }

    [Fact]
    public void Hiding_ends_routines_but_only_destroying_ends_delayed_calls()
    {
        using var host = Probe.Run(out var probe);
        var calls = new List<string>();
        probe.StartRoutine(Ticking(Wait.Seconds(0.1f)));
        probe.CallAfter(0.5f, () => calls.Add("hidden"));
        probe.CallAfter(1.5f, () => calls.Add("destroyed"));

        probe.SetActive(false);
        host.Stall(1);
        probe.SetActive(true);
        // One second has passed, so the call due at 0.5 s has run on the hidden probe, and the one
        // due at 1.5 s is still pending when the probe goes.
        probe.Object.Destroy();
        host.Stall(1);

        Assert.Empty(_moments);
        Assert.Equal(["hidden"], calls);
    }

    [Fact]
    public void A_name_restarts_only_its_own_routine()
    {
        using var host = Probe.Run(out var probe);
        probe.StartRoutine("Banner", Ticking(Wait.Seconds(1)));
        probe.StartRoutine("Other", Ticking(Wait.Seconds(1.25f)));

        host.Stall(0.5);
        // Moves the banner's tick from 1 s to 0.5 + 1 = 1.5 s, while "Other" keeps its 1.25 s.
        probe.RestartRoutine("Banner", Ticking(Wait.Seconds(1)));
        host.Stall(1.1);

        Assert.Equal([1.25, 1.5], _moments.Select(moment => Math.Round(moment, 4)));
    }

    [Theory]
    [InlineData("is stopped by name")]
    [InlineData("stops itself")]
    [InlineData("is hidden")]
    [InlineData("is destroyed")]
    [InlineData("runs to its end")]
    [InlineData("throws")]
    public void However_a_routine_ends_its_finally_blocks_run_once_innermost_first(string how)
    {
        using var host = Probe.Run(out var probe);
        List<string> done = [];
        var endsAlone = how == "runs to its end";
        var inner = Guarded("inner", done, Wait.Seconds(0.1f), () =>
        {
            if (how == "stops itself")
                probe.StopRoutine("Held");
            else if (how == "throws")
                throw new InvalidOperationException("Broken");
            // False lets the inner routine end after its short wait; true sends it into the long
            // one, where the outside endings find it at 0.15 s.
            return !endsAlone;
        });
        probe.StartRoutine("Held", Guarded("outer", done, Wait.For(inner), () => !endsAlone));

        host.Stall(0.15);
        Assert.Equal(how is "stops itself" or "throws" or "runs to its end", done.Count > 0);
        if (how == "is stopped by name")
            probe.StopRoutine("Held");
        else if (how == "is hidden")
            probe.SetActive(false);
        else if (how == "is destroyed")
            probe.Object.Destroy();
        host.Stall(0.05);

        Assert.Equal(["inner", "outer"], done);
        // Outlasts the one-second waits, so a routine that was still alive would show itself by a
        // third entry.
        host.Stall(2);
        Assert.Equal(2, done.Count);
    }

    /// <param name="goesOn">Called after the wait; says whether to wait long after it.</param>
    private static Routine Guarded(string name, List<string> done, Wait wait, Func<bool>? goesOn = null)
    {
        try
        {
            yield return wait;
            // Without a callback the comparison is null != false, which is true, so the routine
            // goes on to the long wait.
            if (goesOn?.Invoke() != false)
                yield return Wait.Seconds(1);
        }
        finally
        {
            done.Add(name);
        }
    }

    private Routine Ticking(Wait wait)
    {
        while (true)
        {
            yield return wait;
            _moments.Add(Clock.Time);
        }
    }
}
