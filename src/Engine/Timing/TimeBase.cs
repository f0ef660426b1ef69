namespace Torlinde.Engine.Timing;

/// <summary>The three kinds of time.</summary>
public enum TimeBase
{
    /// <summary>Real time multiplied by <see cref="Clock.Scale"/>.</summary>
    Scaled,

    /// <summary>The host's time, less that spent suspended or activating a scene.</summary>
    Real,

    /// <summary>Never stops. Input is stamped in it and sound is mixed by it.</summary>
    Host,
}
