using Silk.NET.OpenGL;
using SkiaSharp;

namespace Torlinde.Desktop.Rendering;

/// <summary>Where a rasterised picture lies in the atlas.</summary>
/// <param name="Uv">From the picture's lower left corner to its upper right.</param>
/// <param name="Bounds">For a glyph, what the picture covers, in ems from the pen.</param>
internal readonly record struct AtlasSlot(int Page, uint Texture, Rect Uv, Rect Bounds);

/// <summary>
/// Holds sprites and glyphs, rasterised at the size at which they are shown, in a few large textures.
/// When all are full, the one that has gone longest unused is emptied.
/// </summary>
/// <param name="drawPending">Draws whatever still counts on the present contents.</param>
internal sealed class Atlas(GL gl, Action drawPending)
{
    private const int PageSize = 2048, MostPages = 3, Margin = 1;

    // A sprite's sizes are sorted into classes, so that one that is resized gradually is not redrawn at every step.
    private const float ClassesPerDoubling = 4, StretchAllowed = 1.02f;

    private readonly List<Page> _pages = [];
    private readonly Dictionary<(Sprite, int SizeClass), (AtlasSlot Slot, float Scale)> _sprites = new(512);
    private readonly Dictionary<Glyph, AtlasSlot> _glyphs = new(2048);
    private readonly GlyphRasteriser _glyphRasteriser = new();
    private long _uses;

    /// <param name="scale">The pixels that one unit of the sprite takes.</param>
    public AtlasSlot Find(Sprite sprite, float scale)
    {
        var longSide = Math.Max(sprite.Size.X, sprite.Size.Y);
        var largest = Math.Min((PageSize - 2 * Margin - 1) / longSide, sprite.Svg is null ? 1 : float.MaxValue);
        scale = Math.Min(Math.Max(scale, 1 / longSide), largest);
        var sizeClass = (int)MathF.Floor(MathF.Log2(scale) * ClassesPerDoubling);
        var isKnown = _sprites.TryGetValue((sprite, sizeClass), out var entry);
        if (isKnown && entry.Scale * StretchAllowed >= scale)
            return Touch(entry.Slot);

        // The first size asked for is met exactly. One that has grown may go on growing: it gets its class's largest.
        if (isKnown)
            scale = Math.Min(MathF.Pow(2, (sizeClass + 1) / ClassesPerDoubling), largest);
        using var bitmap = SpriteRasteriser.Draw(sprite, scale, Margin);
        var slot = Store(bitmap);
        _sprites[(sprite, sizeClass)] = (slot, scale);
        return slot;
    }

    public AtlasSlot Find(Glyph glyph)
    {
        if (_glyphs.TryGetValue(glyph, out var slot))
            return Touch(slot);

        using var bitmap = _glyphRasteriser.Draw(glyph, Margin, out var bounds);
        return _glyphs[glyph] = Store(bitmap) with { Bounds = bounds };
    }

    private AtlasSlot Touch(AtlasSlot slot)
    {
        _pages[slot.Page].LastUse = ++_uses;
        return slot;
    }

    private AtlasSlot Store(SKBitmap bitmap)
    {
        var index = 0;
        (int X, int Y)? place;
        while ((place = index < _pages.Count ? _pages[index].Packer.Place(bitmap.Width, bitmap.Height) : null) is null)
            index = index + 1 < _pages.Count ? index + 1 : EmptyPage();

        var (x, y) = place.Value;
        var texture = _pages[index].Texture;
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.Upload(bitmap, x, y);
        var lowerLeft = new Vector2(x + Margin, y + bitmap.Height - Margin);
        var size = new Vector2(bitmap.Width - 2 * Margin, 2 * Margin - bitmap.Height);
        return Touch(new AtlasSlot(index, texture, new Rect(lowerLeft / PageSize, size / PageSize), default));
    }

    private int EmptyPage()
    {
        if (_pages.Count < MostPages)
        {
            _pages.Add(new Page(gl.NewTexture(PageSize, PageSize)));
            return _pages.Count - 1;
        }

        drawPending();
        var oldest = _pages.Index().MinBy(page => page.Item.LastUse).Index;
        _pages[oldest].Packer.Clear();
        foreach (var (key, _) in _sprites.Where(entry => entry.Value.Slot.Page == oldest))
            _sprites.Remove(key);
        foreach (var (key, _) in _glyphs.Where(entry => entry.Value.Page == oldest))
            _glyphs.Remove(key);
        return oldest;
    }

    private sealed class Page(uint texture)
    {
        public uint Texture => texture;

        public ShelfPacker Packer { get; } = new(PageSize);

        public long LastUse { get; set; }
    }
}
