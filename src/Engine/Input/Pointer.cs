namespace Torlinde.Engine.Input;

/// <summary>The mouse while its button is down, or one finger on the screen. Positions are in pixels.</summary>
public sealed class Pointer(int id, Vector2 position)
{
    public int Id => id;

    public bool IsTouch => id != InputEvent.Mouse;

    public Vector2 PressPosition { get; } = position;

    public Vector2 Position { get; internal set; } = position;

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Movement { get; internal set; }

    public bool WentDown { get; internal set; } = true;

    public bool WentUp { get; internal set; }

    /// <summary>It was let go because input is no longer taken, so it clicks nothing.</summary>
    public bool IsCancelled { get; internal set; }
}
