using System.Runtime.CompilerServices;

namespace Torlinde.Content.Music;

/// <summary>Builds one period of a wave from its harmonics, so that it holds nothing that could fold back.</summary>
internal static class Harmonics
{
    /// <summary>Adds the wave to <paramref name="period"/>, with the power of a sine wave of height 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Draw(Span<float> period, ReadOnlySpan<double> levels)
    {
        var power = double.Epsilon;
        foreach (var level in levels)
            power += level * level;

        var scale = 1 / Math.Sqrt(power);
        for (var n = 1; n <= levels.Length; n++)
        {
            // Each value of a sine wave follows from the two before it.
            var turn = Math.Tau * n / period.Length;
            var factor = 2 * Math.Cos(turn);
            double value = 0, before = -Math.Sin(turn) * levels[n - 1] * scale;
            foreach (ref var sample in period)
            {
                sample += (float)value;
                (before, value) = (value, factor * value - before);
            }
        }
    }
}
