/*
 * Files figures and grooves by name as their lines are read, in separate tables, so a figure and a
 * groove may have the same name. A lookup tries this object's table, then asks the parent, and
 * gives null once a level without a parent lacks the name.
 */
namespace Torlinde.Content.Music;

/// <summary>
/// Named accompaniment figures and drum grooves. A score's own hide the shared ones of the same name.
/// </summary>
internal sealed class Patterns(Patterns? shared)
{
    private readonly Dictionary<string, Phrase<Touch>> _figures = [];
    private readonly Dictionary<string, Groove> _grooves = [];

    public static Patterns Read(IEnumerable<Statement> lines)
    {
        var patterns = new Patterns(null);
        foreach (var line in lines)
            patterns.Take(line);
        return patterns;
    }

    public Phrase<Touch>? Figure(string name) => _figures.GetValueOrDefault(name) ?? shared?.Figure(name);

    public Groove? Groove(string name) => _grooves.GetValueOrDefault(name) ?? shared?.Groove(name);

    public void Take(Statement line)
    {
        if (line.Keyword == "figure")
        {
            _figures[line.Name] = PhraseReader.Figure(line);
            return;
        }

        // The keyword is checked before the grids are read. All three kinds share one table, so a
        // later "fill" replaces a "groove" of the same name.
        _grooves[line.Name] = Music.Groove.Read(line, line.Keyword switch
        {
            "groove" => Music.Groove.Place.Throughout,
            "opening" => Music.Groove.Place.FirstBar,
            "fill" => Music.Groove.Place.LastBar,
            _ => throw line.Mistake($"a line can't start with \"{line.Keyword}\" here"),
        });
    }
}
