using System.Globalization;

namespace Torlinde.Content.Music;

/// <summary>One line of a score: a keyword and the words after it.</summary>
internal sealed record Statement(string File, int Line, string Keyword, string[] Words)
{
    public string Text => string.Join(' ', Words);

    /// <summary>The first word, which names what the line defines.</summary>
    public string Name => Words[0];

    /// <summary>The lines of a score that say something. A comment starts at a word that starts with '#'.</summary>
    public static IEnumerable<Statement> Split(string file, string text)
    {
        using var reader = new StringReader(text);
        var empty = true;
        for (var number = 1; reader.ReadLine() is { } line; number++)
        {
            var words = line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            var comment = Array.FindIndex(words, word => word[0] == '#');
            var count = comment < 0 ? words.Length : comment;
            if (count == 0)
                continue;
            if (count == 1)
                throw new ScoreException(file, number, $"nothing follows \"{words[0]}\"");

            empty = false;
            yield return new Statement(file, number, words[0], words[1..count]);
        }

        if (empty)
            throw new ScoreException(file, 1, "the score is empty");
    }

    public ScoreException Mistake(string what) => new(File, Line, what);

    /// <summary>Reads a decimal or a fraction such as 2/3, which must lie within the given bounds.</summary>
    public double Number(string word, double least, double most)
    {
        var slash = word.IndexOf('/');
        var value = slash < 0 ? Decimal(word) : Decimal(word[..slash]) / Decimal(word[(slash + 1)..]);
        return value >= least && value <= most
            ? value
            : throw Mistake(FormattableString.Invariant($"\"{word}\" is not a number from {least} to {most}"));
    }

    private static double Decimal(string word) =>
        double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? value : double.NaN;
}
