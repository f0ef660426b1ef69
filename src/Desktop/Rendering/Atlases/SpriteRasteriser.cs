using System.Runtime.InteropServices;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Torlinde.Desktop.Rendering;

/// <summary>Turns sprites into premultiplied RGBA bitmaps.</summary>
internal static class SpriteRasteriser
{
    private const string Exercise = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">
          <linearGradient id="g"><stop stop-color="#fff"/><stop offset="1" stop-opacity="0"/></linearGradient>
          <filter id="f"><feGaussianBlur stdDeviation="1"/></filter>
          <path d="M0 0L8 0Q8 8 0 8z" fill="url(#g)" stroke="#fff" filter="url(#f)"/>
          <text y="8" font-family="Roboto" font-weight="900" font-style="italic">A</text>
        </svg>
        """;

    // Until the library has finished its first drawing, which sets it up, drawings take turns.
    private static readonly Lock FirstDrawing = new();
    private static volatile bool _isSetUp;

    /// <summary>The SVG library takes a good part of a second over its first drawing, so this makes one.</summary>
    public static void Warm() => Draw(Sprite.FromSvg(nameof(Exercise), new Vector2(8), Exercise), 1).Dispose();

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <param name="scale">The pixels that one unit of the sprite takes.</param>
    /// <param name="margin">Pixels added on every side that repeat the edge, for filtering to read.</param>
    public static SKBitmap Draw(Sprite sprite, float scale, int margin = 0)
    {
        var size = Vector2.Max(Vector2.Round(sprite.Size * scale), Vector2.One);
        var bitmap = Blank((int)size.X + 2 * margin, (int)size.Y + 2 * margin);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(margin, margin);
        if (sprite.Svg is null)
        {
            DrawPixels(canvas, sprite, size);
        }
        else if (_isSetUp)
        {
            DrawSvg(canvas, sprite.Name, sprite.Svg, size);
        }
        else
        {
            lock (FirstDrawing)
                DrawSvg(canvas, sprite.Name, sprite.Svg, size);
            _isSetUp = true;
        }

        RepeatEdges(MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()), bitmap.Width, bitmap.Height, margin);
        return bitmap;
    }

    private static void DrawPixels(SKCanvas canvas, Sprite sprite, Vector2 size)
    {
        var info = new SKImageInfo((int)sprite.Size.X, (int)sprite.Size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, sprite.Pixels);
        canvas.DrawImage(
            image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
    }

    private static void DrawSvg(SKCanvas canvas, string name, string text, Vector2 size)
    {
        // Drawings are made on several threads at once, each with a reader of its own.
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new Typefaces()];
        try
        {
            if (svg.FromSvg(text) is not { } picture)
                return;

            canvas.Scale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        catch (XmlException fault)
        {
            Log.Error($"The drawing {name} is not valid SVG: {fault.Message}");
        }
    }

    private static void RepeatEdges(Span<uint> pixels, int width, int height, int margin)
    {
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            pixels.Slice(Math.Clamp(y, margin, height - margin - 1) * width, width).CopyTo(row);
            row[..margin].Fill(row[margin]);
            row[^margin..].Fill(row[^(margin + 1)]);
        }
    }
}
