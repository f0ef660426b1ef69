namespace Torlinde.Content.Music;

/// <summary>One sound for the synthesiser to make. Times are in seconds.</summary>
internal sealed record Note(Instrument Instrument, Role Role, double Time, double Seconds, int Pitch)
{
    /// <summary>How hard it is played, about 0 to 1. This changes the tone as well as the loudness.</summary>
    public float Velocity { get; init; }

    /// <summary>Its place in the mix, in decibels.</summary>
    public float Level { get; init; }

    /// <summary>How strong a part of the bar it falls on, from 0 to 1.</summary>
    public float Stress { get; init; }

    /// <summary>
    /// Starts the note's noise, so that no two notes are quite alike and every performance is the same.
    /// </summary>
    public int Seed { get; init; }
}
