namespace Torlinde.Content.Music;

/// <summary>The sizes and sums that all of the synthesiser shares.</summary>
internal static class Signal
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>
    /// Frames made at a time. Notes start, and envelopes and filters move, from one block to the next.
    /// </summary>
    public const int Block = 64;

    public const double BlockSeconds = (double)Block / Rate;

    /// <summary>No partial is made above this many hertz, so none folds back.</summary>
    public const double Highest = 16_000;

    /// <summary>Added inside feedback loops, whose numbers would otherwise shrink until the processor crawls.</summary>
    public const float Floor = 1e-18f;

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    /// <summary>What is left, after <paramref name="seconds"/>, of a sound that loses 60 dB in its ring time.</summary>
    public static float Fade(double seconds, double ringTime) => (float)Math.Pow(1e-3, seconds / ringTime);

    /// <summary>The share of the way to its input that a one-pole low-pass filter goes in a frame.</summary>
    public static float Smoothing(double hertz) => (float)(1 - Math.Exp(-Math.Tau * hertz / Rate));

    /// <summary>Rounds off a wave's peaks as an overdriven amplifier does.</summary>
    public static float Saturate(float value) => value / MathF.Sqrt(1 + value * value);
}
