namespace Torlinde.Content.Levels;

/// <summary>A pattern that the ball keeps to for a phrase or so, as far as the rhythm and the room allow.</summary>
/// <param name="Run">How many hops it makes to one side before it turns.</param>
/// <param name="Reach">How wide a hop is, against the usual.</param>
/// <param name="Drop">How far a hop falls, against the usual; below 0 it climbs.</param>
public sealed record Figure(int Run, float Reach, float Drop)
{
    public static Figure Zigzag { get; } = new(Run: 1, Reach: 1.15f, Drop: 1.05f);

    public static Figure Cascade { get; } = new(Run: 2, Reach: 0.95f, Drop: 1.05f);

    public static Figure Swing { get; } = new(Run: 3, Reach: 1, Drop: 0.65f);

    public static Figure Stairs { get; } = new(Run: 6, Reach: 0.8f, Drop: 0.6f);

    public static Figure Climb { get; } = new(Run: 12, Reach: 0.95f, Drop: -0.2f);
}
