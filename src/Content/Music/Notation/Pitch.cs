namespace Torlinde.Content.Music;

/// <summary>Note names and frequencies. Pitches count semitones, with middle C (c4) at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "c.d.ef.g.a.b";

    public static double Hertz(double pitch) => 440 * Math.Pow(2, (pitch - 69) / Octave);

    /// <summary>Reads a name such as "c4", "f#5" or "bb3".</summary>
    public static int? Parse(string name) =>
        name is [>= 'a' and <= 'g', .., >= '1' and <= '7'] && Class(name[..^1], out var rest) is { } tone && rest == ""
            ? tone + Octave * (name[^1] - '0' + 1)
            : null;

    /// <summary>Reads the letter and accidental that a word starts with, as semitones above C.</summary>
    public static int? Class(string word, out string rest)
    {
        var accidental = word is [_, '#', ..] ? 1 : word is [_, 'b', ..] ? -1 : 0;
        var tone = word != "" && char.IsLetter(word[0]) ? Letters.IndexOf(char.ToLowerInvariant(word[0])) : -1;
        rest = tone < 0 ? word : word[(1 + Math.Abs(accidental))..];
        return tone < 0 ? null : tone + accidental;
    }

    /// <summary>The lowest pitch from <paramref name="floor"/> up that has the same name as the given one.</summary>
    public static int From(int floor, int pitch) => floor + ((pitch - floor) % Octave + Octave) % Octave;
}
