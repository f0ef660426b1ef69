namespace Torlinde.Engine.Rendering;

/// <summary>The fine lines engraved in a backdrop, which show where light falls on them.</summary>
public enum BackdropPattern
{
    Diamonds,
    Grid,
    Waves,
    Dots,
    Honeycomb,
    Chevrons,
}

/// <summary>The look of a backdrop. Keep its gradient dark, so that what glows stands out.</summary>
/// <param name="Top">The colour at the top of the picture.</param>
/// <param name="Bottom">The colour at the bottom.</param>
/// <param name="Accent">A bright colour, used faintly: it tints the pattern, the haze and the stars.</param>
public sealed record BackdropTheme(
    Rgba Top, Rgba Bottom, Rgba Accent, BackdropPattern Pattern = BackdropPattern.Diamonds);
