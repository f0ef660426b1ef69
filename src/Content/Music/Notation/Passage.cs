namespace Torlinde.Content.Music;

/// <summary>One "play" line of a score: some sections, their line-up, and their place in time.</summary>
internal sealed class Passage(Heading heading, double start, double tempo)
{
    public Phrase<Touch> Tune { get; } = new();

    public Phrase<Chord> Chords { get; } = new();

    public List<Player> Players { get; } = [];

    public int Bars => Chords.Bars;

    public double FirstTempo { get; set; } = tempo;

    public double LastTempo { get; set; } = tempo;

    /// <summary>Semitones by which the whole passage is transposed.</summary>
    public int Key { get; set; }

    /// <summary>How hard everyone plays; 1 is usual.</summary>
    public double Force { get; set; } = 1;

    public double End => TimeAt(Bars);

    /// <summary>Seconds from the start of the piece to a position in the passage, which is given in bars.</summary>
    public double TimeAt(double position)
    {
        var beats = position * heading.BeatsPerBar;
        var whole = Math.Floor(beats);
        var part = beats - whole;
        beats = whole + (part < 0.5 ? 2 * part * heading.Swing : 1 - 2 * (1 - part) * (1 - heading.Swing));

        // Beats lengthen or shorten evenly from the first tempo to the last.
        var progress = Math.Max(0, beats / (Bars * heading.BeatsPerBar));
        return start + beats * double.Lerp(60 / FirstTempo, 60 / LastTempo, progress / 2);
    }

    public Chord? ChordAt(double position)
    {
        position += Phrase<Chord>.Tolerance;
        return Chords.Entries.Find(chord => chord.Start <= position && position < chord.End)?.Value;
    }
}
