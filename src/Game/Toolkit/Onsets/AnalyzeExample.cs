namespace Torlinde.Toolkit;

/// <summary>Lists the onsets of a clip as the text that the path prototype is timed from.</summary>
public sealed class AnalyzeExample : Component
{
    private const float InitialLength = 5;

    public OnsetAnalyser analyzer = new();
    public required AudioClip audioClip;
    public RhythmData? rhythmData;
    public IReadOnlyList<Onset> track = [];

    /// <summary>A place for a track of beats; nothing fills or reads it.</summary>
    public IReadOnlyList<Onset> beat = [];

    /// <summary>Seconds, each followed by a blank.</summary>
    public string listOnset = "";

    protected override void OnFirstFrame()
    {
        rhythmData = analyzer.Analyze(audioClip, InitialLength);
        StartRoutine(ListWhenDone(rhythmData));
    }

    protected override void OnFrame() => Log.Info(analyzer.IsDone.ToString());

    private Routine ListWhenDone(RhythmData found)
    {
        yield return Wait.Until(() => analyzer.IsDone);
        track = found.Onsets;
        listOnset += string.Concat(track.Select(onset => $"{onset.Timestamp} "));
    }
}
