/*
 * Turns points, a hop or a shake into a function from a fraction of the way to a place. CurveTween
 * obtains it when its tween begins and calls it on each step. Path and Shake work out their points
 * beforehand and clamp the fraction, while Jump lets an overshooting easing carry it beyond its
 * ends.
 */
namespace Torlinde.Engine.Tweening;

/// <summary>The shapes of motions that are not straight, each as a place for every fraction of the way.</summary>
internal static class Curves
{
    private const int SegmentsPerSection = 10;

    /// <summary>A Catmull-Rom path through the points, travelled at an even speed.</summary>
    public static Func<float, Vector3> Path(Vector3[] through)
    {
        Vector3 Knot(int i) => through[Math.Clamp(i, 0, through.Length - 1)];

        // Three points give 21 samples; the last has section 2 and t 0, so it is exactly the final
        // point.
        var points = new Vector3[(through.Length - 1) * SegmentsPerSection + 1];
        var lengths = new float[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            var (section, t) = (i / SegmentsPerSection, (float)(i % SegmentsPerSection) / SegmentsPerSection);
            var (a, b, c, d) = (Knot(section - 1), Knot(section), Knot(section + 1), Knot(section + 2));
            points[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            lengths[i] = i == 0 ? 0 : lengths[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }

        return way =>
        {
            var length = Math.Clamp(way, 0, 1) * lengths[^1];
            var found = Array.BinarySearch(lengths, length);
            if (found >= 0)
                return points[found];

            // The first sample farther along, at least 1 because lengths start at 0 and an exact
            // match has returned.
            var next = ~found;
            var between = (length - lengths[next - 1]) / (lengths[next] - lengths[next - 1]);
            return Vector3.Lerp(points[next - 1], points[next], between);
        };
    }

    /// <summary>
    /// The added height peaks halfway, where 4 * height * 0.5 * 0.5 is height.
    /// </summary>
    public static Func<float, Vector3> Jump(Vector3 from, Vector3 to, float height) =>
        way => Vector3.Lerp(from, to, way) + Vector3.UnitY * (4 * height * way * (1 - way));

    /// <summary>Swings to and fro about a point, less each time, and ends on it.</summary>
    public static Func<float, Vector3> Shake(Vector3 about, Vector2 strength, int swings, float randomDegrees)
    {
        // The first and last stay zero, so the shake begins and ends on the point.
        var points = new Vector3[swings + 1];
        var direction = Chance.Between(0, Angle.Turn);
        for (var i = 1; i < swings; i++)
        {
            direction += Angle.Turn / 2 + Chance.Between(-randomDegrees, randomDegrees);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction));
            points[i] = new Vector3(new Vector2(cos, sin) * strength * (1 - (i - 1f) / swings), 0);
        }

        return way =>
        {
            var place = Math.Clamp(way, 0, 1) * swings;
            // At the end place equals swings, so the cap keeps swing + 1 inside the array.
            var swing = Math.Min((int)place, swings - 1);
            return about + Vector3.Lerp(points[swing], points[swing + 1], place - swing);
        };
    }
}
