namespace Torlinde.Content.Levels;

/// <summary>The ball's way through a tube.</summary>
/// <param name="Course">Its points are equally far apart in time.</param>
public sealed record Ride(Spline Course, float Seconds, Vector2 EndVelocity)
{
    public Vector2 End => Course.Points[^1].AsVector2();

    public Vector3 At(float time) => Course.At(time / Seconds);
}
