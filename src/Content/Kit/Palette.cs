namespace Torlinde.Content.Kit;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Rgba Ink = Rgba.Hex(0x0B0820);
    public static readonly Rgba Sky = Rgba.Hex(0x1D1254);
    public static readonly Rgba Panel = Rgba.Hex(0x1C1547);

    /// <summary>What lies on a panel: a field, a tile, a quiet button.</summary>
    public static readonly Rgba Raised = Rgba.Hex(0x2A2163);

    public static readonly Rgba Line = Rgba.Hex(0x3A2F7D);
    public static readonly Rgba Muted = Rgba.Hex(0xA79FD6);

    /// <summary>Chill mode, and whatever is free.</summary>
    public static readonly Rgba Cyan = Rgba.Hex(0x19D3FF);

    /// <summary>Hard mode, and a screen's main action.</summary>
    public static readonly Rgba Pink = Rgba.Hex(0xFF2E9A);

    /// <summary>Stars and tickets.</summary>
    public static readonly Rgba Gold = Rgba.Hex(0xFFD83D);

    public static readonly Rgba Blue = Rgba.Hex(0x3D7BFF);
    public static readonly Rgba Orange = Rgba.Hex(0xFF7A3D);
    public static readonly Rgba Violet = Rgba.Hex(0x9B4DFF);
    public static readonly Rgba Green = Rgba.Hex(0x2EF08A);
    public static readonly Rgba Red = Rgba.Hex(0xFF3B5C);

    /// <summary>A step that the ball has not yet touched, in the screens' pictures.</summary>
    public static readonly Rgba UnlitStep = Rgba.Hex(0x5C6294);

    /// <summary>White into pale cyan, as on the logo.</summary>
    public static readonly Gradient Ice = Gradient.Down(Rgba.White, Rgba.Hex(0x7FE3FF));

    /// <summary>The sky behind every screen, from its top to its bottom.</summary>
    public static readonly Gradient Night = Gradient.Down(Rgba.Lerp(Ink, Sky, 0.6f), Ink);

    /// <summary>From cyan at 0 through violet to pink at 1.</summary>
    public static Rgba Spectrum(float way) =>
        way < 0.5f ? Rgba.Lerp(Cyan, Violet, 2 * way) : Rgba.Lerp(Violet, Pink, 2 * way - 1);

    /// <summary>The blend that a button of this colour wears.</summary>
    public static Gradient SweepOf(Rgba color) =>
        color == Pink ? new(Pink, Orange)
        : color == Cyan ? new(Blue, Cyan)
        : color == Gold ? new(Gold, Orange)
        : new(color, color);
}
