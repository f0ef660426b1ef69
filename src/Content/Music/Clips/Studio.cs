namespace Torlinde.Content.Music;

/// <summary>
/// Renders clips on one background thread, a slice at a time, always for the clip that is nearest to running dry.
/// Songs take turns in a few buffers; effects and the menu loop are small and always wanted, so they keep their own.
/// </summary>
internal static class Studio
{
    private const int SongBuffers = 3;
    private const int SongBufferLength = Score.Longest * AudioClip.SampleRate * AudioClip.Channels;
    private const int SliceFrames = AudioClip.SampleRate / 10;
    private const double LongestEffectSeconds = 10;

    /// <summary>A clip that was read within this many milliseconds is still playing, and keeps its buffer.</summary>
    private const int PlayingMilliseconds = 500;

    private static readonly AutoResetEvent _work = new(false);
    private static readonly Lock _enrolment = new();
    private static readonly Stack<short[]> _spareBuffers = [];
    private static volatile ScoreClip[] _clips = [];
    private static long _turn;
    private static int _started;

    public static long NextTurn() => Interlocked.Increment(ref _turn);

    public static void Enrol(ScoreClip clip)
    {
        lock (_enrolment)
            _clips = [.. _clips, clip];
    }

    public static void Wake()
    {
        if (Interlocked.Exchange(ref _started, 1) == 0)
            new Thread(Run) { Name = "Synthesiser", IsBackground = true }.Start();
        _work.Set();
    }

    private static void Run()
    {
        // All at once, and before any song: each would otherwise set off a full collection in the middle of play.
        for (var i = 0; i < SongBuffers; i++)
            _spareBuffers.Push(NewSongBuffer());

        while (true)
        {
            if (MostUrgent() is { } clip)
                (clip.Take ?? clip.Begin(BufferFor(clip))).RenderMore(SliceFrames);
            else
                _work.WaitOne();
        }
    }

    /// <summary>Of two clips that are equally short of samples, the one asked for last.</summary>
    private static ScoreClip? MostUrgent()
    {
        ScoreClip? urgent = null;
        foreach (var clip in _clips)
        {
            if (clip.NeedsWork
                && (urgent is null || clip.Lead < urgent.Lead
                    || (clip.Lead == urgent.Lead && clip.LastWanted > urgent.LastWanted)))
            {
                urgent = clip;
            }
        }

        return urgent;
    }

    private static short[] BufferFor(ScoreClip clip)
    {
        if (!SharesBuffers(clip))
            return new short[clip.Frames * AudioClip.Channels];
        if (_spareBuffers.TryPop(out var spare))
            return spare;
        if (LongestIdle() is not { Take.Samples: var buffer } idle)
            return NewSongBuffer();

        idle.Forget();
        return buffer;
    }

    private static ScoreClip? LongestIdle()
    {
        var playingSince = Environment.TickCount64 - PlayingMilliseconds;
        return _clips
            .Where(clip => SharesBuffers(clip) && clip.Take is not null && clip.LastRead < playingSince)
            .MinBy(clip => clip.LastWanted);
    }

    private static bool SharesBuffers(ScoreClip clip) => !clip.Score.Loops && clip.Seconds > LongestEffectSeconds;

    private static short[] NewSongBuffer() => GC.AllocateUninitializedArray<short>(SongBufferLength);
}
