namespace Torlinde.Engine.Animation;

/// <summary>One named animation of an <see cref="Animator"/>. At its end it holds its last pose.</summary>
/// <param name="Pose">Sets everything the animation moves, for a fraction of its time from 0 to 1.</param>
public sealed record AnimatorState(string Name, float Seconds, Action<float> Pose)
{
    /// <summary>The parameter that, when it is set, takes the animator to this state.</summary>
    public string? EnteredBy { get; init; }

    /// <summary>The event on its first frame.</summary>
    public Action? Began { get; init; }

    /// <summary>The event on its last frame.</summary>
    public Action? Ended { get; init; }
}
