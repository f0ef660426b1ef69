namespace Torlinde.Toolkit;

/// <summary>What has been found in a clip so far.</summary>
public sealed class RhythmData
{
    /// <summary>In order of time.</summary>
    public IReadOnlyList<Onset> Onsets { get; internal set; } = [];
}

/// <summary>Finds a clip's onsets off the main thread.</summary>
public sealed class OnsetAnalyser
{
    private Task? _work;

    public bool IsDone => _work?.IsCompleted == true;

    /// <summary>Returns at once, with a result that fills as the work goes on.</summary>
    /// <param name="initialLength">The onsets of so many seconds are given ahead of the rest.</param>
    public RhythmData Analyze(AudioClip clip, float initialLength)
    {
        var found = new RhythmData();
        _work = Task.Run(() => Log.Guard(() =>
        {
            var samples = clip.ReadAll();
            var opening = Math.Min(samples.Length, (int)(initialLength * AudioClip.SampleRate) * AudioClip.Channels);
            found.Onsets = SpectralFlux.FindOnsets(samples.AsSpan(0, opening));
            found.Onsets = SpectralFlux.FindOnsets(samples);
        }));
        return found;
    }
}
