namespace Torlinde.Engine.Rendering;

/// <summary>How an emitter's particles are born, move and die. Lengths are in the emitter's own units.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many fly out at once when it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>How many more come each second for as long as it plays.</summary>
    public float PerSecond { get; init; }

    public float Lifetime { get; init; } = 0.5f;

    /// <summary>They start this far from the emitter, in the direction in which they fly.</summary>
    public float Radius { get; init; }

    public float Speed { get; init; } = 3;

    /// <summary>The fan in the xy plane, in degrees about the emitter's up, into which they fly.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>How quickly they slow down: 0 is not at all, 5 a puff.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; below 0 they rise.</summary>
    public float Gravity { get; init; }

    public float Size { get; init; } = 0.25f;

    /// <summary>Their size at the end of their life, as a multiple of that at its start.</summary>
    public float Growth { get; init; } = 0.3f;

    /// <summary>Draws them as streaks, as long as the way they go in so many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>The most they turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share of their life over which they fade in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share by which one's life, speed and size may fall short of the figures above.</summary>
    public float Variety { get; init; } = 0.5f;

    /// <summary>Each takes one of these, times the emitter's start colour.</summary>
    public IReadOnlyList<Rgba> Colors { get; init; } = [Rgba.White];
}
