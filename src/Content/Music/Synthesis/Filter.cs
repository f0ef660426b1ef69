/*
 * Splits a sound around one frequency, a sample at a time. Tune sets the coefficients, and Low,
 * Band and High all run Step, which moves the two stored states on, so use just one of them per
 * sample. Keep the filter in a field that is not readonly, or only a copy moves on.
 */
using System.Runtime.CompilerServices;

namespace Torlinde.Content.Music;

/// <summary>A two-pole state-variable filter, which can be retuned while it sounds without clicking.</summary>
internal struct Filter
{
    private float _damping, _a1, _a2, _a3;
    private float _bandState, _lowState;

    public Filter(double hertz, double resonance = 0.7) => Tune(hertz, resonance);

    /// <summary>
    /// Leaves the two states alone, so the sound carries on from where it was.
    /// </summary>
    public void Tune(double hertz, double resonance)
    {
        // The tangent shoots up as the frequency nears half the sample rate, hence the cap.
        var g = MathF.Tan((float)(Math.PI * Math.Min(hertz, Signal.Highest) / Signal.Rate));
        _damping = (float)(1 / resonance);
        _a1 = 1 / (1 + g * (g + _damping));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Low(float input) => Step(input, out _);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Band(float input)
    {
        Step(input, out var band);
        // Scaling by the damping makes the gain at the centre 1, whatever the resonance.
        return band * _damping;
    }

    /// <summary>
    /// What is left of the input without its low and middle parts. Step has to run first, as it
    /// sets the band.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float High(float input) => input - Step(input, out var band) - band * _damping;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Step(float input, out float band)
    {
        var difference = input - _lowState + Signal.Floor;
        band = _a1 * _bandState + _a2 * difference;
        var low = _lowState + _a2 * _bandState + _a3 * difference;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        return low;
    }
}
