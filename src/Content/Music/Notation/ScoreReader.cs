/*
 * Turns the statements of one score into passages laid end to end in time. Heading lines are taken
 * first, then each other line either adds to the tables of notes, chords and patterns or, for
 * "play", builds a passage from what those tables hold so far. A line must therefore come after
 * everything it names. The finish works out the length in seconds, and any mistake ends the
 * reading with an exception.
 */
namespace Torlinde.Content.Music;

/// <summary>Reads a score. The notation is described in docs/content.md.</summary>
internal sealed class ScoreReader(Patterns shared)
{
    private const string Drums = "drums";

    private readonly Heading _heading = new();
    private readonly Patterns _patterns = new(shared);
    private readonly Dictionary<string, Phrase<Touch>> _notes = [];
    private readonly Dictionary<string, Phrase<Chord>> _chords = [];
    private readonly List<Passage> _passages = [];

    public static Score Read(IEnumerable<Statement> lines, Patterns shared)
    {
        var reader = new ScoreReader(shared);
        var all = lines.ToList();
        // Heading lines are used up by the test itself, which stops at the first other line, so
        // tempo and metre are settled before any notes are counted. A heading line further down
        // ends up in the patterns, which reject it.
        foreach (var line in all.SkipWhile(reader._heading.Take))
            reader.Take(line);
        return reader.Finish(all[^1]);
    }

    private void Take(Statement line)
    {
        switch (line.Keyword)
        {
            // A player's material is looked up among the notes before the figures, so a line of
            // the same name would hide the figure.
            case "tune" or "line" when _patterns.Figure(line.Name) is not null:
                throw line.Mistake($"\"{line.Name}\" is already the name of a figure");
            case "tune" or "line":
                PhraseReader.AddNotes(line, Named(_notes, line.Name), _heading.StepsPerBar);
                break;
            case "chords":
                // "chords a,b" adds the same bars to both sections.
                foreach (var section in line.Name.Split(','))
                    PhraseReader.AddChords(line, Named(_chords, section));
                break;
            case "play":
                _passages.Add(ReadPassage(line, _passages.LastOrDefault()));
                break;
            default:
                _patterns.Take(line);
                break;
        }
    }

    private Score Finish(Statement lastLine)
    {
        if (_passages.FindLast(passage => passage.Tune.Entries.Count > 0) is not { } last)
            throw lastLine.Mistake("no tune is played");

        // The sum is worked out before the ??, so a null tail makes it null and the end of the
        // last passage counts instead. The tail runs from the start of the last tune note: 40 s
        // and a tail of 2.8 give 42.8 s.
        var seconds = last.TimeAt(last.Tune.Entries[^1].Start) + _heading.Tail ?? _passages[^1].End;
        return seconds <= Score.Longest
            ? new Score(_heading, _passages, seconds)
            : throw lastLine.Mistake(FormattableString.Invariant($"{seconds:0.#} s is longer than {Score.Longest} s"));
    }

    private Passage ReadPassage(Statement line, Passage? before)
    {
        // Starts where the passage before ends, at the tempo it ended with, even without a "+".
        // Key and force go back to their defaults unless carried over.
        var passage = new Passage(_heading, before?.End ?? 0, before?.LastTempo ?? _heading.Tempo);
        // Words take effect from left to right: a "+" after "key=2" overwrites that key, while
        // "piano:off" after a "+" drops the piano carried over.
        foreach (var word in line.Words)
        {
            if (word == "+")
                CarryOver(before ?? throw line.Mistake("there is no line-up yet to add to"), passage);
            else if (word.Split(':') is [var player, var material])
                Cast(line, passage, player, material);
            else if (word.Split('=') is [var option, var value])
                SetOption(line, passage, option, value);
            else
                AddSection(line, passage, word);
        }

        if (passage.Bars == 0)
            throw line.Mistake("name a section to play");
        if (passage.Tune.Entries.Count > 0 && !passage.Players.Exists(each => each is Player.OfTune { Under: false }))
            throw line.Mistake("nobody plays the tune");
        // An upbeat sounds during the end of the passage before. One beat early at tempo 120 is
        // -0.5 s in the first passage, but 1.5 s in one that starts at 2 s.
        if (passage.Tune.Entries is [var first, ..] && passage.TimeAt(first.Start) < 0)
            throw line.Mistake("the upbeat needs a bar before it");
        return passage;
    }

    private static void CarryOver(Passage before, Passage passage)
    {
        passage.Players.AddRange(before.Players);
        passage.Key = before.Key;
        passage.Force = before.Force;
    }

    private void AddSection(Statement line, Passage passage, string name)
    {
        if (!_chords.TryGetValue(name, out var chords))
            throw line.Mistake($"section \"{name}\" has no chords");

        // A section without a tune gets silent bars, because the next section is placed after the
        // bars counted so far and must stay level with its chords.
        var tune = _notes.GetValueOrDefault(name) ?? new Phrase<Touch> { Bars = chords.Bars };
        if (tune.Bars != chords.Bars)
            throw line.Mistake($"section \"{name}\" has {tune.Bars} bars of tune but {chords.Bars} of chords");

        passage.Tune.Append(tune);
        passage.Chords.Append(chords);
    }

    private static void SetOption(Statement line, Passage passage, string option, string value)
    {
        switch (option)
        {
            case "key":
                passage.Key = (int)line.Number(value, -Pitch.Octave, Pitch.Octave);
                break;
            case "force":
                passage.Force = line.Number(value, 0.3, 1.3);
                break;
            case "tempo":
                var tempi = value.Split('>', 2);
                passage.FirstTempo = line.Number(tempi[0], 30, 300);
                // A single tempo is both first and last element, so it stays steady; "120>90"
                // slows down.
                passage.LastTempo = line.Number(tempi[^1], 30, 300);
                break;
            default:
                throw line.Mistake($"there is no option \"{option}\"");
        }
    }

    /// <summary>
    /// Takes a word such as "piano:tune+12,ripple@-3", which replaces whatever the piano had to play.
    /// </summary>
    private void Cast(Statement line, Passage passage, string name, string materials)
    {
        passage.Players.RemoveAll(player => player.Name == name);
        if (materials == "off")
            return;

        foreach (var material in materials.Split(','))
        {
            var parts = material.Split('@', 2);
            // The level is split off first, so that the minus in "ripple@-3" isn't read as a
            // shift. "tune+12" gives "tune" and 12, which also means that a material's name can't
            // contain + or -.
            var sign = parts[0].IndexOfAny(['+', '-']);
            passage.Players.Add(PlayerOf(line, name, sign < 0 ? parts[0] : parts[0][..sign]) with
            {
                Shift = sign < 0 ? 0 : (int)line.Number(parts[0][sign..], -24, 24),
                Level = parts is [_, var level] ? line.Number(level, -30, 12) : 0,
            });
        }
    }

    private Player PlayerOf(Statement line, string name, string material)
    {
        if (name == Drums)
        {
            return new Player.OfGroove(
                name, _patterns.Groove(material) ?? throw line.Mistake($"there is no groove \"{material}\""));
        }

        var instrument = Orchestra.Find(name) ?? throw line.Mistake($"there is no instrument \"{name}\"");
        // These two words win over a line of the same name. Any section's tune can also serve as a
        // line, since both are kept in one table.
        if (material is "tune" or "under")
            return new Player.OfTune(name, instrument, material == "under");
        if (_notes.TryGetValue(material, out var notes))
            return new Player.OfLine(name, instrument, notes);
        return new Player.OfFigure(
            name, instrument,
            _patterns.Figure(material) ?? throw line.Mistake($"there is no line or figure \"{material}\""));
    }

    /// <summary>
    /// Creates the phrase on first use, so several lines with one name join into one longer phrase.
    /// </summary>
    private static Phrase<T> Named<T>(Dictionary<string, Phrase<T>> phrases, string name) =>
        phrases.TryGetValue(name, out var phrase) ? phrase : phrases[name] = new Phrase<T>();
}
