namespace Torlinde.Engine.Skeletons;

/// <summary>One playing of an animation on a track.</summary>
public sealed class Playback(RigAnimation animation, bool loops)
{
    public const float DefaultMixDuration = 0.12f;

    private bool _hasStarted;
    private double _played;
    private float _mixed;

    /// <summary>Raised in the first step it plays, so there is time to subscribe.</summary>
    public event Action? Started;

    /// <summary>Raised at the animation's end: once, or at the end of every loop.</summary>
    public event Action? Completed;

    public RigAnimation Animation => animation;

    public float TimeScale { get; set; } = 1;

    /// <summary>The seconds over which it takes over from what the track played before.</summary>
    public float MixDuration { get; set; } = DefaultMixDuration;

    /// <summary>What it is taking over from.</summary>
    internal Playback? Previous { get; set; }

    /// <summary>What is queued to follow when this next reaches its end.</summary>
    internal Playback? Next { get; set; }

    /// <summary>It was replaced or cleared, and raises nothing more.</summary>
    internal bool IsRetired { get; set; }

    private bool Repeats => loops && animation.Duration > 0;

    private float Share => Previous is null || _mixed >= MixDuration ? 1 : _mixed / MixDuration;

    /// <summary>Plays on, and says whether it reached its end or rests there.</summary>
    internal bool Advance(float seconds, Action<Playback, Cue>? onCue)
    {
        Previous?.Advance(seconds, onCue);
        _mixed += seconds;
        if (Share >= 1)
            Previous = null;

        var from = _hasStarted ? _played : double.NegativeInfinity;
        _played += Math.Max(0, seconds * TimeScale);
        if (!_hasStarted && !IsRetired)
            Log.Guard(Started);
        _hasStarted = true;

        var hasEnded = !Repeats && _played >= animation.Duration;
        for (var lap = Lap(Math.Max(0, from)); lap <= Lap(_played); lap++)
            hasEnded |= RaiseEvents(from - lap * animation.Duration, _played - lap * animation.Duration, onCue);
        return hasEnded;
    }

    internal void Blend(Pose pose, Pose beneath, float weight)
    {
        animation.Blend(pose, beneath, (float)(_played - Lap(_played) * animation.Duration), weight * Share);
        Previous?.Blend(pose, beneath, weight * (1 - Share));
    }

    private double Lap(double played) => Repeats ? Math.Floor(played / animation.Duration) : 0;

    private bool RaiseEvents(double after, double upTo, Action<Playback, Cue>? onCue)
    {
        foreach (var cue in animation.Cues)
        {
            if (cue.Seconds > after && cue.Seconds <= upTo && !IsRetired)
                onCue?.Invoke(this, cue);
        }

        var passesEnd = animation.Duration > after && animation.Duration <= upTo;
        if (passesEnd && !IsRetired)
            Log.Guard(Completed);
        return passesEnd;
    }
}
