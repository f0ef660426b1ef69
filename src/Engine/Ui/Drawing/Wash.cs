namespace Torlinde.Engine.Ui;

/// <summary>Fills its box with plain colour.</summary>
public sealed class Wash : Visual
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>While it is opaque and fills the screen, nothing beneath it is drawn, nor made ready to be.</summary>
    public bool SparesWhatIsBeneath { get; set; }

    public override void Draw(UiPainter painter)
    {
        if (SparesWhatIsBeneath)
            painter.DropWhatIsHiddenBy(Box, Math.Min(ColorAt(Vector2.Zero).A, ColorAt(Vector2.One).A));
        DrawPart(painter, null, 1, Box.Rect, Whole, Whole);
    }
}
