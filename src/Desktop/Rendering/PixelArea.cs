using System.Drawing;

namespace Torlinde.Desktop.Rendering;

/// <summary>The part of the window that the game fills, in pixels from the window's lower left corner.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public Vector2 Size => new(Width, Height);

    /// <summary>The largest area in the middle of a window that has the shape of a phone: from 9:16 to 9:21.</summary>
    public static PixelArea PortraitIn(Size window) => InMiddleOf(window, new Vector2(
        Math.Max(1, Math.Min(window.Width, (window.Height * 9 + 15) / 16)),
        Math.Max(1, Math.Min(window.Height, window.Width * 21 / 9))));

    public static PixelArea InMiddleOf(Size window, Vector2 size) =>
        new((window.Width - (int)size.X) / 2, (window.Height - (int)size.Y) / 2, (int)size.X, (int)size.Y);
}
