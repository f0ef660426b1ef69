namespace Torlinde.Content.Music;

/// <summary>A drum pattern: a grid of strokes for each drum, such as "kick x...x... snare ..X...Xo".</summary>
internal sealed class Groove(Groove.Place place)
{
    /// <summary>Where in a passage a pattern is played.</summary>
    public enum Place
    {
        Throughout,
        FirstBar,
        LastBar,
    }

    public Place Where { get; } = place;

    /// <summary>For each drum, its strokes and how hard they are.</summary>
    public List<(Drum Drum, Phrase<float> Strokes)> Lanes { get; } = [];

    public static Groove Read(Statement line, Place place)
    {
        if (line.Words.Length % 2 == 0)
            throw line.Mistake("every drum needs a grid");

        var groove = new Groove(place);
        for (var i = 1; i < line.Words.Length; i += 2)
        {
            var drum = DrumKit.Find(line.Words[i]) ?? throw line.Mistake($"there is no drum \"{line.Words[i]}\"");
            groove.Lanes.Add((drum, ReadGrid(line, line.Words[i + 1])));
        }

        return groove;
    }

    private static Phrase<float> ReadGrid(Statement line, string grid)
    {
        var strokes = new Phrase<float>();
        foreach (var bar in grid.Split('|'))
        {
            for (var i = 0; i < bar.Length; i++)
            {
                var force = bar[i] switch
                {
                    'X' => 1f,
                    'x' => 0.78f,
                    'o' => 0.48f,
                    '.' => 0f,
                    _ => throw line.Mistake($"'{bar[i]}' is not a stroke: use X, x, o or a dot"),
                };
                if (force > 0)
                    strokes.Add(strokes.Bars + (double)i / bar.Length, 1.0 / bar.Length, force);
            }

            strokes.Bars++;
        }

        return strokes;
    }
}
