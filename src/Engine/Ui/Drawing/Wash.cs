namespace Torlinde.Engine.Ui;

/// <summary>Fills its box with plain colour.</summary>
public sealed class Wash : Visual
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    public override void Draw(UiPainter painter) => DrawPart(painter, null, 1, Box.Rect, Whole, Whole);
}
