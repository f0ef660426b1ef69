namespace Torlinde.Engine.Audio;

/// <summary>
/// A piece of 16-bit stereo sound. Its length is known at once; its samples may still be on their way.
/// </summary>
public abstract class AudioClip(string name, int frames)
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    public string Name { get; } = name;

    /// <summary>The length in frames, a frame being one sample for each channel.</summary>
    public int Frames { get; } = frames;

    public float Seconds => (float)Frames / SampleRate;

    /// <summary>Says that the clip will be heard soon. Returns at once.</summary>
    public virtual void Prepare()
    {
    }

    /// <summary>
    /// Copies interleaved samples from <paramref name="firstFrame"/> on and returns how many frames were there to copy.
    /// The audio thread calls this, so it neither waits nor allocates.
    /// </summary>
    public abstract int Read(int firstFrame, Span<short> samples);

    /// <summary>Every sample of the clip, interleaved. Waits for those that are not ready.</summary>
    public abstract short[] ReadAll();
}
