namespace Torlinde.Desktop.Audio;

/// <summary>
/// The host's time: a stopwatch whose pace can be nudged, so that it keeps step with a sound card without ever jumping
/// or going backwards. Any thread may read it.
/// </summary>
public sealed class SteeredClock(TimeProvider stopwatch)
{
    private const double LargestNudge = 0.005, SecondsToCorrect = 2, NudgeLasts = 0.1;

    private readonly Lock _lock = new();
    private long _nudgedAt = stopwatch.GetTimestamp();
    private double _timeThen, _nudge;

    public double Now
    {
        get
        {
            lock (_lock)
                return TimeAt(stopwatch.GetTimestamp());
        }
    }

    /// <summary>Leans towards the time that it should be now. Left alone, it soon runs true again.</summary>
    public void SteerTowards(double time)
    {
        lock (_lock)
        {
            var timestamp = stopwatch.GetTimestamp();
            (_timeThen, _nudgedAt) = (TimeAt(timestamp), timestamp);
            _nudge = Math.Clamp((time - _timeThen) / SecondsToCorrect, -LargestNudge, LargestNudge);
        }
    }

    private double TimeAt(long timestamp)
    {
        var elapsed = (double)(timestamp - _nudgedAt) / stopwatch.TimestampFrequency;
        return _timeThen + elapsed + _nudge * Math.Min(elapsed, NudgeLasts);
    }
}
