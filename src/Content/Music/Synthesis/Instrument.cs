namespace Torlinde.Content.Music;

/// <summary>What all instruments have in common: how they are played and where they sit in the mix.</summary>
internal abstract record Instrument
{
    /// <summary>The decibels that make it as loud as every other instrument.</summary>
    public double Level { get; init; }

    public Envelope Envelope { get; init; } = Envelope.Damped(0.4);

    /// <summary>From -1 (left) to 1 (right). Whoever leads steps towards the middle.</summary>
    public double Pan { get; init; }

    /// <summary>The share of its sound that goes to the reverberation.</summary>
    public float Room { get; init; } = 0.3f;

    /// <summary>The loudness of the hammer, plectrum, tongue or bow at the start of a note.</summary>
    public float Bite { get; init; }

    public double BiteHertz { get; init; } = 3000;

    /// <summary>The lowest bass note that a figure gives it.</summary>
    public int Lowest { get; init; } = 40;

    public bool IsBass { get; init; }

    /// <summary>Whether a figure's notes sound on until the chord changes, as under a piano's pedal.</summary>
    public bool RingsOn { get; init; }

    /// <summary>Seconds by which a note ends early, so that the next one speaks.</summary>
    public double Gap { get; init; }

    /// <summary>Seconds from one note of a chord to the next.</summary>
    public double Strum { get; init; }

    public abstract ITone Sound(Note note);
}
