namespace Torlinde.Toolkit;

/// <summary>Where the base of a joystick is while it is held.</summary>
public enum JoystickMode
{
    /// <summary>Where it was placed.</summary>
    Fixed,

    /// <summary>Where the pointer went down.</summary>
    Floating,

    /// <summary>Where the pointer went down, and then pulled along once the pointer passes its rim.</summary>
    Dynamic,
}

/// <summary>
/// An on-screen stick that takes presses anywhere in its box. A variable one is one whose mode is changed.
/// </summary>
public sealed class Joystick : Widget, IPressHandler, IDragHandler
{
    private Pointer? _holder;
    private Vector2 _home;

    public Joystick() => BlocksPointer = true;

    public JoystickMode Mode { get; set; }

    /// <summary>A round child. Its rim is the stick's full reach.</summary>
    public required Box Base { get; init; }

    /// <summary>A child of the base.</summary>
    public required Box Handle { get; init; }

    /// <summary>No longer than 1; zero while it is let go.</summary>
    public Vector2 Direction { get; private set; }

    void IPressHandler.OnPointerDown(Pointer pointer)
    {
        if (_holder is not null)
            return;

        (_holder, _home) = (pointer, Base.AnchoredPosition);
        if (Mode != JoystickMode.Fixed)
            Base.Object.LocalPosition = new Vector3(Box.PointOf(pointer.Position), 0);
        Follow(pointer);
    }

    void IDragHandler.OnDrag(Pointer pointer) => Follow(pointer);

    void IPressHandler.OnPointerUp(Pointer pointer)
    {
        if (pointer == _holder)
            LetGo();
    }

    protected override void OnDeactivate()
    {
        if (_holder is not null)
            LetGo();
    }

    private void Follow(Pointer pointer)
    {
        if (pointer != _holder)
            return;

        var reach = Base.Width / 2;
        var pull = Base.PointOf(pointer.Position);
        Direction = pull / Math.Max(reach, pull.Length());
        Handle.AnchoredPosition = Direction * reach;
        if (Mode == JoystickMode.Dynamic)
            Base.AnchoredPosition += pull - Direction * reach;
    }

    private void LetGo() => (_holder, Direction, Handle.AnchoredPosition, Base.AnchoredPosition) =
        (null, Vector2.Zero, Vector2.Zero, _home);
}
