/*
 * Draws the sky as a ring-shaped area with a hole that shrinks, and a band of coloured light along
 * the hole's edge. DrawPartly works out the radius from Closed and goes round in 72 segments, with
 * Direction giving the corners and Light the coloured ones. Points are measured from the origin,
 * so the box's middle must lie there.
 */
namespace Torlinde.Content.Screens.Overlays;

/// <summary>A ring of light that closes on the middle of the screen, with the sky outside it.</summary>
public sealed class RingCurtain : Curtain
{
    private const int Segments = 72;
    private const float GlowWidth = 150;
    private const float Core = 9;

    /// <summary>The light across the ring: how far from its middle, and how bright there.</summary>
    private static readonly (float Offset, float Alpha)[] Profile =
        [(-GlowWidth / 2, 0), (-Core - 3, 0.35f), (-Core, 1), (Core, 1), (Core + 3, 0.4f), (GlowWidth, 0)];

    protected override void DrawPartly(UiPainter painter)
    {
        var farthest = Box.Size.Length() / 2 + GlowWidth;
        // Starts beyond the corners and ends below zero, so the light can die away at the centre.
        // With a half diagonal of 1000, it goes from 1150 through 500 to -150.
        var radius = float.Lerp(farthest, -GlowWidth, Ease.InOutSine(Closed));
        for (var segment = 0; segment < Segments; segment++)
        {
            var (from, to) = (Direction(segment), Direction(segment + 1));
            var inner = Math.Max(0, radius);
            painter.Quad(null, 1, SkyAt(from * inner), SkyAt(from * farthest), SkyAt(to * farthest), SkyAt(to * inner));
            for (var band = 1; band < Profile.Length; band++)
            {
                painter.Quad(null, 1,
                    Light(from, radius, band - 1), Light(from, radius, band), Light(to, radius, band),
                    Light(to, radius, band - 1));
            }
        }
    }

    private static Vector2 Direction(int segment)
    {
        // The remainder makes segment 72 the same as 0, so the circle closes without a gap.
        var (sin, cos) = MathF.SinCos(segment % Segments * MathF.Tau / Segments);
        return new Vector2(cos, sin);
    }

    /// <summary>
    /// Colour follows height alone, so left and right match. Below zero the radius also dims the
    /// light: at -75 it has half its strength.
    /// </summary>
    private static UiVertex Light(Vector2 direction, float radius, int band) => new(
        direction * Math.Max(0, radius + Profile[band].Offset), default,
        Palette.Spectrum((1 - direction.Y) / 2)
            .WithAlpha(Profile[band].Alpha * Math.Clamp(1 + radius / GlowWidth, 0, 1)));
}
