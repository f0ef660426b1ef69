namespace Torlinde.Content.Kit;

/// <summary>Faint stars that twinkle and drift up through its box.</summary>
public sealed class Starfield : Visual
{
    private const int Count = 46;

    private static readonly Sprite Dot = Shapes.Disc;

    public override void Draw(UiPainter painter)
    {
        const float LargestStar = 9;
        var time = Clock.Now(Clock.BaseFor(Object, TimeBase.Real));
        for (var i = 0; i < Count; i++)
        {
            // Irrational steps scatter the stars evenly, and the same way on every screen.
            var nearness = (float)(i * 0.3271 % 1);
            var place = new Vector2(
                (float)(i * 0.7549 % 1), (float)((i * i * 0.1372 + time * 0.004 * (1 + nearness)) % 1));
            var area = new Rect(Box.Rect.At(place), new Vector2(float.Lerp(3, LargestStar, nearness * nearness)));
            var light = Palette.Muted.WithAlpha(0.3f + 0.2f * (float)Math.Sin(time * (0.6 + nearness) + i));
            painter.Stamp(Dot, LargestStar / Dot.Size.X, area, light);
        }
    }
}
