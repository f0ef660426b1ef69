using SkiaSharp;

namespace Torlinde.Desktop.Rendering;

/// <summary>A letter drawn for the atlas, with what it covers in ems from the pen; empty bounds for a blank.</summary>
internal sealed record RasterisedGlyph(SKBitmap Bitmap, Rect Bounds) : IDisposable
{
    public void Dispose() => Bitmap.Dispose();
}

/// <summary>Draws single letters, or their glow, in white. Each thread has one of its own.</summary>
internal sealed class GlyphRasteriser
{
    // Small letters are drawn twice as wide, so that they stay crisp wherever between two pixels the pen falls.
    private const int SmallText = 40, LargestText = 512;

    // A glow is so soft that it may be drawn small and stretched.
    private const float WidestBlur = 3, BlurReach = 3;

    [ThreadStatic]
    private static GlyphRasteriser? _ofThisThread;

    private readonly SKFont _font = new() { Hinting = SKFontHinting.None };
    private readonly SKPaint _paint = new() { IsAntialias = true, Color = SKColors.White };

    private GlyphRasteriser()
    {
    }

    /// <param name="margin">Blank pixels on every side, which keep its neighbours in the atlas from showing.</param>
    public static RasterisedGlyph Draw(Glyph glyph, int margin)
    {
        var bitmap = (_ofThisThread ??= new GlyphRasteriser()).Draw(glyph, margin, out var bounds);
        return new RasterisedGlyph(bitmap, bounds);
    }

    private SKBitmap Draw(Glyph glyph, int margin, out Rect bounds)
    {
        float size = Math.Clamp(glyph.PixelSize, 1, LargestText);
        if (glyph.Blur > 0)
            size = Math.Min(size, WidestBlur / glyph.Blur);
        var scale = new Vector2(size < SmallText && glyph.Blur == 0 ? 2 * size : size, size);

        _font.Typeface = Typefaces.Of(glyph.Font);
        (_font.Size, _font.ScaleX) = (size, scale.X / size);
        using var outline = _font.GetGlyphPath(glyph.Index);
        if (outline is null || outline.IsEmpty)
        {
            bounds = default;
            return SpriteRasteriser.Blank(1, 1);
        }

        var reach = 1 + (int)MathF.Ceiling(BlurReach * glyph.Blur * size);
        var box = SKRectI.Inflate(SKRectI.Ceiling(outline.TightBounds, outwards: true), reach, reach);
        bounds = new Rect(new Vector2(box.Left, -box.Bottom) / scale, new Vector2(box.Width, box.Height) / scale);

        box.Inflate(margin, margin);
        var bitmap = SpriteRasteriser.Blank(box.Width, box.Height);
        using var canvas = new SKCanvas(bitmap);
        using var blur = glyph.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, glyph.Blur * size) : null;
        _paint.MaskFilter = blur;
        canvas.Translate(-box.Left, -box.Top);
        canvas.DrawPath(outline, _paint);
        return bitmap;
    }
}
