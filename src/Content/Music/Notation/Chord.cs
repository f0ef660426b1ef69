namespace Torlinde.Content.Music;

/// <summary>A chord symbol such as "F#m7" or "C/E", and the pitches that a figure can pick from it.</summary>
internal sealed class Chord(int root, int bass, int[] intervals)
{
    /// <summary>What a figure may name: see <see cref="Pitches"/>.</summary>
    public const string FigureSymbols = "BLFOTCP123456789";

    /// <summary>Every chord is voiced in the octave from here, so that its voices move by the smallest steps.</summary>
    private const int VoicingFloor = 55;

    private const int MinorThird = 3;
    private const int Fourth = 5;

    public static Chord? Parse(string symbol)
    {
        var halves = symbol.Split('/', 2);
        if (!char.IsUpper(symbol[0]) || Pitch.Class(halves[0], out var quality) is not { } root)
            return null;

        var bass = Pitch.Class(halves[^1], out var afterBass);
        return bass is null || (halves.Length > 1 && afterBass != "") || Intervals(quality) is not { } intervals
            ? null
            : new Chord(root, bass.Value, intervals);
    }

    /// <summary>
    /// What a figure's symbol sounds as. From the bass up: B the bass note, F the fifth above it, O its octave, T its
    /// tenth, L the fifth an octave lower, P a power chord. In the middle: C the chord, 1 to 9 its notes going up.
    /// </summary>
    public int[] Pitches(char symbol, int lowest)
    {
        var bottom = Pitch.From(lowest, bass);
        var power = Pitch.From(lowest, root);
        return symbol switch
        {
            'B' => [bottom],
            'L' => [ToneFrom(bottom + Fourth) - Pitch.Octave],
            'F' => [ToneFrom(bottom + Fourth)],
            'O' => [bottom + Pitch.Octave],
            'T' => [ToneFrom(bottom + Pitch.Octave + MinorThird)],
            'P' => [power, power + intervals[2], power + Pitch.Octave],
            'C' => Voicing(intervals.Length),
            _ => [Voicing(symbol - '0')[^1]],
        };
    }

    /// <summary>The chord's nearest note that lies at least a third under a note of the tune.</summary>
    public int Under(int pitch)
    {
        var under = pitch - MinorThird;
        while (!Holds(under))
            under--;
        return under;
    }

    public bool Holds(int pitch) => Array.IndexOf(intervals, Pitch.From(root, pitch) - root) >= 0;

    private int ToneFrom(int pitch) => Holds(pitch) ? pitch : ToneFrom(pitch + 1);

    private int[] Voicing(int count)
    {
        var pitches = new int[count];
        for (var i = 0; i < count; i++)
            pitches[i] = ToneFrom(i == 0 ? VoicingFloor : pitches[i - 1] + 1);
        return pitches;
    }

    /// <summary>
    /// Semitones above the root: the root, the third or what stands for it, the fifth, then any other.
    /// </summary>
    private static int[]? Intervals(string quality) => quality switch
    {
        "" => [0, 4, 7],
        "m" => [0, 3, 7],
        "6" => [0, 4, 7, 9],
        "m6" => [0, 3, 7, 9],
        "7" => [0, 4, 7, 10],
        "m7" => [0, 3, 7, 10],
        "maj7" => [0, 4, 7, 11],
        "add9" => [0, 4, 7, 2],
        "sus2" => [0, 2, 7],
        "sus4" => [0, 5, 7],
        "7sus4" => [0, 5, 7, 10],
        "dim" => [0, 3, 6],
        "dim7" => [0, 3, 6, 9],
        "m7b5" => [0, 3, 6, 10],
        "aug" => [0, 4, 8],
        _ => null,
    };
}
