namespace Torlinde.Content.Screens.Overlays;

/// <summary>Something that draws the night sky over its box, by degrees.</summary>
public abstract class Curtain : Visual
{
    /// <summary>From 0, when nothing is drawn, to 1, when nothing shows through.</summary>
    public float Closed { get; set; }

    public sealed override void Draw(UiPainter painter)
    {
        if (Closed >= 1)
            DrawSky(painter, Box.Rect);
        else if (Closed > 0)
            DrawPartly(painter);
    }

    protected abstract void DrawPartly(UiPainter painter);

    protected UiVertex SkyAt(Vector2 point) => new(point, default,
        Palette.Night.At(Vector2.Clamp((point - Box.Rect.Min) / Box.Size, Vector2.Zero, Vector2.One)));

    protected void DrawSky(UiPainter painter, Rect area) => painter.Quad(null, 1,
        SkyAt(area.Min), SkyAt(area.At(Anchor.BottomRight)), SkyAt(area.Max), SkyAt(area.At(Anchor.TopLeft)));
}
