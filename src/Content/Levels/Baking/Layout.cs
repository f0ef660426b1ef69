using Torlinde.Content.Music;

namespace Torlinde.Content.Levels;

/// <summary>The bare geometry of a level: the ball's hops, and the steps between them.</summary>
public sealed class Layout
{
    private const float SecondsToFinish = 1.4f, SecondsAFigure = 5;

    /// <summary>Ahead of so many notes at this pace the ball zigzags, since no other figure can turn in time.</summary>
    private const int RunNotes = 3;

    private const float RunPace = 0.245f;

    private readonly float[] _starts;

    /// <param name="hops">Hop i ends on step i. There may be one more, which leads away from the last step.</param>
    public Layout(IReadOnlyList<Hop> hops, IReadOnlyList<StepPlace> steps, IReadOnlyList<float> beats)
    {
        (Hops, Steps, Beats) = (hops, steps, beats);
        _starts = new float[hops.Count];
        for (var i = 1; i < hops.Count; i++)
            _starts[i] = OnFixedStep(_starts[i - 1] + hops[i - 1].Seconds);
    }

    public IReadOnlyList<Hop> Hops { get; }

    public IReadOnlyList<StepPlace> Steps { get; }

    /// <summary>When the ball touches each step.</summary>
    public IReadOnlyList<float> Beats { get; }

    public float Seconds => _starts[^1] + Hops[^1].Seconds;

    /// <summary>Lays out a tune. The same tune, figures and seed always give the same layout.</summary>
    public static Layout Of(IReadOnlyList<Beat> tune, IReadOnlyList<Figure> figures, int seed)
    {
        // The ball is let go on the last beat, so it must have bounced by then to fly on the right way.
        float[] touches = [.. tune.Select(beat => OnFixedStep(beat.Time))];
        touches[^1] -= 2 * Clock.DefaultFixedStep;

        var whims = new Random(seed);
        var strides = new List<Stride>();
        for (var i = 1; i < tune.Count; i++)
        {
            var figure = figures[(int)((touches[i - 1] - touches[0]) / SecondsAFigure) % figures.Count];
            if (i + RunNotes < tune.Count && touches[i + RunNotes] - touches[i] < RunNotes * RunPace)
                figure = Figure.Zigzag;
            strides.Add(
                new Stride(touches[i] - touches[i - 1], figure, tune[i].Pitch - tune[i - 1].Pitch, whims.NextSingle()));
        }

        strides.Add(new Stride(SecondsToFinish, Figure.Cascade, Rise: 0, Whim: 0) { IsLast = true });
        var routes = new Stack<Route>();
        var found = RouteFinder.Find(touches[0], seed % 2 == 0 ? 1 : -1, strides);
        for (var route = found; route is not null; route = route.Before)
            routes.Push(route);
        return new Layout(
            [.. routes.Select(route => route.Hop)],
            [.. routes.Select(route => route.Step).OfType<StepPlace>()],
            [.. tune.Select(beat => beat.Time)]);
    }

    public float StartOf(int hop) => _starts[hop];

    public int HopAt(float time) => Array.BinarySearch(_starts, time) is var found && found >= 0 ? found : ~found - 1;

    /// <summary>Where the ball is at a time on the level's clock.</summary>
    public Vector3 At(float time)
    {
        time = Math.Clamp(time, 0, Seconds);
        var hop = HopAt(time);
        return Hops[hop].At(time - _starts[hop]);
    }

    public Vector2 DirectionAt(float time) =>
        Vector2.Normalize((At(time + Clock.DefaultFixedStep) - At(time - Clock.DefaultFixedStep)).AsVector2());

    /// <summary>The ball's place at every fixed step, and at a few beyond the end.</summary>
    public List<Vector3> BakePath() =>
        [.. Enumerable.Range(0, (int)(Seconds / Clock.DefaultFixedStep) + 3)
            .Select(step => At(step * Clock.DefaultFixedStep))];

    private static float OnFixedStep(float time) => MathF.Round(time / Clock.DefaultFixedStep) * Clock.DefaultFixedStep;
}
