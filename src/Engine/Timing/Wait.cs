namespace Torlinde.Engine.Timing;

/// <summary>What a routine yields: the thing it waits for before it goes on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until everything else in this frame has been done.</summary>
    public static Wait EndOfFrame => new() { IsForFrameEnd = true };

    /// <summary>The length of a timed wait; 0 for every other kind.</summary>
    public float Duration { get; private init; }

    internal TimeBase Time { get; private init; }

    internal bool IsForFrameEnd { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal Routine? Inner { get; private init; }

    /// <summary>In scaled time. A wait of no time lasts until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds > 0 ? seconds : 0 };

    public static Wait RealSeconds(float seconds) => Seconds(seconds) with { Time = TimeBase.Real };

    /// <summary>Tests the condition once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs another routine to its end as a part of this one.</summary>
    public static Wait For(Routine routine) => new() { Inner = routine };
}
