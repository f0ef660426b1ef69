using System.Drawing;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Torlinde.Desktop.Tests;

/// <summary>
/// The game's window as the rest of the desktop meets it: through the X server, with xdotool for hands.
/// </summary>
public sealed class OutsideWindow
{
    private const string X11 = "libX11.so.6";

    private readonly string _id = Tool.Text("xdotool", "search", "--sync", "--onlyvisible", "--name", "^Torlinde$");

    /// <summary>With no window manager, nothing else gives it the keys.</summary>
    public OutsideWindow() => Do("windowmove", _id, "0", "0", "windowfocus", _id);

    /// <param name="point">In pixels from the window's top left.</param>
    public void Click(Point point) => Do("mousemove", "--window", _id, $"{point.X}", $"{point.Y}", "click", "1");

    public void Press(string key) => Do("key", "--delay", "0", key);

    public void Resize(int width, int height) => Do("windowsize", "--sync", _id, $"{width}", $"{height}");

    /// <summary>What the X server shows of the window.</summary>
    public SKBitmap Photograph() => SKBitmap.Decode(Tool.Output(
        "ffmpeg", "-v", "error", "-f", "x11grab", "-draw_mouse", "0", "-window_id", _id, "-i", "", "-frames:v", "1",
        "-c:v", "bmp", "-f", "image2pipe", "-"));

    /// <summary>Sends the message that a window manager's close button does.</summary>
    public void Close()
    {
        const int ClientMessage = 33, LongFormat = 32, LongsInAnEvent = 24;
        var (display, window) = (XOpenDisplay(0), nint.Parse(_id, null));
        var message = new nint[LongsInAnEvent];
        (message[0], message[4], message[6]) = (ClientMessage, window, LongFormat);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", false);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", false);
        _ = XSendEvent(display, window, false, 0, message);
        _ = XCloseDisplay(display);
    }

    private static void Do(params string[] commands) => Tool.Output("xdotool", commands);

    [DllImport(X11)]
    private static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    private static extern nint XInternAtom(nint display, string name, bool onlyIfItExists);

    [DllImport(X11)]
    private static extern int XSendEvent(nint display, nint window, bool propagate, nint mask, nint[] message);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);
}
