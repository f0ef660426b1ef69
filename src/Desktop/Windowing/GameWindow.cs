using System.Collections.Concurrent;
using System.Drawing;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Torlinde.Desktop.Windowing;

/// <summary>
/// The window and its OpenGL context. The thread that opens it does nothing but pump its events, so that each is
/// stamped within a millisecond however long a frame takes; the game and its drawing have a thread of their own.
/// </summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    public const string Title = "Torlinde";

    private const int UsualHeight = 960, LeastWidth = 225, LeastHeight = 400, IconSize = 128;
    private const float LargestShareOfDisplay = 0.9f;

    private readonly ConcurrentQueue<Action> _errands = [];
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;

    /// <param name="exactSize">In pixels; without it the window is fitted to the display.</param>
    public GameWindow(Size? exactSize)
    {
        Task.Run(MakeIcon);
        StartVideo();
        var size = exactSize ?? FittedSize();
        _window = SDL_CreateWindow(Title, size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | (exactSize is null ? SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY : 0));
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
            throw GiveUp($"{Title} needs OpenGL 3.3, which this computer's graphics driver doesn't offer.");

        SDL_SetWindowMinimumSize(_window, LeastWidth, LeastHeight);
        SDL_GL_MakeCurrent(_window, null);
        Measure();
    }

    /// <summary>The screen's frames a second where it paces the drawing; 0 where it doesn't.</summary>
    public float PacedRate { get; private set; }

    /// <summary>Runs the game's thread to its end and passes on what it throws, pumping events meanwhile.</summary>
    public void Run(Action<GL> game)
    {
        var refreshRate = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window)) is var mode && mode is not null
            ? mode->refresh_rate
            : 0;
        var thread = Task.Factory.StartNew(() => WithContext(game, refreshRate), TaskCreationOptions.LongRunning);
        while (!thread.IsCompleted)
        {
            Pump();
            while (_errands.TryDequeue(out var errand))
                errand();
        }

        thread.GetAwaiter().GetResult();
    }

    public void Present() => SDL_GL_SwapWindow(_window);

    public void Resize(Size size) => _errands.Enqueue(() => SDL_SetWindowSize(_window, size.Width, size.Height));

    public void Show(bool isShown) =>
        _errands.Enqueue(() => _ = isShown ? SDL_ShowWindow(_window) : SDL_HideWindow(_window));

    public void Play(SoundFeed feed) => _errands.Enqueue(() => _soundCard = new SoundCard(feed));

    public void Dispose()
    {
        _soundCard?.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata(Title, null, "torlinde");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        // Looking for Wayland where there is none makes its library complain on the console.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        // With no display, SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw GiveUp($"{Title} needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
    }

    private static CannotRunException GiveUp(string sentence)
    {
        SDL_Quit();
        return new CannotRunException(sentence);
    }

    private static Size FittedSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var height = UsualHeight * Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = Math.Clamp(usable.h * LargestShareOfDisplay, LeastHeight, height);
        return new Size(9, 16) * (int)(height / 16);
    }

    private void WithContext(Action<GL> game, float refreshRate)
    {
        SDL_GL_MakeCurrent(_window, _context);
        try
        {
            PacedRate = SDL_GL_SetSwapInterval(1) ? refreshRate : 0;
            game(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
        }
        finally
        {
            SDL_GL_MakeCurrent(_window, null);
        }
    }

    // Begun before anything else, since the SVG library takes as long to start as the window does.
    private void MakeIcon()
    {
        SpriteRasteriser.Warm();
        using var drawn =
            SpriteRasteriser.Draw(Sprite.FromSvg(Title, new Vector2(IconSize), Embedded.Text("icon.svg")), 1);
        var icon = new SKBitmap(drawn.Info.WithAlphaType(SKAlphaType.Unpremul));
        drawn.PeekPixels().ReadPixels(icon.PeekPixels());
        _errands.Enqueue(() =>
        {
            var surface =
                SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_RGBA32, icon.GetPixels(), icon.RowBytes);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
            icon.Dispose();
        });
    }
}
