using System.Diagnostics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Torlinde.Desktop.Rendering;

/// <summary>Where a rasterised picture lies in the atlas.</summary>
/// <param name="Page">The layer of the atlas's texture; <see cref="QuadBatch.NoTexture"/> for plain colour.</param>
/// <param name="Uv">From the picture's lower left corner to its upper right.</param>
/// <param name="Bounds">For a glyph, what the picture covers, in ems from the pen.</param>
internal readonly record struct AtlasSlot(int Page, Rect Uv, Rect Bounds)
{
    public static AtlasSlot Plain => new(QuadBatch.NoTexture, default, default);
}

/// <summary>
/// Holds sprites and glyphs, rasterised at the size at which they are shown, on a few large pages: the layers of one
/// texture, so that the quads of a frame are drawn together whatever page each is on. When all are full, the one that
/// has gone longest unused is emptied. What is asked for in advance is rasterised in the background, and stored as it
/// comes in.
/// </summary>
/// <param name="batch">Draws whatever still counts on the present contents before a page is emptied.</param>
internal sealed class Atlas(GL gl, QuadBatch batch)
{
    private const int PageSize = 2048, MostPages = 3, Margin = 1;

    // A sprite's sizes are sorted into classes, so that one that is resized gradually is not redrawn at every step.
    private const float ClassesPerDoubling = 4, StretchAllowed = 1.02f;

    private readonly List<Page> _pages = [];
    private readonly Dictionary<(Sprite, int SizeClass), (AtlasSlot Slot, float Scale)> _sprites = new(512);
    private readonly Dictionary<Glyph, AtlasSlot> _glyphs = new(2048);
    private readonly Dictionary<(Sprite, int SizeClass), (float Scale, Rasterising<SKBitmap> Bitmap)> _comingSprites = [];
    private readonly Dictionary<Glyph, Rasterising<RasterisedGlyph>> _comingGlyphs = [];
    private long _uses;
    private uint _texture;

    /// <summary>Counts the pages emptied, after which slots found before may point at something else.</summary>
    public int Evictions { get; private set; }

    private static AtlasSlot Missing => new(QuadBatch.NoTexture - 1, default, default);

    /// <summary>Whether something asked for in advance is still being rasterised or has yet to be stored.</summary>
    public bool IsExpecting => _comingSprites.Count + _comingGlyphs.Count > 0;

    /// <param name="scale">The pixels that one unit of the sprite takes.</param>
    public AtlasSlot Find(Sprite sprite, float scale)
    {
        var key = Classify(sprite, ref scale, out var largest);
        if (IsStored(key, scale, out var entry))
            return Touch(entry.Slot);

        if (_comingSprites.Remove(key, out var coming))
        {
            if (coming.Scale * StretchAllowed >= scale && coming.Bitmap.Result is { } drawn)
                return StoreSprite(key, coming.Scale, drawn);
            coming.Bitmap.Drop();
        }

        return StoreSprite(key, scale = ScaleToDraw(key, scale, largest), SpriteRasteriser.Draw(sprite, scale, Margin));
    }

    public AtlasSlot Find(Glyph glyph)
    {
        if (_glyphs.TryGetValue(glyph, out var slot))
            return Touch(slot);

        var drawn = _comingGlyphs.Remove(glyph, out var coming) ? coming.Result : null;
        return StoreGlyph(glyph, drawn ?? GlyphRasteriser.Draw(glyph, Margin));
    }

    /// <summary>
    /// Makes another page while there is room for one. The texture that holds them all takes the driver a few frames'
    /// time to make, so that is best done while frames are slow anyway, as the game starts.
    /// </summary>
    public void AddPage()
    {
        if (_pages.Count < MostPages)
            _pages.Add(NewPage());
    }

    /// <summary>Finds a sprite if it has been stored, and draws nothing.</summary>
    public bool TryFind(Sprite sprite, float scale, out AtlasSlot slot)
    {
        var isStored = IsStored(Classify(sprite, ref scale, out _), scale, out var entry);
        slot = isStored ? Touch(entry.Slot) : default;
        return isStored;
    }

    public bool TryFind(Glyph glyph, out AtlasSlot slot)
    {
        var isStored = _glyphs.TryGetValue(glyph, out slot);
        slot = isStored ? Touch(slot) : default;
        return isStored;
    }

    /// <summary>
    /// Finds the slot of every quad's sprite or glyph, storing those that are new. When there are several, they are
    /// shared out between the background's threads and this one.
    /// </summary>
    /// <param name="slots">Filled with a slot for each quad; the default for plain colour.</param>
    public void Resolve(List<UiQuad> quads, List<AtlasSlot> slots)
    {
        slots.Clear();
        var all = CollectionsMarshal.AsSpan(quads);
        var firstMissing = -1;
        for (var i = 0; i < all.Length; i++)
        {
            ref readonly var quad = ref all[i];
            var slot = AtlasSlot.Plain;
            var isFound = quad.Glyph is { } glyph ? TryFind(glyph, out slot)
                : quad.Sprite is not { } sprite || TryFind(sprite, quad.SpriteScale, out slot);
            if (!isFound && firstMissing < 0)
                firstMissing = i;
            slots.Add(isFound ? slot : Missing);
        }

        if (firstMissing < 0)
            return;

        for (var i = firstMissing; i < all.Length; i++)
        {
            if (slots[i] == Missing)
                Expect(all[i]);
        }

        for (var i = firstMissing; i < all.Length; i++)
        {
            if (slots[i] == Missing)
                slots[i] = all[i].Glyph is { } glyph ? Find(glyph) : Find(all[i].Sprite!, all[i].SpriteScale);
        }
    }

    /// <summary>Has a sprite rasterised in the background, unless it is stored or coming already.</summary>
    public void Expect(Sprite sprite, float scale)
    {
        var key = Classify(sprite, ref scale, out var largest);
        if (IsStored(key, scale, out _))
            return;

        if (_comingSprites.TryGetValue(key, out var coming))
        {
            if (coming.Scale * StretchAllowed >= scale)
                return;
            coming.Bitmap.Drop();
        }

        scale = ScaleToDraw(key, scale, largest);
        _comingSprites[key] = (scale, Rasterising<SKBitmap>.Start(() => SpriteRasteriser.Draw(sprite, scale, Margin)));
    }

    private void Expect(in UiQuad quad)
    {
        if (quad.Glyph is { } glyph)
            Expect(glyph);
        else if (quad.Sprite is { } sprite)
            Expect(sprite, quad.SpriteScale);
    }

    public void Expect(Glyph glyph)
    {
        if (!_glyphs.ContainsKey(glyph) && !_comingGlyphs.ContainsKey(glyph))
            _comingGlyphs[glyph] = Rasterising<RasterisedGlyph>.Start(() => GlyphRasteriser.Draw(glyph, Margin));
    }

    /// <summary>Stores what has been rasterised in the background, for about as long as it is given.</summary>
    public void StoreWhatHasCome(TimeSpan given)
    {
        if (!IsExpecting)
            return;

        // An entry may be removed while the dictionary is walked.
        var start = Stopwatch.GetTimestamp();
        foreach (var (key, coming) in _comingSprites)
        {
            if (Stopwatch.GetElapsedTime(start) >= given)
                return;
            if (!coming.Bitmap.IsDone)
                continue;

            _comingSprites.Remove(key);
            if (coming.Bitmap.Result is { } drawn && !IsStored(key, coming.Scale, out _))
                StoreSprite(key, coming.Scale, drawn);
            else
                coming.Bitmap.Drop();
        }

        foreach (var (glyph, coming) in _comingGlyphs)
        {
            if (Stopwatch.GetElapsedTime(start) >= given)
                return;
            if (!coming.IsDone)
                continue;

            _comingGlyphs.Remove(glyph);
            if (coming.Result is { } drawn && !_glyphs.ContainsKey(glyph))
                StoreGlyph(glyph, drawn);
            else
                coming.Drop();
        }
    }

    /// <summary>Brings a scale within what can be stored, and finds its class.</summary>
    private static (Sprite, int) Classify(Sprite sprite, ref float scale, out float largest)
    {
        var longSide = Math.Max(sprite.Size.X, sprite.Size.Y);
        largest = Math.Min((PageSize - 2 * Margin - 1) / longSide, sprite.Svg is null ? 1 : float.MaxValue);
        scale = Math.Min(Math.Max(scale, 1 / longSide), largest);
        return (sprite, (int)MathF.Floor(MathF.Log2(scale) * ClassesPerDoubling));
    }

    /// <summary>
    /// The first size asked for is met exactly. One that has grown may go on growing: it gets its class's largest.
    /// </summary>
    private float ScaleToDraw((Sprite, int SizeClass) key, float scale, float largest) =>
        _sprites.ContainsKey(key) ? Math.Min(MathF.Pow(2, (key.SizeClass + 1) / ClassesPerDoubling), largest) : scale;

    private bool IsStored((Sprite, int) key, float scale, out (AtlasSlot Slot, float Scale) entry) =>
        _sprites.TryGetValue(key, out entry) && entry.Scale * StretchAllowed >= scale;

    private AtlasSlot StoreSprite((Sprite, int) key, float scale, SKBitmap bitmap)
    {
        using (bitmap)
        {
            var slot = Store(bitmap);
            _sprites[key] = (slot, scale);
            return slot;
        }
    }

    private AtlasSlot StoreGlyph(Glyph glyph, RasterisedGlyph drawn)
    {
        using (drawn)
            return _glyphs[glyph] = Store(drawn.Bitmap) with { Bounds = drawn.Bounds };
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
        gl.BindTexture(TextureTarget.Texture2DArray, _texture);
        gl.Upload(bitmap, x, y, layer: index);
        var lowerLeft = new Vector2(x + Margin, y + bitmap.Height - Margin);
        var size = new Vector2(bitmap.Width - 2 * Margin, 2 * Margin - bitmap.Height);
        return Touch(new AtlasSlot(index, new Rect(lowerLeft / PageSize, size / PageSize), default));
    }

    private Page NewPage()
    {
        if (_texture == 0)
            batch.Pages = _texture = gl.NewTextureArray(PageSize, PageSize, MostPages);
        return new Page();
    }

    private int EmptyPage()
    {
        if (_pages.Count < MostPages)
        {
            _pages.Add(NewPage());
            return _pages.Count - 1;
        }

        batch.Flush();
        Evictions++;
        var oldest = _pages.Index().MinBy(page => page.Item.LastUse).Index;
        _pages[oldest].Packer.Clear();
        foreach (var (key, _) in _sprites.Where(entry => entry.Value.Slot.Page == oldest))
            _sprites.Remove(key);
        foreach (var (key, _) in _glyphs.Where(entry => entry.Value.Page == oldest))
            _glyphs.Remove(key);
        return oldest;
    }

    private sealed class Page
    {
        public ShelfPacker Packer { get; } = new(PageSize);

        public long LastUse { get; set; }
    }
}
