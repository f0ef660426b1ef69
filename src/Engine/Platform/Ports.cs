namespace Torlinde.Engine.Platform;

/// <summary>The folders the game writes to.</summary>
/// <param name="Data">Saves, preferences and logs.</param>
public sealed record Folders(string Data, string Music, string Videos)
{
    /// <summary>Where the system looks for the user's own alert sounds; by default a place where it doesn't.</summary>
    public string Sounds { get; init; } = Path.Combine(Data, "sounds");
}

/// <summary>Everything outside the game that a host gives it.</summary>
public sealed record Ports
{
    public required Folders Folders { get; init; }

    public required IDevice Device { get; init; }

    public required ILogSink Log { get; init; }

    public IFiles Files { get; init; } = new DiskFiles();

    public IWeb Web { get; init; } = new HttpWeb();

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <summary>Null where nothing is drawn.</summary>
    public IScreen? Screen { get; init; }

    /// <summary>Time passes whether or not the game keeps up. Simulated time waits for it.</summary>
    public bool InTrueTime { get; init; }

    /// <summary>The game runs in a scene of the authors' tools.</summary>
    public bool IsEditor { get; init; }
}
