namespace Torlinde.Scripts.GamePlay.ComboFxScripts;

/// <summary>The colours of the combo's glyphs.</summary>
public enum Color
{
    White,
    Blue,
    Green,
    Yellow,
    Pink,
    Red,
    Rainbow,
}
