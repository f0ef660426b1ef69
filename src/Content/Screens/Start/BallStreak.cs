/*
 * Remembers where the followed object was during the last 0.3 seconds and stamps soft dabs along
 * that path. OnLateFrame adds the newest point and drops the old ones; Draw only reads the queue,
 * from oldest to newest.
 */
namespace Torlinde.Content.Screens.Start;

/// <summary>A tail of soft light along the way that something has just come.</summary>
public sealed class BallStreak : Visual
{
    private const float Seconds = 0.3f;
    private const float DabSpacing = 9;

    private static readonly Sprite Dab = Pictures.Glow;

    private readonly Queue<(Vector2 Place, double Time)> _passed = new(128);

    public BallStreak() => IsAdditive = true;

    public required SceneObject Follows { get; init; }

    public required float Width { get; init; }

    public override void Draw(UiPainter painter)
    {
        (Vector2 Place, double Time)? before = null;
        foreach (var point in _passed)
        {
            var from = before ?? point;
            // The oldest point is paired with itself, so it gives no dabs. A stretch of 30 units
            // gives 3, at 0, 1/3 and 2/3 of the way; one of 4.5 or less gives none.
            var dabs = MathF.Round(Vector2.Distance(from.Place, point.Place) / DabSpacing);
            for (var dab = 0; dab < dabs; dab++)
            {
                var age = (float)(Clock.Time - double.Lerp(from.Time, point.Time, dab / dabs));
                DrawDab(painter, Vector2.Lerp(from.Place, point.Place, dab / dabs), Math.Max(0, 1 - age / Seconds));
            }

            before = point;
        }
    }

    protected override void OnLateFrame()
    {
        _passed.Enqueue((Object.PointFromWorld(Follows.Position).AsVector2(), Clock.Time));
        // The point just added has no age, so the loop stops before the queue runs empty and Peek
        // always finds something.
        while (Clock.Time - _passed.Peek().Time > Seconds)
            _passed.Dequeue();
    }

    private void DrawDab(UiPainter painter, Vector2 place, float freshness)
    {
        // A dab shrinks from twice Width when fresh to Width as it fades out.
        var size = new Vector2(Width * (1 + freshness));
        var area = new Rect(place - size / 2, size);
        painter.Stamp(Dab, 2 * Width / Dab.Size.X, area, Color.WithAlpha(0.3f * freshness));
    }
}
