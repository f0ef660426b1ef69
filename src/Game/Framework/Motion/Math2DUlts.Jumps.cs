namespace Torlinde.Framework;

/// <summary>The start of a jump.</summary>
public readonly record struct JumpInfo(Vector3 initVelocity);

// The jumps are routines for the caller's component to run. They take one step a frame, in scaled time.
public static partial class Math2DUlts
{
    private const float Gravity = 9.81f;

    /// <summary>A ballistic jump that lasts <paramref name="timeX"/> seconds and ends exactly at its end.</summary>
    public static Routine JumpToTime(
        IScenePart transform, Vector3 start, Vector3 end, float timeX, float scaleG = 1, Action? callback = null)
    {
        var velocity = GetJumpInfoByTime(start, end, timeX, scaleG).initVelocity;
        transform.Object.Position = start;
        for (var left = timeX; left > 0;)
        {
            transform.Object.Position += velocity * Clock.Delta;
            velocity.Y -= Gravity * scaleG * Clock.Delta;
            left -= Clock.Delta;
            yield return Wait.NextFrame;
        }

        transform.Object.Position = end;
        callback?.Invoke();
    }

    /// <summary>A jump with its top at a height. If that is too low to reach the end, nothing happens at all.</summary>
    public static Routine JumpToHeight(
        IScenePart transform, Vector3 start, Vector3 end, float maxHeight, float scaleG = 1, Action? callback = null)
    {
        if (FlightTime(start.Y, end.Y, maxHeight, scaleG) is { } time)
            yield return Wait.For(JumpToTime(transform, start, end, time, scaleG, callback));
    }

    public static Routine JumpToAngle(
        IScenePart transform, Vector3 start, Vector3 end, float angle, float scaleG = 1, Action? callback = null)
    {
        var fall = start.Y + Math.Abs(end.X - start.X) * MathF.Tan(float.DegreesToRadians(angle)) - end.Y;
        return JumpToTime(transform, start, end, MathF.Sqrt(2 * fall / (Gravity * scaleG)), scaleG, callback);
    }

    public static Routine JumpTo(
        IScenePart transform, Vector3 start, Vector3 end, float speedX, float scaleG = 1, Action? callback = null) =>
        JumpToTime(transform, start, end, Math.Abs(end.X - start.X) / speedX, scaleG, callback);

    /// <summary>
    /// How long <see cref="JumpToHeight"/> would take with the same arguments; 0 if it would not jump.
    /// </summary>
    public static float GetTimeOfJump(
        IScenePart transform, Vector3 start, Vector3 end, float maxHeight, float scaleG = 1, Action? callback = null) =>
        FlightTime(start.Y, end.Y, maxHeight, scaleG) ?? 0;

    public static JumpInfo GetJumpInfoByTime(Vector3 start, Vector3 end, float timeX, float scaleG = 1) =>
        new(new Vector3(end.X - start.X, end.Y - start.Y + Gravity / 2 * scaleG * timeX * timeX, 0) / timeX);

    /// <summary>A vertical bounce that ends where it began.</summary>
    public static Routine Shrink(IScenePart transform, float velocity, float gravityScale = -1)
    {
        var start = transform.Object.Position;
        var speed = velocity;
        while (true)
        {
            transform.Object.Position += Vector3.UnitY * speed * Clock.Delta;
            speed -= gravityScale * Gravity * Clock.Delta;
            if (velocity < 0 ? speed > -velocity : speed < -velocity)
                break;
            yield return Wait.NextFrame;
        }

        transform.Object.Position = start;
    }

    private static float? FlightTime(float startHeight, float endHeight, float topHeight, float scaleG)
    {
        float TimeToFall(float to) => MathF.Sqrt(2 * (topHeight - to) / (Gravity * scaleG));
        var time = TimeToFall(startHeight) + TimeToFall(endHeight);
        return float.IsFinite(time) ? time : null;
    }
}
