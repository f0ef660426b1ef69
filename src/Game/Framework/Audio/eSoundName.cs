namespace Varnex.Audio;

/// <summary>The sound effects, matched to the rows of the audio table by name.</summary>
public enum eSoundName
{
    None,
    ButtonClick,
    UI_Lose,
    UI_Win,
}
