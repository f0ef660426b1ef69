namespace Torlinde.Content.Levels;

/// <summary>The ball in free fall, in the plane of the steps.</summary>
public readonly record struct Flight(Vector2 Start, Vector2 Velocity, float Seconds)
{
    private static readonly Vector2 Pull = new(0, -Sizes.Gravity);

    public Vector2 End => At(Seconds);

    public Vector2 EndVelocity => Velocity + Pull * Seconds;

    /// <summary>The one arc that joins two points in that time.</summary>
    public static Flight Between(Vector2 start, Vector2 end, float seconds) =>
        new(start, (end - start) / seconds - Pull * seconds / 2, seconds);

    public Vector2 At(float time) => Start + (Velocity + Pull * time / 2) * time;
}
