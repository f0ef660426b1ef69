namespace Torlinde.Content.Music;

/// <summary>
/// Things that happen one after another over whole bars: notes, chords, a figure's symbols or drum strokes.
/// </summary>
internal sealed class Phrase<T>
{
    /// <summary>Positions closer than this, in bars, are the same: thirds don't add up exactly.</summary>
    public const double Tolerance = 1e-6;

    public List<Entry> Entries { get; } = [];

    public int Bars { get; set; }

    public void Add(double start, double length, T value) => Entries.Add(new Entry(start, length, value));

    /// <summary>Holds the last entry on for longer.</summary>
    public void Extend(double length) => Entries[^1] = Entries[^1] with { Length = Entries[^1].Length + length };

    public void Append(Phrase<T> other)
    {
        foreach (var entry in other.Entries)
            Add(Bars + entry.Start, entry.Length, entry.Value);
        Bars += other.Bars;
    }

    /// <summary>The entries, repeated or cut short to fill so many bars.</summary>
    public IEnumerable<Entry> Over(int bars)
    {
        for (var offset = 0; offset < bars; offset += Bars)
        {
            foreach (var entry in Entries)
            {
                var start = offset + entry.Start;
                if (start < bars - Tolerance)
                    yield return new Entry(start, Math.Min(entry.Length, bars - start), entry.Value);
            }
        }
    }

    /// <summary>Start and length are in bars. An upbeat starts below zero.</summary>
    public sealed record Entry(double Start, double Length, T Value)
    {
        public double End => Start + Length;
    }
}
