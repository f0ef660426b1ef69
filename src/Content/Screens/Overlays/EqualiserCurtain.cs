/*
 * Draws the partly closed curtain as nine bars of night sky, each with a glow and a bright cap at
 * its top. Curtain calls DrawPartly only while Closed is between 0 and 1, and paints the whole sky
 * itself at 1.
 */
namespace Torlinde.Content.Screens.Overlays;

/// <summary>The bars of an equaliser, which rise until they fill the screen.</summary>
public sealed class EqualiserCurtain : Curtain
{
    private const float CapHeight = 22;
    private const float GlowHeight = 420;

    /// <summary>The share of the whole motion that each bar waits before it sets off.</summary>
    private static readonly float[] Lags = [0.3f, 0.12f, 0.24f, 0.04f, 0.16f, 0, 0.2f, 0.08f, 0.34f];

    private static readonly float LongestLag = Lags.Max();

    protected override void DrawPartly(UiPainter painter)
    {
        var screen = Box.Rect;
        for (var bar = 0; bar < Lags.Length; bar++)
        {
            // Each bar rises for 1 - 0.34 = 0.66 of the motion, so the latest one arrives just at
            // the end. The first bar, with lag 0.3, is halfway at 0.63 and done at 0.96.
            var risen = Ease.InOutSine(Math.Clamp((Closed - Lags[bar]) / (1 - LongestLag), 0, 1));
            // The top travels a glow's height past the screen, so that cap and glow are out of
            // sight when the bar is done.
            var top = screen.Min.Y + risen * (screen.Size.Y + GlowHeight);
            var (left, right) = (EdgeOf(bar), EdgeOf(bar + 1));
            var color = Palette.Spectrum(bar / (Lags.Length - 1f));
            var (bright, clear) = (color.WithAlpha(0.6f), color.WithAlpha(0));

            DrawSky(painter, Rect.Between(new(left, screen.Min.Y), new(right, Math.Min(top, screen.Max.Y))));
            painter.Fill(Rect.Between(new(left, top - GlowHeight), new(right, top)), clear, bright);
            painter.Fill(Rect.Between(new(left, top - CapHeight), new(right, top)), color);
        }
    }

    private float EdgeOf(int bar) => Box.Rect.Min.X + Box.Width * bar / Lags.Length;
}
