namespace Torlinde.Engine.Input;

/// <summary>What a player can do to the window.</summary>
public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Resized,
    Minimised,
    Restored,
    FocusLost,
    FocusGained,
}

/// <summary>One thing the player did, stamped with the host's time.</summary>
public readonly record struct InputEvent(InputKind Kind, double Time)
{
    /// <summary>The <see cref="PointerId"/> of the mouse. Fingers have other numbers.</summary>
    public const int Mouse = 0;

    /// <summary>In pixels from the lower left of the game's area; for a resize, the area's new size.</summary>
    public Vector2 Position { get; init; }

    public int PointerId { get; init; }

    public Key Key { get; init; }

    /// <summary>Notches of the wheel; above 0 is away from the player.</summary>
    public float Notches { get; init; }
}
