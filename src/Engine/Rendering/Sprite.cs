namespace Torlinde.Engine.Rendering;

/// <summary>
/// A picture: a drawing in SVG or a decoded bitmap. Renderers cache by identity, so make each sprite once and keep it.
/// </summary>
public sealed class Sprite
{
    private Sprite(string name, Vector2 size)
    {
        Name = name;
        Size = size;
    }

    public string Name { get; }

    /// <summary>The size it was drawn at, in canvas units.</summary>
    public Vector2 Size { get; }

    /// <summary>How far in from each edge the part begins that stretches when the picture is sliced.</summary>
    public Vector2 Border { get; private init; }

    /// <summary>The drawing, whose view box is <see cref="Size"/>; null for a bitmap.</summary>
    public string? Svg { get; private init; }

    /// <summary>A bitmap's straight RGBA bytes, top row first; null for a drawing.</summary>
    public byte[]? Pixels { get; private init; }

    public static Sprite FromSvg(string name, Vector2 size, string svg, Vector2 border = default) =>
        new(name, size) { Svg = svg, Border = border };

    public static Sprite FromPixels(string name, int width, int height, byte[] rgba) =>
        new(name, new Vector2(width, height)) { Pixels = rgba };

    public override string ToString() => Name;
}
