using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;
using Torlinde.Content.Art;

namespace Torlinde.Desktop.Rendering;

/// <summary>
/// The game's fonts as Skia knows them. Text in a drawing gets the nearest of them, never a system font.
/// </summary>
internal sealed class Typefaces : ITypefaceProvider
{
    private static readonly ConcurrentDictionary<Font, SKTypeface> Loaded = [];

    public static SKTypeface Of(Font font) =>
        Loaded.GetOrAdd(font, static font => SKTypeface.FromData(SKData.CreateCopy(font.Data)));

    public SKTypeface FromFamilyName(
        string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle) =>
        Of(fontStyle != SKFontStyleSlant.Upright || fontWeight > SKFontStyleWeight.Bold ? Fonts.BlackItalic
            : fontWeight > SKFontStyleWeight.Medium ? Fonts.Bold
            : Fonts.Medium);
}
