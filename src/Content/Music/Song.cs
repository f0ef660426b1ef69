namespace Torlinde.Content.Music;

/// <summary>One score, as the game sees it. Nothing is read until it is asked for, and titles need no notes.</summary>
public sealed class Song
{
    /// <summary>The ball can't hop faster than this, in seconds, so quicker runs are thinned out.</summary>
    public const float ShortestHop = 0.17f;

    private readonly Lazy<Heading> _heading;
    private readonly Lazy<Score> _score;
    private readonly Lazy<Beat[]> _beats;
    private readonly Lazy<AudioClip> _clip;

    /// <param name="file">The name by which mistakes in the score are reported.</param>
    /// <param name="text">Gives the score.</param>
    public Song(string file, Func<string> text)
    {
        _heading = new(() => Heading.Read(Statement.Split(file, text())));
        _score = new(() => ScoreReader.Read(Statement.Split(file, text()), SongBook.Patterns));
        _beats = new(() => Thin(Arranger.Tune(Score)));
        _clip = new(() => new ScoreClip(Score));
    }

    public string Title => _heading.Value.Title;

    public string Composer => _heading.Value.Composer;

    public string AlternativeTitle => _heading.Value.AlternativeTitle;

    public string AlternativeCredit => _heading.Value.AlternativeCredit;

    public SongCategory Category => _heading.Value.Category;

    /// <summary>Beats a minute at the opening.</summary>
    public float Tempo => (float)_heading.Value.Tempo;

    public int BeatsPerBar => _heading.Value.BeatsPerBar;

    public float Seconds => (float)Score.Seconds;

    /// <summary>The tune's notes in order, no two closer than <see cref="ShortestHop"/>.</summary>
    public IReadOnlyList<Beat> Beats => _beats.Value;

    public AudioClip Clip => _clip.Value;

    private Score Score => _score.Value;

    /// <summary>
    /// Keeps the notes that a listener would clap: those that fall on the strongest parts of the bar.
    /// </summary>
    private static Beat[] Thin(List<Note> tune)
    {
        var kept = new List<Note>();
        foreach (var note in tune.OrderByDescending(note => note.Stress))
        {
            if (kept.TrueForAll(other => Math.Abs(other.Time - note.Time) >= ShortestHop))
                kept.Add(note);
        }

        kept.Sort((a, b) => a.Time.CompareTo(b.Time));
        return [.. kept.Select(note => new Beat((float)note.Time, note.Pitch, (float)note.Seconds))];
    }
}
