namespace Torlinde.Content.Music;

/// <summary>The sound of a score. It is rendered by the <see cref="Studio"/> once somebody wants to hear it.</summary>
internal sealed class ScoreClip : AudioClip
{
    private volatile Take? _take;
    private volatile bool _isWanted;
    private volatile int _playhead;
    private long _lastWanted, _lastRead = long.MinValue;

    public ScoreClip(Score score)
        : base(score.Heading.Title, score.Frames)
    {
        Score = score;
        Studio.Enrol(this);
    }

    public Score Score { get; }

    public Take? Take => _take;

    /// <summary>Whether it has been asked for and is not yet whole.</summary>
    public bool NeedsWork => _isWanted && _take is not { IsComplete: true };

    /// <summary>How many frames are ready beyond the last that was asked for.</summary>
    public int Lead => (_take?.Ready ?? 0) - _playhead;

    /// <summary>Its turn in the order in which clips were last prepared or read.</summary>
    public long LastWanted => Volatile.Read(ref _lastWanted);

    /// <summary>When it was last read, in the system's milliseconds.</summary>
    public long LastRead => Volatile.Read(ref _lastRead);

    public override void Prepare()
    {
        Volatile.Write(ref _lastWanted, Studio.NextTurn());
        _isWanted = true;
        if (_take is null)
            Studio.Wake();
    }

    public override int Read(int firstFrame, Span<short> samples)
    {
        Volatile.Write(ref _lastRead, Environment.TickCount64);
        _playhead = firstFrame;
        Prepare();
        if (_take is not { } take || take.Ready <= firstFrame)
            return 0;

        var frames = Math.Min(samples.Length / Channels, take.Ready - firstFrame);
        take.Samples.AsSpan(firstFrame * Channels, frames * Channels).CopyTo(samples);

        // If the buffer went to another song just as reading resumed, what was copied may not be ours.
        Interlocked.MemoryBarrier();
        return _take == take ? frames : 0;
    }

    /// <summary>
    /// Renders afresh on the caller's thread: the samples are the same, and no shared buffer is tied up.
    /// </summary>
    public override short[] ReadAll()
    {
        var take = new Take(Score, new short[Frames * Channels]);
        take.RenderMore(Frames);
        return take.Samples;
    }

    public Take Begin(short[] buffer) => _take = new Take(Score, buffer);

    /// <summary>Lets go of the samples. They are rendered again when next they are wanted.</summary>
    public void Forget()
    {
        _isWanted = false;
        _playhead = 0;
        _take = null;
    }
}
