namespace Torlinde.Content.Music;

/// <summary>Reads the bars of a line: notes, chord symbols or an accompaniment figure.</summary>
internal static class PhraseReader
{
    private const string BarLine = "|";
    private const string UpbeatLine = ">";

    /// <summary>
    /// Reads notes such as "g4 > c5:3 e5' g5:4 | ~:6 r:2" onto the end of a phrase. Every bar must be full.
    /// </summary>
    public static void AddNotes(Statement line, Phrase<Touch> phrase, double stepsPerBar)
    {
        var words = line.Words[1..];
        var upbeat = Array.IndexOf(words, UpbeatLine);
        if (upbeat >= 0)
            AddBar(line, phrase, words[..upbeat], -Steps(line, words[..upbeat]), stepsPerBar, Pitch.Parse);

        var number = 0;
        foreach (var bar in Bars(line, words[(upbeat + 1)..]))
        {
            number++;
            var steps = Steps(line, bar);
            if (Math.Abs(steps - stepsPerBar) > Phrase<Touch>.Tolerance)
                throw line.Mistake(
                    FormattableString.Invariant($"bar {number} has {steps:0.##} steps, not {stepsPerBar}"));

            AddBar(line, phrase, bar, 0, stepsPerBar, Pitch.Parse);
            phrase.Bars++;
        }
    }

    /// <summary>Reads a figure such as "B:2 C' C'". Its lengths are shares of the bar, so it suits any tempo.</summary>
    public static Phrase<Touch> Figure(Statement line)
    {
        var figure = new Phrase<Touch>();
        foreach (var bar in Bars(line, line.Words[1..]))
        {
            AddBar(line, figure, bar, 0, Steps(line, bar), Symbol);
            figure.Bars++;
        }

        return figure;

        static int? Symbol(string word) => word is [var symbol] && Chord.FigureSymbols.Contains(symbol) ? symbol : null;
    }

    /// <summary>
    /// Reads chords such as "C | Am . . G", which share their bar equally. A dot holds; a dash is silence.
    /// </summary>
    public static void AddChords(Statement line, Phrase<Chord> phrase)
    {
        foreach (var bar in Bars(line, line.Words[1..]))
        {
            var share = 1.0 / bar.Length;
            for (var i = 0; i < bar.Length; i++)
            {
                if (bar[i] == "." && phrase.Entries.Count > 0)
                    phrase.Extend(share);
                else if (Chord.Parse(bar[i]) is { } chord)
                    phrase.Add(phrase.Bars + i * share, share, chord);
                else if (bar[i] != "-")
                    throw line.Mistake($"\"{bar[i]}\" is not a chord");
            }

            phrase.Bars++;
        }
    }

    private static void AddBar(
        Statement line, Phrase<Touch> phrase, string[] bar, double step, double stepsPerBar, Func<string, int?> read)
    {
        foreach (var word in bar)
        {
            var name = word.Split(':')[0].TrimEnd('\'', '!');
            var steps = Steps(line, word);
            var start = phrase.Bars + step / stepsPerBar;
            if (name == "~" && phrase.Entries is [.., var last] && last.End > start - Phrase<Touch>.Tolerance)
                phrase.Extend(steps / stepsPerBar);
            else if (read(name) is { } value)
                phrase.Add(start, steps / stepsPerBar, new Touch(value, word.Contains('\''), word.Contains('!')));
            else if (name != "r")
                throw line.Mistake(name == "~" ? "a tie must follow a note" : $"\"{word}\" is not a note");
            step += steps;
        }
    }

    private static double Steps(Statement line, params string[] words)
    {
        var steps = 0.0;
        foreach (var word in words)
            steps += word.Split(':', 2) is [_, var length] ? line.Number(length, 0.1, 64) : 1;
        return steps;
    }

    private static IEnumerable<string[]> Bars(Statement line, string[] words)
    {
        var start = 0;
        for (var i = 0; i <= words.Length; i++)
        {
            if (i < words.Length && words[i] != BarLine)
                continue;

            yield return i > start ? words[start..i] : throw line.Mistake("a bar is empty");
            start = i + 1;
        }
    }
}
