/*
 * Holds a colour as four floats and does its arithmetic through Vector4, so alpha is blended and
 * multiplied like the other components. Arithmetic does not clamp, which lets glowing colours
 * exceed 1; only ToHex limits them, and it drops alpha.
 */
using System.Globalization;

namespace Torlinde.Engine.Rendering;

/// <summary>A colour with straight alpha. Components run from 0 to 1, and beyond for things that glow.</summary>
public readonly record struct Rgba(float R, float G, float B, float A = 1)
{
    public static readonly Rgba White = new(1, 1, 1);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    public Vector4 Vector => new(R, G, B, A);

    public static Rgba FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Rgba FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>The colour 0xRRGGBB.</summary>
    public static Rgba Hex(int rgb) => FromBytes((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Rgba color)
    {
        // The default has alpha 0, not the constructor's 1, so failed parses give a clear colour.
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        // With nine characters the lowest byte is alpha: "#FF800040" gives the colour 0xFF8000 and
        // alpha 64 / 255, about 0.25.
        color = text.Length == 7 ? Hex((int)value) : Hex((int)(value >> 8)).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    public static Rgba Lerp(Rgba from, Rgba to, float t) => FromVector(Vector4.Lerp(from.Vector, to.Vector, t));

    public static Rgba operator *(Rgba color, float factor) => FromVector(color.Vector * factor);

    public static Rgba operator *(Rgba a, Rgba b) => FromVector(a.Vector * b.Vector);

    public Rgba WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The six hexadecimal digits of red, green and blue.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamping comes first so that a glowing 3 becomes 255 instead of overflowing the byte.
    /// </summary>
    private static byte ToByte(float component) => (byte)MathF.Round(Math.Clamp(component, 0, 1) * 255);
}
