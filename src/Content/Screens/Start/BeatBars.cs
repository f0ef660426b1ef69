namespace Torlinde.Content.Screens.Start;

/// <summary>A faint equaliser that stands in its box and jumps with every bounce of the ball.</summary>
public sealed class BeatBars : Visual
{
    private const int Count = 27;
    private const float Gap = 10;

    public override void Draw(UiPainter painter)
    {
        var kick = 1 - Ease.OutCubic((float)(Clock.Time / WarmUpBounce.Beat % 1));
        var pitch = Box.Width / Count;
        for (var bar = 0; bar < Count; bar++)
        {
            // Two slow waves that cross make a skyline that never quite repeats.
            var sway = (float)(Math.Sin(bar * 1.7 + Clock.Time * 3.1) + Math.Sin(bar * 0.6 - Clock.Time * 2.3) + 2) / 4;
            var height = Box.Height * (0.15f + sway * (0.5f + 0.35f * kick));
            var area = new Rect(Box.Rect.Min + new Vector2(bar * pitch + Gap / 2, 0), new Vector2(pitch - Gap, height));
            var color = Palette.Spectrum(bar / (Count - 1f));
            painter.Fill(area, foot: color.WithAlpha(0.08f), head: color.WithAlpha(0.5f));
        }
    }
}
