/*
 * Tests the frame loop's promises on input timing, suspension and memory, in a headless host.
 * Probe components report what the game sees, while Stall makes a single long stretch of time pass
 * and RunFrame goes frame by frame. Each test builds a host of its own and disposes of it at the
 * end.
 */
namespace Torlinde.Engine.Tests.Hosting;

public sealed class GameLoopTests
{
    [Fact]
    public void Presses_within_one_frame_each_meet_the_game_at_their_own_moment()
    {
        using var host = Probe.Run(out var probe);
        var met = new List<double>();
        // Notes the game time whenever the press is seen. Rounding to six places lets the times be
        // compared exactly. Without a moment of their own, both presses would show up at the end
        // of the stall.
        probe.Frame = () => met.AddRange(Controls.WasPressed(Key.Z) ? [Math.Round(Clock.Time, 6)] : []);
        var player = new Pilot(host);

        player.PressAt(0.113, Key.Z);
        player.PressAt(0.187, Key.Z);
        host.Stall(0.3);

        Assert.Equal([0.113, 0.187], met);
    }

    [Fact]
    public void A_suspended_game_stands_still_while_what_is_above_it_goes_on()
    {
        using var host = Probe.Run(out var game);
        var advert = new SceneObject("Advert").With(new Probe());
        // Its parent is what exempts the advert from the suspension.
        advert.Object.SetParent(Stage.AboveGame);
        var calls = new List<string>();
        game.CallAfterRealTime(1, () => calls.Add("game"));
        advert.CallAfter(2, () => calls.Add("advert"));

        // The advert's two seconds pass within these five, while the game's timer of one second
        // doesn't move. It fires only in the 1.1 s afterwards, hence the order of the calls.
        using (Suspension.Begin())
            host.Stall(5);
        Assert.Equal(0, Clock.RealTime);

        host.Stall(1.1);
        Assert.Equal(["advert", "game"], calls);
    }

    [Fact]
    public void A_frame_in_which_nothing_is_created_allocates_nothing()
    {
        var list = new StackLayout { IsVertical = true, HugsChildren = true };
        var rows = Enumerable.Range(0, 20).Select(_ => Box.New("Row", new(900, 200)).With(new Wash()));
        var content = Box.New("Content").Holding(rows).Also(list);
        var ball = new SceneObject("Ball").Also(new MeshView { Mesh = Meshes.Sphere(1) }).Also(new Trail())
            .With(new Probe());
        using var host = Probe.Run(
            new SceneObject("Camera").PlacedAt(new(0, 0, 10)).With(new Camera()), ball,
            Canvas.New("Canvas")
                .Holding(Box.New("List").Stretched().Holding(content).With(new ScrollView { Content = content })));
        // The motion and the routine never end, so both are still at work in the frames that are
        // measured.
        ball.MoveTo(Vector3.One, 0.5f).Repeating(Repeat.BackAndForth);
        ball.StartRoutine(Idling());
        var drawing = new DrawList();
        // Counts what this thread alone allocates, for running the frames and composing them into
        // one reused draw list.
        long AllocatedIn(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                host.RunFrame();
                Composer.Compose(drawing);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first frames may allocate while code is compiled and buffers grow, so they are run
        // before the measurement.
        AllocatedIn(frames: 300);

        Assert.Equal(0, AllocatedIn(frames: 300));
        // Brings up failures that the machine has noted, so that a broken scene can't pass for a
        // frugal one.
        host.Machine.ThrowIfFailed();
    }

    /// <summary>
    /// Asks for a new wait each time round, so waiting is covered by the measurement as well.
    /// </summary>
    private static Routine Idling()
    {
        while (true)
            yield return Wait.Seconds(0.05f);
    }
}
