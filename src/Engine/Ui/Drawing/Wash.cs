namespace Torlinde.Engine.Ui;

/// <summary>
/// Fills its box with plain colour. While it is opaque and fills the screen, nothing beneath it is drawn, nor made
/// ready to be.
/// </summary>
public sealed class Wash : Visual
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    public override void Draw(UiPainter painter)
    {
        painter.DropWhatIsHiddenBy(Box, Math.Min(ColorAt(Vector2.Zero).A, ColorAt(Vector2.One).A));
        DrawPart(painter, null, 1, Box.Rect, Whole, Whole);
    }
}
