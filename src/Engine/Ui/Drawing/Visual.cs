namespace Torlinde.Engine.Ui;

/// <summary>Two colours that blend from left to right or, when vertical, from top to bottom.</summary>
public readonly record struct Gradient(Rgba From, Rgba To, bool IsVertical = false)
{
    public static Gradient Down(Rgba top, Rgba bottom) => new(top, bottom, IsVertical: true);

    public Rgba At(Vector2 fraction) => Rgba.Lerp(From, To, IsVertical ? 1 - fraction.Y : fraction.X);
}

/// <summary>A widget that draws something.</summary>
public abstract class Visual : Widget, ITinted
{
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Multiplies <see cref="Color"/>.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>Adds light instead of covering what lies beneath.</summary>
    public bool IsAdditive { get; set; }

    /// <summary>A <see cref="Mask"/> above it clips it.</summary>
    public bool IsMaskable { get; set; } = true;

    /// <summary>The largest scale it is shown at for long, so that it is rasterised finely enough.</summary>
    public float Magnification { get; set; } = 1;

    /// <summary>Draws in the object's own space.</summary>
    public abstract void Draw(UiPainter painter);

    /// <summary>For a screen that is made ready: draws what else it has been told that it may be given to show.</summary>
    internal virtual void DrawWhatItMayShow(UiPainter painter)
    {
    }

    /// <summary>The colour at a point of the box, given as fractions of its size.</summary>
    protected virtual Rgba ColorAt(Vector2 fraction) =>
        Gradient is { } gradient ? Color * gradient.At(fraction) : Color;

    protected UiVertex VertexAt(Rect area, Vector2 fraction, Vector2 uv) =>
        new(area.At(fraction), uv, ColorAt(fraction));

    /// <summary>
    /// Draws the part <paramref name="part"/> of an area, both in fractions, with the part <paramref name="uv"/> of a
    /// sprite.
    /// </summary>
    protected void DrawPart(UiPainter painter, Sprite? sprite, float spriteScale, Rect area, Rect part, Rect uv)
    {
        UiVertex Corner(Vector2 corner) => VertexAt(area, part.At(corner), uv.At(corner));

        if (!part.IsEmpty)
        {
            painter.Quad(sprite, spriteScale,
                Corner(Anchor.BottomLeft), Corner(Anchor.BottomRight), Corner(Anchor.TopRight), Corner(Anchor.TopLeft));
        }
    }
}
