/*
 * Checks routines that move or scale an object over time, and the 2D geometry helpers beside them.
 * Run starts a routine on a shared mover and advances a headless host with 1 ms frames, after
 * which position, scale and the count of Arrive calls are compared. The expected values follow
 * from formulas for gravity of 9.81, constant acceleration and a quadratic curve.
 */
using Korvane.Assistants.ExtensionMethods;
using static Torlinde.Framework.Math2DUlts;

namespace Torlinde.Game.Tests.Framework;

public sealed class MotionTests : IDisposable
{
    private static readonly Vector3 End = new(4, 0, 0);

    /// <summary>
    /// Frames of a millisecond keep the sampling error at a halfway point inside AssertNear's
    /// tolerance of 0.03.
    /// </summary>
    private readonly HeadlessHost _host = new(GameDefinition.Of("Empty", () => [])) { FrameLength = () => 0.001 };
    private readonly Blocker _mover;
    private int _arrivals;

    public MotionTests()
    {
        _mover = BareGame.OnNewObject(new Blocker()).Staged();
        _host.RunFrame();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A jump of T seconds peaks at 9.81 * T² / 8: 4.905 for 2 s. At 45 degrees over 4 units it
    /// lasts sqrt(8 / 9.81) = 0.903 s and peaks at 1. Speed 8 is horizontal, so 4 units take 0.5 s.
    /// "move" speeds up from 0 to 4, covering 1 unit in the first second and 3 in the next. "pull"
    /// is a curve with control point (0, 3), whose middle is (1, 1.5).
    /// </summary>
    [Theory]
    [InlineData("time", 2, 2, 4.905f)]
    [InlineData("height", 2, 2, 4.905f)]
    [InlineData("angle", 0.903f, 2, 1)]
    [InlineData("speed", 0.5f, 2, 0.307f)]
    [InlineData("move", 2, 1, 0)]
    [InlineData("pull", 2, 1, 1.5f)]
    public void A_motion_passes_its_halfway_point_and_ends_on_time(string motion, float seconds, float x, float y)
    {
        // Taken before Run, so that the duration below includes the first half.
        var start = _host.Now;
        Run(seconds / 2, motion switch
        {
            "time" => JumpToTime(_mover, Vector3.Zero, End, 2, callback: Arrive),
            "height" => JumpToHeight(_mover, Vector3.Zero, End, 4.905f, callback: Arrive),
            "angle" => JumpToAngle(_mover, Vector3.Zero, End, 45, callback: Arrive),
            "speed" => JumpTo(_mover, Vector3.Zero, End, 8, callback: Arrive),
            "move" => Animation2DUlts.MoveFast(_mover, 0, 4, End, Arrive),
            _ => Animation2DUlts.Pull(_mover, Vector3.Zero, End, new Vector3(0, 3, 0), 2, Arrive),
        });
        AssertNear(new Vector2(x, y), _mover.Object.Position.AsVector2());

        new Pilot(_host).WaitUntil(() => _arrivals == 1);
        Assert.Equal(seconds, _host.Now - start, 0.01);
        // Compared exactly, because a motion must finish on its end point and not merely near it.
        Assert.Equal(End, _mover.Object.Position);
    }

    [Fact]
    public void A_jump_too_low_to_reach_its_end_does_nothing()
    {
        Run(2, JumpToHeight(_mover, Vector3.One, new Vector3(4, 3, 0), maxHeight: 2, callback: Arrive));

        // The mover is not even placed at the jump's starting point, and the callback stays
        // silent.
        Assert.Equal((Vector3.Zero, 0), (_mover.Object.Position, _arrivals));
    }

    [Fact]
    public void The_hopping_ball_takes_its_heights_in_turn_and_starts_over_after_twelve_tubes()
    {
        const int Hops = 14;
        SceneObject[] tubes =
            [.. Enumerable.Range(1, 12).Select(x => new SceneObject("Tube") { Position = new Vector3(x, -0.7f, 0) })];
        var loop = new LoopBounce { listTubeInHome = tubes, ballInHome = _mover, listHeightStep = [1, 2, 3, 4, 5] };
        BareGame.OnNewObject(loop).Staged();

        var peaks = new Vector3[Hops];
        for (var hop = 0; hop < Hops; hop++)
        {
            // The index changes when a hop ends, which closes the loop for that hop. The limit of
            // 30 s keeps a stalled ball from hanging the test.
            for (var tube = loop.index; loop.index == tube && _host.Now < 30; _host.RunFrame())
            {
                if (_mover.Object.Position.Y > peaks[hop].Y)
                    peaks[hop] = _mover.Object.Position;
            }
        }

        // The five heights repeat within a round, but the thirteenth hop begins again at 1 instead
        // of going on to 3.
        Assert.Equal([1, 2, 3, 4, 5, 1, 2, 3, 4, 5, 1, 2, 1, 2], peaks.Select(peak => (int)MathF.Round(peak.Y)));
        // A hop peaks between two tubes, so cutting off the fraction gives where it began: a peak
        // between 3 and 4 counts as 3.
        Assert.Equal([0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 0, 1], peaks.Select(peak => (int)peak.X));
    }

    [Fact]
    public void An_elastic_pulse_peaks_once_at_half_time_and_comes_back()
    {
        // Scale 2 times 1.5 peaks at 3 after half of the one-second pulse; 0.51 s is just past
        // that.
        Run(0.51, Animation2DUlts.Elastic(_mover, 1, new Vector3(2), 1.5f, onMax: Arrive));
        Assert.Equal(3, _mover.Object.LocalScale.X, 0.02);

        new Pilot(_host).Wait(0.6);
        Assert.Equal((new Vector3(2), 1), (_mover.Object.LocalScale, _arrivals));
    }

    [Fact]
    public void Rotations_turn_the_chosen_axis_onto_a_direction()
    {
        foreach (var angle in new[] { 0, 30, 135, 180, -100 })
        {
            var direction = GetDirectionByAngle(angle);
            // The direction is tripled to show that its length does not matter. Y is the axis
            // turned by default.
            AssertNear(direction, Vector2.Transform(Vector2.UnitY, LookAt(direction * 3)));
            AssertNear(direction, Vector2.Transform(Vector2.UnitX, LookAt(direction, EDirection.X)));
        }

        // The target lies 90 degrees away: a limit of 10 turns only that far, and a limit of 200
        // stops at the target without overshooting.
        Assert.Equal(10, Angle.Of(RotateTowards(Quaternion.Identity, -Vector2.UnitX, 10)).Z, 0.01);
        Assert.Equal(90, Angle.Of(RotateTowards(Quaternion.Identity, -Vector2.UnitX, 200)).Z, 0.01);
    }

    [Fact]
    public void The_sides_of_a_polygon_run_from_its_first_point_to_its_last()
    {
        Vector2[] corners = [new(0, 0), new(6, 0), new(6, 20)];

        // The sides' midpoints are (3, 0) and (6, 10), at distances 10 and 3. A closing side from
        // the last corner to the first would have its midpoint exactly on the point and win, so it
        // is not counted.
        Assert.Equal(new Vector2(6, 10), MinDistanceMidPointOfPolygon(new Vector2(3, 10), corners));
        AssertNear(new Vector2(3, -4), MinCircleCut(new Vector2(0, -1), radius: 5, corners));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.03f, $"Expected {expected}, found {actual}.");

    private void Arrive() => _arrivals++;

    private void Run(double seconds, Routine motion)
    {
        _mover.StartRoutine(motion);
        new Pilot(_host).Wait(seconds);
    }
}
