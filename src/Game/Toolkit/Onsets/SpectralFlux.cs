using NWaves.Transforms;
using NWaves.Windows;

namespace Torlinde.Toolkit;

/// <summary>A moment at which a sound begins, in seconds, and how sharply.</summary>
public readonly record struct Onset(float Timestamp, float Strength);

/// <summary>Finds onsets as the peaks of how much louder each frequency is than it was a moment before.</summary>
public static class SpectralFlux
{
    private const int WindowLength = 2048, Hop = 240;

    /// <summary>Up to about 8 kHz; above that there is little but cymbals.</summary>
    private const int Bins = 340;

    /// <summary>A spectrum is compared with that of so many hops before.</summary>
    private const int Lag = 3;

    /// <summary>How strongly loudness is compressed, so that a quiet note counts beside a loud one.</summary>
    private const float Compression = 2;

    /// <summary>A peak is the highest within so many hops (50 ms), and stands out from so many more (250 ms).</summary>
    private const int PeakReach = 10, MeanReach = 50;

    private const float OverLocalMean = 1.25f, OverWholeMean = 0.15f;

    /// <param name="samples">Interleaved, as an <see cref="AudioClip"/> gives them.</param>
    public static List<Onset> FindOnsets(ReadOnlySpan<short> samples)
    {
        var flux = Flux(samples);
        var floor = OverWholeMean * flux.DefaultIfEmpty().Average();
        List<Onset> onsets = [];
        for (var hop = 0; hop < flux.Length; hop++)
        {
            ArraySegment<float> Around(int reach) =>
                ((ArraySegment<float>)flux)[Math.Max(0, hop - reach)..Math.Min(flux.Length, hop + reach + 1)];

            if (flux[hop] == Around(PeakReach).Max() && flux[hop] > OverLocalMean * Around(MeanReach).Average() + floor)
                onsets.Add(new Onset((float)hop * Hop / AudioClip.SampleRate, flux[hop]));
        }

        return onsets;
    }

    private static float[] Flux(ReadOnlySpan<short> samples)
    {
        var (fft, window) = (new RealFft(WindowLength), Window.OfType(WindowType.Hann, WindowLength));
        var (block, spectrum) = (new float[WindowLength], new float[WindowLength / 2 + 1]);
        var earlier = new float[Lag, Bins];
        var flux = new float[samples.Length / AudioClip.Channels / Hop];
        for (var hop = 0; hop < flux.Length; hop++)
        {
            for (var i = 0; i < WindowLength; i++)
                block[i] = window[i] * MonoAt(samples, hop * Hop - WindowLength / 2 + i);

            fft.MagnitudeSpectrum(block, spectrum);
            for (var bin = 1; bin < Bins; bin++)
            {
                var loudness = MathF.Log(1 + Compression * spectrum[bin]);
                flux[hop] += Math.Max(0, loudness - earlier[hop % Lag, bin]);
                earlier[hop % Lag, bin] = loudness;
            }
        }

        return flux;
    }

    private static float MonoAt(ReadOnlySpan<short> samples, int frame)
    {
        var left = frame * AudioClip.Channels;
        return left >= 0 && left + 1 < samples.Length ? (samples[left] + samples[left + 1]) / (2f * short.MaxValue) : 0;
    }
}
