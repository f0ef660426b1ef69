namespace Torlinde.Content.Screens.Play;

/// <summary>
/// Draws a word as a sprite: heavy italics in a gradient, with a dark edge and a halo to stand out from any level.
/// </summary>
internal static class NeonLettering
{
    /// <summary>The room around the letters that the halo needs, in ems.</summary>
    private const float Margin = 0.45f;

    /// <param name="colors">From the top of the letters to their foot. The halo takes the one in the middle.</param>
    public static Sprite Draw(string text, float size, params Rgba[] colors) => Drawings.Composed(
        FormattableString.Invariant($"{text} ({size} {colors[^1].ToHex()})"), () => Svg(text, size, colors));

    public static float WidthOf(string text, float size) =>
        size * text.Sum(letter => Fonts.BlackItalic.Advance(Fonts.BlackItalic.GlyphOf(letter)));

    private static string Svg(string text, float size, Rgba[] colors)
    {
        var (top, baseline) = (Margin * size, (Margin + Fonts.BlackItalic.CapHeight) * size);
        var (width, height) = (MathF.Ceiling(WidthOf(text, size) + 2 * top), MathF.Ceiling(baseline + top));
        var stops = colors.Select((color, i) => FormattableString.Invariant(
            $"""<stop offset="{(float)i / (colors.Length - 1)}" stop-color="#{color.ToHex()}"/>"""));
        var halo = colors[colors.Length / 2].ToHex();

        string Letters(FormattableString paint) => FormattableString.Invariant($"""
            <text x="{width / 2}" y="{baseline}" font-family="Roboto" font-weight="900" font-style="italic"
                font-size="{size}" text-anchor="middle" {FormattableString.Invariant(paint)}>{text}</text>
            """);

        return FormattableString.Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">
              <linearGradient id="fill" gradientUnits="userSpaceOnUse" x1="0" y1="{top}" x2="0" y2="{baseline}">
                {string.Concat(stops)}
              </linearGradient>
              <filter id="halo" filterUnits="userSpaceOnUse" x="0" y="0" width="{width}" height="{height}">
                <feGaussianBlur stdDeviation="{top / 3}"/>
              </filter>
              {Letters($"fill='#{halo}' filter='url(#halo)' opacity='.85'")}
              {Letters($"stroke='#0B0820' stroke-width='{size / 8}' stroke-linejoin='round' opacity='.8'")}
              {Letters($"fill='url(#fill)'")}
            </svg>
            """);
    }
}
