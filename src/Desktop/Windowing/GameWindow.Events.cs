/*
 * Carries SDL's events from the thread that opened the window to the game's thread. Run calls Pump
 * over and over; for each event Heed first updates the window's own state, then Translate may make
 * an InputEvent, which the game's side takes from the Input queue. Positions leave here as pixels
 * within the portrait area, with y pointing up.
 */
using System.Collections.Concurrent;
using System.Drawing;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Torlinde.Desktop.Windowing;

// Turns SDL's events into the engine's, on the pumping thread.
internal sealed unsafe partial class GameWindow
{
    /// <summary>
    /// The sleep between polls limits how late a stamp can be. Minimised, that grows to about 100
    /// ms, and errands queued for Run wait as long.
    /// </summary>
    private const int PumpMilliseconds = 1, MinimisedPumpMilliseconds = 100;

    /// <summary>
    /// A Size is two numbers, so without the lock another thread could read a new width with an old
    /// height. Only the pumping thread writes it, which is why code on that thread reads _pixelSize
    /// directly.
    /// </summary>
    private readonly Lock _sizeLock = new();
    /// <summary>
    /// Set by an errand on the pumping thread; until then, audio device events are dropped.
    /// </summary>
    private SoundCard? _soundCard;
    private Size _pixelSize;
    private float _pixelsPerPoint;
    private bool _isMinimised;

    /// <summary>
    /// FramePacer reads this clock too, so input stamps and frame times share one scale.
    /// </summary>
    public SteeredClock Clock { get; } = new(TimeProvider.System);

    /// <summary>What the player has done, in order, stamped by <see cref="Clock"/>.</summary>
    public ConcurrentQueue<InputEvent> Input { get; } = [];

    /// <summary>The player has asked for the window to be closed.</summary>
    public bool IsClosing { get; private set; }

    public Size PixelSize
    {
        get
        {
            lock (_sizeLock)
                return _pixelSize;
        }
    }

    /// <summary>
    /// Keycodes follow the keyboard's layout, not the key's place on it. Key.None makes Translate
    /// drop the event.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_Z => Key.Z,
        SDL_Keycode.SDLK_M => Key.M,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_W => Key.W,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_S => Key.S,
        SDL_Keycode.SDLK_D => Key.D,
        _ => Key.None,
    };

    private void Pump()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            // Must come before Translate, whose Resized event reports the area within the
            // _pixelSize that Heed has just measured.
            Heed(happening);
            if (Translate(happening) is { } input)
                Input.Enqueue(input);
        }

        Thread.Sleep(_isMinimised ? MinimisedPumpMilliseconds : PumpMilliseconds);
    }

    private void Heed(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // Only a flag: Run goes on pumping until the game's thread has noticed it and
                // returned.
                IsClosing = true;
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Measure();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                _isMinimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                _isMinimised = false;
                break;
            case SDL_EVENT_AUDIO_DEVICE_ADDED or SDL_EVENT_AUDIO_DEVICE_REMOVED:
                _soundCard?.Notice(happening.adevice);
                break;
        }
    }

    /// <summary>
    /// Null means the game isn't told. Key repeats are dropped, so a held key gives one KeyDown and
    /// one KeyUp. A cancelled finger counts as lifted, or its pointer would stay down. Finger ids
    /// are cut to 16 bits and start one above the mouse's, so the two never clash.
    /// </summary>
    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            Mouse(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, e.button.x, e.button.y),
        SDL_EVENT_MOUSE_MOTION => Mouse(InputKind.PointerMove, e.motion.x, e.motion.y),
        SDL_EVENT_MOUSE_WHEEL => Mouse(InputKind.Wheel, e.wheel.mouse_x, e.wheel.mouse_y) with { Notches = e.wheel.y },
        SDL_EVENT_FINGER_DOWN => Finger(InputKind.PointerDown, e.tfinger),
        SDL_EVENT_FINGER_MOTION => Finger(InputKind.PointerMove, e.tfinger),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Finger(InputKind.PointerUp, e.tfinger),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when !e.key.repeat && KeyOf(e.key.key) is not Key.None and var key =>
            Stamp(e.key.down ? InputKind.KeyDown : InputKind.KeyUp) with { Key = key },
        SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED =>
            Stamp(InputKind.Resized) with { Position = PixelArea.PortraitIn(_pixelSize).Size },
        SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN => Stamp(InputKind.Minimised),
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN => Stamp(InputKind.Restored),
        SDL_EVENT_WINDOW_FOCUS_LOST => Stamp(InputKind.FocusLost),
        SDL_EVENT_WINDOW_FOCUS_GAINED => Stamp(InputKind.FocusGained),
        _ => null,
    };

    /// <summary>
    /// The time is that of translation, not the timestamp SDL gave the event.
    /// </summary>
    private InputEvent Stamp(InputKind kind) => new(kind, Clock.Now);

    /// <summary>
    /// SDL gives the mouse in window points: at a density of 2, x = 100 is pixel 200.
    /// </summary>
    private InputEvent Mouse(InputKind kind, float x, float y) =>
        Stamp(kind) with { Position = InArea(x * _pixelsPerPoint, y * _pixelsPerPoint) };

    // A touchpad's fingers move the mouse; only those on a screen point at something themselves.
    private InputEvent? Finger(InputKind kind, in SDL_TouchFingerEvent finger) =>
        SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT
            ? null
            : Stamp(kind) with
            {
                Position = InArea(finger.x * _pixelSize.Width, finger.y * _pixelSize.Height),
                PointerId = InputEvent.Mouse + 1 + (ushort)finger.fingerID,
            };

    /// <summary>
    /// Takes pixels from the window's top left and measures from the area's bottom left. With a
    /// height of 900 and area.Y of 50, a point 100 from the top gets y = 900 - 100 - 50 = 750.
    /// Nothing is clamped, so points beside the area come out negative or beyond its size.
    /// </summary>
    private Vector2 InArea(float fromLeft, float fromTop)
    {
        var area = PixelArea.PortraitIn(_pixelSize);
        return new Vector2(fromLeft - area.X, _pixelSize.Height - fromTop - area.Y);
    }

    /// <summary>
    /// The constructor calls this as well, so size and density are known before the first event is
    /// pumped.
    /// </summary>
    private void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        _pixelsPerPoint = SDL_GetWindowPixelDensity(_window);
        lock (_sizeLock)
            _pixelSize = new Size(width, height);
    }
}
