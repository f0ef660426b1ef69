using System.Runtime.CompilerServices;

namespace Torlinde.Content.Music;

/// <summary>Gives back what was put in a fixed number of frames before.</summary>
internal struct DelayLine(int frames)
{
    private readonly float[] _samples = new float[frames];
    private int _position;

    public readonly float Oldest => _samples[_position];

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Push(float sample)
    {
        _samples[_position] = sample;
        if (++_position == _samples.Length)
            _position = 0;
    }

    /// <summary>Smears a sound in time without colouring it (an all-pass filter).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Diffuse(float sample)
    {
        const float Feedback = 0.62f;
        var delayed = Oldest;
        var fed = sample + delayed * Feedback;
        Push(fed);
        return delayed - fed * Feedback;
    }
}
