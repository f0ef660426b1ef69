namespace Torlinde.Toolkit;

/// <summary>What a platform character is doing.</summary>
public enum CharacterState
{
    None,
    Idle,
    Move,
    Jump,
    Hit,
    Dead,
    Victory,
    Lose,
}
