namespace Torlinde.Content.Levels;

/// <summary>Where a step lies.</summary>
/// <param name="Contact">The ball's centre as it touches.</param>
/// <param name="Normal">The way its face looks.</param>
public readonly record struct StepPlace(Vector2 Contact, Vector2 Normal, float Scale)
{
    public Vector2 Centre => Contact - Normal * (Sizes.BallRadius + HalfSize.Y);

    public float Degrees => float.RadiansToDegrees(MathF.Atan2(-Normal.X, Normal.Y));

    private Vector2 HalfSize => Sizes.Step.AsVector2() * Scale / 2;

    private Vector2 Along => new(Normal.Y, -Normal.X);

    /// <summary>The step that turns the ball as a mirror turns light.</summary>
    public static StepPlace Turning(Vector2 arriving, Flight leaving, float scale = 1) =>
        new(leaving.Start, Vector2.Normalize(Vector2.Normalize(leaving.Velocity) - Vector2.Normalize(arriving)), scale);

    public float DistanceTo(Vector2 point)
    {
        var offset = point - Centre;
        var local = new Vector2(Vector2.Dot(offset, Along), Vector2.Dot(offset, Normal));
        return Vector2.Max(Vector2.Abs(local) - HalfSize, Vector2.Zero).Length();
    }

    /// <summary>The gap between two steps, to within a little; 0 or less if they overlap.</summary>
    public float DistanceTo(StepPlace other)
    {
        var gap = float.MaxValue;
        for (var i = -2; i <= 2; i++)
            gap = Math.Min(
                gap, DistanceTo(other.Centre + other.Along * (other.HalfSize.X - other.HalfSize.Y / 2) * i / 2));
        return gap - other.HalfSize.Y;
    }
}
