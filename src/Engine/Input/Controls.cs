namespace Torlinde.Engine.Input;

/// <summary>
/// The state of keys, pointers and the wheel in this frame. Every press and release has a frame of its own, so none is
/// missed however short it was.
/// </summary>
public static class Controls
{
    private static readonly List<Pointer> Down = [];
    private static readonly HashSet<Key> HeldKeys = [];
    private static Holds _blocks = new();
    private static Key _pressed;
    private static Key _released;

    static Controls() => RunStatics.OnLaunch(() =>
    {
        Down.Clear();
        HeldKeys.Clear();
        (_blocks, _pressed, _released) = (new Holds(), Key.None, Key.None);
        (PointerPosition, WheelNotches) = (default, 0);
    });

    /// <summary>The pointers that are down, or came up in this frame, oldest first.</summary>
    public static IReadOnlyList<Pointer> Pointers => Down;

    /// <summary>Where the mouse or a finger was last seen, in pixels.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static float WheelNotches { get; private set; }

    /// <summary>The game takes no input. What stands above a suspended game still does.</summary>
    public static bool IsBlocked => _blocks.Any && !Suspension.IsSuspended;

    /// <summary>Swallows all input until the result, and every other like it, is disposed.</summary>
    public static IDisposable Block() => _blocks.Take();

    public static bool WasPressed(Key key) => key != Key.None && _pressed == key && !IsBlocked;

    public static bool WasReleased(Key key) => key != Key.None && _released == key;

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    /// <summary>Takes this frame's key press, so that nobody else acts on it.</summary>
    public static void ConsumeKeyPress() => _pressed = Key.None;

    internal static void Apply(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown when !IsBlocked && HeldKeys.Add(input.Key):
                _pressed = input.Key;
                break;
            case InputKind.KeyUp when HeldKeys.Remove(input.Key):
                _released = input.Key;
                break;
            case InputKind.Wheel when !IsBlocked:
                PointerPosition = input.Position;
                WheelNotches += input.Notches;
                break;
            case InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp:
                ApplyPointer(input);
                break;
        }
    }

    /// <summary>Lets go of everything, as when the window goes away with a button down.</summary>
    internal static void Cancel()
    {
        HeldKeys.Clear();
        foreach (var pointer in Down)
            pointer.WentUp = pointer.IsCancelled = true;
    }

    internal static void EndFrame()
    {
        (_pressed, _released, WheelNotches) = (Key.None, Key.None, 0);
        Down.RemoveAll(static pointer => pointer.WentUp);
        foreach (var pointer in Down)
            (pointer.WentDown, pointer.Movement) = (false, Vector2.Zero);
    }

    private static void ApplyPointer(in InputEvent input)
    {
        PointerPosition = input.Position;
        foreach (var pointer in Down)
        {
            if (pointer.Id != input.PointerId)
                continue;

            pointer.Movement += input.Position - pointer.Position;
            pointer.Position = input.Position;
            pointer.WentUp |= input.Kind == InputKind.PointerUp;
            pointer.IsCancelled |= IsBlocked;
            return;
        }

        if (input.Kind == InputKind.PointerDown && !IsBlocked)
            Down.Add(new Pointer(input.PointerId, input.Position));
    }
}
