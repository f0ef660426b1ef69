namespace Torlinde.Content.Kit;

/// <summary>Faint stars that twinkle and drift up through its box.</summary>
public sealed class Starfield : Visual
{
    private const int Count = 46;
    private const float SmallestStar = 3, LargestStar = 9;
    private const float MeanAlpha = 0.3f, Twinkle = 0.2f;

    // Of the farthest star, in heights of the box and radians a second. Nearer ones are quicker.
    private const double DriftSpeed = 0.004, TwinkleSpeed = 0.6;

    private static readonly Sprite Dot = Shapes.Disc;

    public override void Draw(UiPainter painter)
    {
        var time = Clock.Now(Clock.BaseFor(Object, TimeBase.Real));
        for (var i = 0; i < Count; i++)
        {
            var star = new Scatter(i);
            var height = (float)((star.Along + time * DriftSpeed * (1 + star.Nearness)) % 1);
            var size = float.Lerp(SmallestStar, LargestStar, star.Nearness * star.Nearness);
            var area = new Rect(Box.Rect.At(new Vector2(star.Across, height)), new Vector2(size));
            var alpha = MeanAlpha + Twinkle * (float)Math.Sin(time * (TwinkleSpeed + star.Nearness) + i);
            painter.Stamp(Dot, LargestStar / Dot.Size.X, area, Palette.Muted.WithAlpha(alpha));
        }
    }
}
