namespace Torlinde.Engine.Rendering;

/// <summary>A smooth curve that passes through its points (Catmull-Rom).</summary>
public sealed class Spline
{
    private readonly Vector3[] _points;

    public Spline(params IEnumerable<Vector3> points)
    {
        _points = [.. points];
        if (_points.Length < 2)
            throw new ArgumentException("A spline needs at least two points.", nameof(points));
    }

    public IReadOnlyList<Vector3> Points => _points;

    /// <summary>The place at a fraction of the way, where every span between two points counts alike.</summary>
    public Vector3 At(float fraction)
    {
        var along = Math.Clamp(fraction, 0, 1) * (_points.Length - 1);
        var span = Math.Min((int)along, _points.Length - 2);
        var t = along - span;
        var (from, to) = (_points[span], _points[span + 1]);
        var before = span > 0 ? _points[span - 1] : 2 * from - to;
        var after = span + 2 < _points.Length ? _points[span + 2] : 2 * to - from;
        return from + t / 2 * (to - before
            + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }

    /// <summary>The unit direction of travel at a fraction of the way.</summary>
    public Vector3 DirectionAt(float fraction)
    {
        const float Nudge = 1e-3f;
        return Vector3.Normalize(At(fraction + Nudge) - At(fraction - Nudge));
    }

    /// <summary>That many places from one end to the other.</summary>
    public Vector3[] Sample(int count) => [.. Enumerable.Range(0, count).Select(i => At((float)i / (count - 1)))];

    /// <summary>Cross-sections along a row of points, each turned as little as possible from the one before.</summary>
    internal static Frame[] FramesAlong(IReadOnlyList<Vector3> points)
    {
        const float Tiny = 1e-10f;
        var frames = new Frame[points.Count];
        var (ahead, up) = (Vector3.UnitY, Vector3.UnitZ);
        for (var i = 0; i < frames.Length; i++)
        {
            var chord = points[Math.Min(i + 1, points.Count - 1)] - points[Math.Max(i - 1, 0)];
            if (chord.LengthSquared() > Tiny)
                ahead = Vector3.Normalize(chord);

            var side = Vector3.Cross(ahead, up);
            side = Vector3.Normalize(side.LengthSquared() > Tiny ? side : Vector3.Cross(ahead, new(up.Z, up.X, -up.Y)));
            up = Vector3.Cross(side, ahead);
            frames[i] = new Frame(side, up);
        }

        return frames;
    }

    /// <summary>Two directions at right angles to a curve and to each other.</summary>
    internal readonly record struct Frame(Vector3 Side, Vector3 Up)
    {
        public Vector3 Around(float angle) => Side * MathF.Cos(angle) - Up * MathF.Sin(angle);
    }
}
