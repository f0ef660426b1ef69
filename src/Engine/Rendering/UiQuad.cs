namespace Torlinde.Engine.Rendering;

/// <summary>One letter of a font, rasterised <paramref name="PixelSize"/> pixels to the em.</summary>
/// <param name="Blur">The standard deviation of a blur, in ems; above 0 the glyph is a letter's glow.</param>
public readonly record struct Glyph(Font Font, ushort Index, int PixelSize, float Blur);

/// <summary>A corner of a <see cref="UiQuad"/>.</summary>
/// <param name="Position">In pixels from the lower left corner of the game's area.</param>
/// <param name="Uv">The place in the sprite: (0, 0) at its lower left, (1, 1) at its upper right.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Rgba Color);

/// <summary>
/// One drawing command of the interface: the triangles ABC and ACD, showing a sprite, a glyph or, with neither, a
/// plain colour. For a glyph the corners span the em square (A the pen, B one em to the right, D one em up); the
/// renderer stretches positions and colours from there to the letter's true bounds.
/// </summary>
public struct UiQuad
{
    public UiVertex A, B, C, D;
    public Sprite? Sprite;

    /// <summary>
    /// The pixels that one unit of the sprite takes at rest, so that it is rasterised sharp, and once.
    /// </summary>
    public float SpriteScale;

    public Glyph? Glyph;

    /// <summary>Nothing is drawn outside this rectangle of pixels.</summary>
    public Rect Clip;

    /// <summary>Adds light instead of covering what lies beneath.</summary>
    public bool IsAdditive;
}
