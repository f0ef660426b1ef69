namespace Torlinde.Engine.Input;

/// <summary>The keys that anything listens to.</summary>
public enum Key
{
    None,
    Escape,
    Space,
    Z,
    M,
    Left,
    Right,
    Up,
    Down,
    W,
    A,
    S,
    D,
}
