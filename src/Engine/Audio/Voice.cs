namespace Torlinde.Engine.Audio;

/// <summary>One clip sounding once, from one start to one stop. It is only touched under the mixer's lock.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    /// <summary>Every change of gain is spread over this long, so that nothing clicks.</summary>
    private const int RampFrames = AudioClip.SampleRate / 200;

    private const int Channels = AudioClip.Channels;

    private float _gain;
    private bool _hasSounded;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsOneShot => isOneShot;

    /// <summary>The frame of the clip that belongs to the mixer's present time.</summary>
    public double Cursor { get; set; }

    /// <summary>The mixer's frames that are still to pass before it starts.</summary>
    public int Delay { get; set; }

    public bool IsStopping { get; set; }

    public bool IsOver => (IsStopping && _gain == 0) || (!Loops && Cursor >= clip.Frames);

    public bool Loops => !isOneShot && source.Loop && clip.Frames > 0;

    public double Rate => source.Pitch;

    /// <summary>Moves on as if the frames had been mixed.</summary>
    public void Skip(int frames)
    {
        var waited = Math.Min(Delay, frames);
        Delay -= waited;
        Cursor += (frames - waited) * Rate;
        _gain = 0;
    }

    /// <summary>Whether anything of it would reach the mix: it sounds, fades, or is about to.</summary>
    public bool IsAudible(float masterGain) => TargetGain(masterGain) > 0 || _gain > 0;

    /// <summary>Adds its sound to <paramref name="mix"/>.</summary>
    /// <param name="scratch">Room for the clip's samples at the highest pitch.</param>
    public void AddTo(Span<float> mix, Span<short> scratch, float masterGain)
    {
        // Reading a clip asks for it to be made, which a voice that nobody can hear has no need of.
        if (!IsAudible(masterGain))
        {
            Skip(mix.Length / Channels);
            return;
        }

        var waited = Math.Min(Delay, mix.Length / Channels);
        Delay -= waited;
        mix = mix[(waited * Channels)..];
        var frames = mix.Length / Channels;
        var rate = Rate;
        var first = (long)Cursor;
        Fetch(first, scratch[..(((int)(frames * rate) + 3) * Channels)]);

        var target = TargetGain(masterGain);
        if (!_hasSounded && Cursor == 0)
            _gain = target; // A clip brings its own attack.
        _hasSounded |= frames > 0;

        var position = Cursor - first;
        for (var frame = 0; frame < frames; frame++, position += rate)
        {
            _gain += Math.Clamp(target - _gain, -1f / RampFrames, 1f / RampFrames);
            var (index, between) = ((int)position * Channels, (float)(position % 1));
            for (var channel = 0; channel < Channels; channel++)
            {
                var sample = float.Lerp(scratch[index + channel], scratch[index + Channels + channel], between);
                mix[frame * Channels + channel] += sample * _gain / -(float)short.MinValue;
            }
        }

        Cursor += frames * rate;
    }

    private float TargetGain(float masterGain) => IsStopping ? 0 : masterGain * volume * source.Gain;

    /// <summary>Reads on round a loop; what is past the end, or not rendered yet, is silence.</summary>
    private void Fetch(long first, Span<short> samples)
    {
        while (!samples.IsEmpty)
        {
            var frame = Loops ? first % clip.Frames : first;
            var wanted = (int)Math.Min(samples.Length / Channels, clip.Frames - frame);
            var read = wanted > 0 ? clip.Read((int)frame, samples[..(wanted * Channels)]) : 0;
            if (read == 0)
                break;

            samples = samples[(read * Channels)..];
            first += read;
        }

        samples.Clear();
    }
}
