/*
 * Measures a finished level and asserts that the ball's path and the steps fit together. The path
 * holds one point for each fixed step, so a beat's time converts to an index into it, and speeds
 * and accelerations come from differences between points. The three assertions cover bounces, free
 * flight and clearances; they share the path, the steps and the touch indices read at
 * construction, so the level must be built by then.
 */
using Torlinde.Content.Levels;

namespace Torlinde.Game.Tests.Content.Levels;

/// <summary>The rules of a level's geometry, measured on its objects and knowing nothing of how it was baked.</summary>
internal sealed class LevelRules(LevelController level)
{
    private const float Step = Clock.DefaultFixedStep;

    /// <summary>The ball goes about this far in one fixed step, so a touch can be no more exact.</summary>
    private const float Slack = 0.15f;

    private readonly IReadOnlyList<Vector3> _path = level.line.Points;
    private readonly IReadOnlyList<SceneObject> _steps = level.parentBac.Children;
    /// <summary>
    /// The path index at which each step is hit: with 256 fixed steps a second, a beat at 1.5 s
    /// becomes 384.
    /// </summary>
    private readonly int[] _touches = [.. level.listTimeStep.Select(beat => (int)MathF.Round(beat / Step))];

    /// <summary>
    /// Distance from a point to the surface of a step's box, and zero inside it. With half sizes
    /// (1, 0.1, 0.5), the local point (1.3, 0.5, 0) sticks out by (0.3, 0.4, 0), which gives 0.5.
    /// </summary>
    public static float Gap(SceneObject step, Vector3 point)
    {
        var local = Vector3.Transform(point - step.Position, Quaternion.Inverse(step.Rotation));
        return Vector3.Max(Vector3.Abs(local) - Sizes.Step * step.LocalScale / 2, Vector3.Zero).Length();
    }

    /// <summary>The ball touches each step's face on its beat, and leaves it as light leaves a mirror.</summary>
    public void AssertBounces()
    {
        const int Apart = 4;
        // Zip drops what has no partner, so unequal counts would otherwise leave steps unchecked
        // without a word.
        Assert.Equal(_touches.Length, _steps.Count);
        foreach (var (step, touch) in _steps.Zip(_touches).Where(pair => pair.Second + Apart < _path.Count))
        {
            var up = Vector3.Transform(Vector3.UnitY, step.Rotation);
            var arriving = Vector3.Normalize(VelocityAt(touch - Apart));
            // Takes the path from touch + 3 to touch + 4, the mirror image of touch - 4 to touch -
            // 3, so both directions are measured equally far from the bounce.
            var leaving = Vector3.Normalize(VelocityAt(touch + Apart - 1));
            Assert.Equal(Sizes.BallRadius, Gap(step, _path[touch]), Slack);
            Assert.True(Vector3.Dot(Vector3.Reflect(arriving, up), leaving) > 0.95f, $"Askew at {touch * Step} s.");
        }
    }

    /// <summary>Between its bounces the ball falls freely, unless it is inside a tube.</summary>
    public void AssertArcs()
    {
        const int Span = 8;
        var pipes = level.listLineController.Select(tube => tube.Object.Children[0].Get<MeshView>().Mesh!).ToArray();
        for (var i = Span; i + Span < _path.Count - 3; i += Span)
        {
            var (place, point) = (_path[i], i);
            Assert.InRange(VelocityAt(i).Length(), 0, 25);
            // The difference below reaches 8 points to either side, and a bounce within that reach
            // would spoil it. Points up to 9 away from a touch are skipped.
            if (_touches.Any(touch => Math.Abs(touch - point) < Span + 2))
                continue;

            // The second difference over the squared time gives the acceleration, which for free
            // fall is gravity alone. Spanning 8 steps instead of one keeps rounding in the
            // positions from being magnified by a tiny divisor.
            var pull = (_path[i + Span] - 2 * place + _path[i - Span]) / (Span * Step * Span * Step);
            Assert.True(
                Vector3.Distance(pull, -Vector3.UnitY * Sizes.Gravity) < 0.5f || pipes.Any(pipe => Holds(pipe, place)),
                $"The ball is pulled by {pull} at {i * Step} s.");
        }
    }

    public void AssertNothingOverlaps()
    {
        const float Near = 2;
        foreach (var (i, step) in _steps.Index())
        {
            var centre = step.Position;
            // Starting after i measures each pair once.
            foreach (var other in _steps.Skip(i + 1).Where(other => Vector3.Distance(other.Position, centre) < Near))
                Assert.All(Outline(other), point => Assert.True(Gap(step, point) > 0.1f, $"Step {i} meets another."));
            foreach (var point in _path.Where(point => Vector3.Distance(point, centre) < Near))
                Assert.True(Gap(step, point) > Sizes.BallRadius - 0.02f, $"The ball passes through step {i}.");
        }
    }

    /// <summary>
    /// The cheap distance to the mesh's centre rules out far tubes before the vertices are
    /// searched. Vertices are compared with the place as they are, so the tube's mesh has to be in
    /// world coordinates.
    /// </summary>
    private static bool Holds(Mesh pipe, Vector3 place) =>
        Vector3.Distance(pipe.Centre, place) < pipe.Size.Length()
        && pipe.Vertices.Any(vertex => Vector3.Distance(vertex.Position, place) < 1.4f * Sizes.TubeRadius);

    /// <summary>
    /// Gives 22 points: eleven along the step's width, from -1 to 1 in fifths, on its top and on
    /// its bottom, all in the middle of its depth.
    /// </summary>
    private static IEnumerable<Vector3> Outline(SceneObject step) =>
        from x in Enumerable.Range(-5, 11)
        from y in new[] { -1, 1 }
        select Vector3.Transform(Sizes.Step / 2 * new Vector3(x / 5f, y, 0), step.ToWorld);

    private Vector3 VelocityAt(int point) => (_path[point + 1] - _path[point]) / Step;
}
