namespace Torlinde.Engine.Audio;

/// <summary>Hears the mix. It is called on the audio thread and must be quick.</summary>
/// <param name="hostTime">The moment of the first of the interleaved samples.</param>
public delegate void MixListener(double hostTime, ReadOnlySpan<float> samples);

/// <summary>
/// Adds up everything that plays into one stereo stream. The frames it has produced, over the sample rate, are the
/// host's time; so a sound that is started for a moment just past joins in where it would be by now.
/// </summary>
public sealed class Mixer
{
    public const float HighestPitch = 3;

    private const int BlockFrames = 256;
    private const int Channels = AudioClip.Channels;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly float[] _unheard = new float[BlockFrames * Channels];
    private readonly short[] _scratch = new short[((int)(BlockFrames * HighestPitch) + 3) * Channels];
    private long _frames;

    public event MixListener? Mixed;

    public float Volume { get; set; } = 1;

    /// <summary>
    /// A device plays the mix, so clips are asked to get ready as they start. Unheard, they cost nothing; nor does a
    /// clip that plays at no volume.
    /// </summary>
    public bool IsHeard { get; set; }

    /// <summary>The host's time up to which sound has been produced.</summary>
    public double Time => (double)Interlocked.Read(ref _frames) / AudioClip.SampleRate;

    /// <summary>Produces the next interleaved samples.</summary>
    public void Mix(Span<float> samples)
    {
        while (!samples.IsEmpty)
        {
            var block = samples[..Math.Min(samples.Length, BlockFrames * Channels)];
            MixBlock(block);
            samples = samples[block.Length..];
        }
    }

    /// <summary>
    /// Keeps up with the host where no device asks for sound. Nothing is mixed unless somebody listens.
    /// </summary>
    public void RunUnheardTo(double hostTime)
    {
        lock (_lock)
        {
            var frames = (long)Math.Round(hostTime * AudioClip.SampleRate) - _frames;
            for (; frames > 0 && Mixed is not null; frames -= BlockFrames)
                MixBlock(_unheard.AsSpan(0, (int)Math.Min(frames, BlockFrames) * Channels));
            if (frames <= 0)
                return;

            foreach (var voice in _voices)
                voice.Skip((int)Math.Min(frames, int.MaxValue));
            EndBlock(frames);
        }
    }

    internal void Start(Voice voice, double fromSeconds, double hostTime)
    {
        if ((IsHeard || Mixed is not null) && voice.IsAudible(Volume))
            voice.Clip.Prepare();

        lock (_lock)
        {
            var late = _frames - Math.Round(hostTime * AudioClip.SampleRate);
            voice.Delay = (int)Math.Max(0, -late);
            // An effect is better heard whole and a little late than on time without its attack.
            var missed = voice.IsOneShot ? 0 : Math.Max(0, late) * voice.Rate;
            voice.Cursor = Math.Round(fromSeconds * AudioClip.SampleRate) + missed;
            _voices.Add(voice);
        }
    }

    /// <summary>
    /// Where a voice is in its clip at a moment, in seconds, not counting that it may have looped or ended.
    /// </summary>
    internal double PositionOf(Voice voice, double hostTime)
    {
        lock (_lock)
        {
            var ahead = hostTime * AudioClip.SampleRate - _frames - voice.Delay;
            return (voice.Cursor + (voice.IsOver ? 0 : ahead * voice.Rate)) / AudioClip.SampleRate;
        }
    }

    internal void Stop(AudioSource source, bool oneShotsToo)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.IsStopping |= voice.Source == source && (oneShotsToo || !voice.IsOneShot);
        }
    }

    private void MixBlock(Span<float> block)
    {
        lock (_lock)
        {
            block.Clear();
            foreach (var voice in _voices)
                voice.AddTo(block, _scratch, Volume);
            foreach (ref var sample in block)
                sample = Math.Clamp(sample, -1, 1);
            Mixed?.Invoke(Time, block);
            EndBlock(block.Length / Channels);
        }
    }

    private void EndBlock(long frames)
    {
        Interlocked.Add(ref _frames, frames);
        _voices.RemoveAll(static voice => voice.IsOver);
    }
}
