namespace Torlinde.Content.Music;

/// <summary>The lines at the top of a score: what the piece is called, how it is counted and how it is mixed.</summary>
internal sealed class Heading
{
    private double _barLength = 1;
    private double _stepLength = 1.0 / 8;

    public string Title { get; private set; } = "";

    public string Composer { get; private set; } = "";

    public string AlternativeTitle { get; private set; } = "";

    public string AlternativeCredit { get; private set; } = "";

    public SongCategory Category { get; private set; }

    public double Tempo { get; private set; } = 120;

    public int BeatsPerBar { get; private set; } = 4;

    /// <summary>How many notes of length 1 fill a bar.</summary>
    public double StepsPerBar => _barLength / _stepLength;

    /// <summary>The share of a beat that its first half takes: 1/2 is straight, 2/3 a full shuffle.</summary>
    public double Swing { get; private set; } = 0.5;

    /// <summary>In decibels. A clip is heard while it is still being made, so its loudness is set beforehand.</summary>
    public double Gain { get; private set; }

    /// <summary>Seconds that the reverberation takes to die away.</summary>
    public double Room { get; private set; } = 2;

    /// <summary>How much of the tune comes back as an echo.</summary>
    public double Echo { get; private set; }

    /// <summary>How far the accompaniment gives way to each bass drum.</summary>
    public double Pump { get; private set; }

    /// <summary>Seconds from the last note of the tune to the end. With none, the piece is a seamless loop.</summary>
    public double? Tail { get; private set; } = 2.8;

    /// <summary>Reads up to the first line that is no part of a heading.</summary>
    public static Heading Read(IEnumerable<Statement> lines)
    {
        var heading = new Heading();
        foreach (var line in lines)
        {
            if (!heading.Take(line))
                break;
        }

        return heading;
    }

    /// <summary>Takes a line in, unless it is no part of a heading.</summary>
    public bool Take(Statement line)
    {
        switch (line.Keyword)
        {
            case "title": Title = line.Text; break;
            case "composer": Composer = line.Text; break;
            case "also": TakeAlternative(line); break;
            case "category": TakeCategory(line); break;
            case "tempo": Tempo = line.Number(line.Text, 30, 300); break;
            case "metre": TakeMetre(line); break;
            case "step": _stepLength = line.Number(line.Text, 1.0 / 64, 1); break;
            case "swing": Swing = line.Number(line.Text, 0.5, 0.75); break;
            case "gain": Gain = line.Number(line.Text, -30, 30); break;
            case "room": Room = line.Number(line.Text, 0.1, 6); break;
            case "echo": Echo = line.Number(line.Text, 0, 1); break;
            case "pump": Pump = line.Number(line.Text, 0, 1); break;
            case "tail": Tail = line.Text == "loop" ? null : line.Number(line.Text, 0.05, 10); break;
            default: return false;
        }

        return true;
    }

    private void TakeAlternative(Statement line) =>
        (AlternativeTitle, AlternativeCredit) = line.Text.Split(" / ") is [var title, var credit]
            ? (title, credit)
            : throw line.Mistake("write the other title and its credit as \"title / credit\"");

    private void TakeCategory(Statement line) =>
        Category = Enum.TryParse(line.Text, ignoreCase: true, out SongCategory category) && Enum.IsDefined(category)
            ? category
            : throw line.Mistake($"there is no category \"{line.Text}\"");

    private void TakeMetre(Statement line)
    {
        if (line.Text.Split('/') is not [var upper, _])
            throw line.Mistake($"\"{line.Text}\" is not a metre such as 3/4");

        _barLength = line.Number(line.Text, 0.25, 2);
        var count = (int)line.Number(upper, 1, 12);
        var compound = count > 3 && count % 3 == 0;
        BeatsPerBar = compound ? count / 3 : count;
    }
}
