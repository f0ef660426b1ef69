namespace Torlinde.Content.Music;

/// <summary>
/// One member of a passage's line-up: who plays what, how many semitones away and how many decibels up.
/// </summary>
internal abstract record Player(string Name)
{
    public int Shift { get; init; }

    public double Level { get; init; }

    /// <summary>Plays the passage's tune or, when <paramref name="Under"/>, a harmony that moves with it.</summary>
    public sealed record OfTune(string Name, Instrument Instrument, bool Under) : Player(Name);

    /// <summary>Plays a counter-melody or a riff, written note by note.</summary>
    public sealed record OfLine(string Name, Instrument Instrument, Phrase<Touch> Notes) : Player(Name);

    /// <summary>Plays the passage's chords in a figure.</summary>
    public sealed record OfFigure(string Name, Instrument Instrument, Phrase<Touch> Figure) : Player(Name);

    /// <summary>Plays the drums.</summary>
    public sealed record OfGroove(string Name, Groove Groove) : Player(Name);
}
