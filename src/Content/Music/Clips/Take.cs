namespace Torlinde.Content.Music;

/// <summary>A clip's samples, as far as they have been rendered into a buffer.</summary>
internal sealed class Take(Score score, short[] samples)
{
    private Synthesiser? _synthesiser;
    private volatile int _ready;

    public short[] Samples { get; } = samples;

    /// <summary>How many frames may be read. Any thread can ask.</summary>
    public int Ready => _ready;

    public bool IsComplete => _ready == score.Frames;

    public void RenderMore(int frames)
    {
        _synthesiser ??= new Synthesiser(score);
        _ready = _synthesiser.RenderUpTo(_ready + frames, Samples);
        if (IsComplete)
            _synthesiser = null;
    }
}
