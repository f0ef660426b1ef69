namespace Torlinde.Desktop.Audio;

/// <summary>
/// Keeps the mix and the host's time together. A healthy sound card sets the pace of both; while there is none, or it
/// stalls or races, the clock goes on alone and the mix follows it.
/// </summary>
public sealed class SoundFeed(Mixer mixer, SteeredClock clock)
{
    public const double BufferSeconds = 0.01;

    /// <summary>
    /// From a sample being mixed to its being heard: the buffer that is playing, and the system's own.
    /// </summary>
    public const double Latency = 2 * BufferSeconds;

    private const double FurthestBehind = 0.06, FurthestAhead = 0.2, SilenceOfAStall = 0.25;

    private double _lastAsked = double.NegativeInfinity;

    /// <summary>Called by the device, on its own thread, for its next samples.</summary>
    public void Fill(Span<float> samples)
    {
        var now = clock.Now;
        Volatile.Write(ref _lastAsked, now);
        var lead = mixer.Time - Latency - now;
        if (lead > FurthestAhead)
        {
            samples.Clear();
            return;
        }

        if (lead < -FurthestBehind || !mixer.IsHeard)
            mixer.RunUnheardTo(now + Latency);
        mixer.IsHeard = true;
        clock.SteerTowards(mixer.Time - Latency);
        mixer.Mix(samples);
    }

    /// <summary>Called by the game's thread once it has reached <paramref name="hostTime"/>.</summary>
    public void KeepUp(double hostTime)
    {
        if (hostTime - Volatile.Read(ref _lastAsked) < SilenceOfAStall)
            return;

        mixer.IsHeard = false;
        mixer.RunUnheardTo(hostTime);
    }
}
