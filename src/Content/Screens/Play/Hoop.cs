/*
 * Paints the circle as three bands over one another, widest and faintest first, so that the
 * full-strength line ends up on its own halo.
 */
namespace Torlinde.Content.Screens.Play;

/// <summary>A neon circle as wide as its box, whose line stays as thick however the box is resized.</summary>
internal sealed class Hoop : Picture
{
    private const int Segments = 72;

    public required float Thickness { get; init; }

    public override void Draw(UiPainter painter)
    {
        DrawBand(painter, 4 * Thickness, Color.WithAlpha(0.1f * Color.A));
        DrawBand(painter, 2.2f * Thickness, Color.WithAlpha(0.2f * Color.A));
        DrawBand(painter, Thickness, Color);
    }

    private void DrawBand(UiPainter painter, float thickness, Rgba color)
    {
        // A `side` of 0 is the inner edge and 1 the outer.
        UiVertex Corner(int segment, float side)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * segment / Segments);
            // With a width of 300 and a thickness of 26, the edges lie at 137 and 163.
            var radius = Box.Width / 2 + thickness * (side - 0.5f);
            return new UiVertex(Box.Rect.Centre + new Vector2(cos, sin) * radius, new Vector2(0.5f, side), color);
        }

        for (var i = 0; i < Segments; i++)
            painter.Quad(SoftShapes.Band, thickness, Corner(i, 0), Corner(i, 1), Corner(i + 1, 1), Corner(i + 1, 0));
    }
}
