namespace Torlinde.Content.Kit;

/// <summary>A way of setting text. Vary one with <c>with</c>.</summary>
public sealed record TextStyle(Font Font, float Size, Rgba Color)
{
    /// <summary>A score or a count that a screen is about.</summary>
    public static readonly TextStyle Number = new(Fonts.BlackItalic, 170, Rgba.White)
    {
        Gradient = Palette.Ice,
        Glow = Palette.Cyan.WithAlpha(0.55f),
    };

    public static readonly TextStyle Title = new(Fonts.BlackItalic, 74, Rgba.White);

    /// <summary>On buttons and chips.</summary>
    public static readonly TextStyle Action = new(Fonts.BlackItalic, 54, Rgba.White);

    /// <summary>The name of a thing.</summary>
    public static readonly TextStyle Strong = new(Fonts.Bold, 50, Rgba.White);

    public static readonly TextStyle Body = new(Fonts.Medium, 42, Rgba.Hex(0xDDD8F7));

    public static readonly TextStyle Caption = new(Fonts.Medium, 34, Palette.Muted);

    public Gradient? Gradient { get; init; }

    public Rgba? Glow { get; init; }
}
