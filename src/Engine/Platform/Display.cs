namespace Torlinde.Engine.Platform;

/// <summary>The part of the window that the game draws in, and how the game wants it drawn.</summary>
public static class Display
{
    /// <summary>In pixels.</summary>
    public static Vector2 Size { get; internal set; }

    public static float Aspect => Size.X / Size.Y;

    /// <summary>The pixels that nothing of the device covers: in a window, all of them.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);

    public static bool HasFocus { get; internal set; }

    public static bool IsMinimised { get; internal set; }

    /// <summary>
    /// The resolution of the camera's picture against the window's. The interface is always drawn in full.
    /// </summary>
    public static float RenderScale { get; set; }

    /// <summary>The frames a second to aim for where the screen sets no pace.</summary>
    public static int TargetFrameRate { get; set; }

    internal static void Reset(Vector2 size) =>
        (Size, HasFocus, IsMinimised, RenderScale, TargetFrameRate) = (size, true, false, 1, 60);
}
