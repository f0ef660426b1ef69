namespace Torlinde.Content.Levels;

/// <summary>
/// Where the camera looks throughout a level. Since the ball's whole way is known, the track can be calm and still
/// early: it is that way blurred, then eased aside wherever the ball or a ring that is due would leave the picture.
/// </summary>
public sealed class CameraTrack
{
    private const int PointsASecond = 12, Corrections = 24;
    private const float Lead = 0.3f, Calm = 0.6f, CorrectionCalm = 0.25f, CorrectionGain = 1.5f;
    private const float ShownBefore = 0.75f, ShownAfter = 0.25f;
    private const float BallMargin = 1.2f, RingMargin = Sizes.RingRadius + 0.45f;

    /// <summary>The track goes on past the finish, so that the camera comes to rest there.</summary>
    private const float Settling = 2;

    private static readonly Vector2 SeenBelowLeft = new(Sizes.ViewWidth / 2, Sizes.ViewHeight / 2);
    private static readonly Vector2 SeenAboveRight =
        SeenBelowLeft with { Y = Sizes.ViewHeight * (0.5f - Sizes.HudShare) };

    private readonly Spline _track;
    private readonly float _seconds;

    public CameraTrack(Layout layout)
    {
        var count = (int)((layout.Seconds + Settling) * PointsASecond) + 1;
        var times = Enumerable.Range(0, count).Select(i => (float)i / PointsASecond).ToArray();
        var points = Blur(Array.ConvertAll(times, time => layout.At(time + Lead).AsVector2()), Calm);
        var limits = Array.ConvertAll(times, time => LimitsAt(layout, time));
        var shortfall = new Vector2[count];
        for (var pass = 0; pass < Corrections; pass++)
        {
            for (var i = 0; i < count; i++)
                shortfall[i] = Vector2.Max(limits[i].Low - points[i], Vector2.Zero)
                    + Vector2.Min(limits[i].High - points[i], Vector2.Zero);
            var correction = Blur(shortfall, CorrectionCalm);
            for (var i = 0; i < count; i++)
                points[i] += correction[i] * CorrectionGain;
        }

        (_track, _seconds) = (new Spline(points.Select(point => new Vector3(point, 0))), times[^1]);
    }

    public Vector3 At(float time) => _track.At(time / _seconds);

    /// <summary>The corners of the box within which the camera sees all that it must.</summary>
    private static (Vector2 Low, Vector2 High) LimitsAt(Layout layout, float time)
    {
        var ball = layout.At(time).AsVector2();
        var (least, most) = (ball - new Vector2(BallMargin), ball + new Vector2(BallMargin));
        for (var i = 0; i < layout.Beats.Count && layout.Beats[i] <= time + ShownBefore; i++)
        {
            if (layout.Beats[i] < time - ShownAfter)
                continue;

            least = Vector2.Min(least, layout.Steps[i].Centre - new Vector2(RingMargin));
            most = Vector2.Max(most, layout.Steps[i].Centre + new Vector2(RingMargin));
        }

        return (most - SeenAboveRight, least + SeenBelowLeft);
    }

    /// <summary>A Gaussian blur whose standard deviation is so many seconds.</summary>
    private static Vector2[] Blur(Vector2[] points, float seconds)
    {
        var spread = seconds * PointsASecond;
        var reach = (int)(3 * spread);
        var weights = Enumerable.Range(-reach, 2 * reach + 1).Select(i => MathF.Exp(-i * i / (2 * spread * spread)))
            .ToArray();
        var total = weights.Sum();
        var blurred = new Vector2[points.Length];
        for (var i = 0; i < points.Length; i++)
        {
            for (var j = -reach; j <= reach; j++)
                blurred[i] += points[Math.Clamp(i + j, 0, points.Length - 1)] * (weights[j + reach] / total);
        }

        return blurred;
    }
}
