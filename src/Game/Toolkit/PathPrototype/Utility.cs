namespace Torlinde.Toolkit.PathPrototype;

/// <summary>The parabolas of the path prototype, all in the xy plane.</summary>
public static class Utility
{
    public const float Gravity = -14.715f;

    /// <summary>The share of its speed that a ball loses when it meets a surface head on.</summary>
    private const float HeadOnLoss = 0.55f;

    private const float NoLength = 1e-5f, NoLengths = 1e-15f;

    public static Vector2 SolvePosNode(Vector2 posBall, Vector2 initVelocity, float time) =>
        posBall + initVelocity * time + Drop(time);

    public static Vector2 SolvePosBall(Vector2 initPos, float time, Vector2 initVelocity) =>
        SolvePosNode(initPos, initVelocity, time);

    public static Vector2 SolveCurrentVelocity(Vector2 initVelocity, float time) =>
        initVelocity + new Vector2(0, Gravity * time);

    /// <summary>The launch that reaches a point after so long.</summary>
    public static Vector2 SolveStartVelocity(Vector2 pointStart, Vector2 pointTo, float time) =>
        (pointTo - pointStart - Drop(time)) / time;

    /// <summary>The velocity with which a ball leaves the plane that it meets after so long.</summary>
    public static Vector2 SolveNextStartVelocity(SceneObject plane, Vector2 initVelocity, float time)
    {
        var impact = SolveCurrentVelocity(initVelocity, time);
        var angle = AngleBetween(impact, plane.Right.AsVector2());
        return AddAngle(impact, 2 * angle) * (1 - HeadOnLoss * MathF.Sin(float.DegreesToRadians(angle)));
    }

    /// <summary>Turns a vector anticlockwise by so many degrees.</summary>
    public static Vector2 AddAngle(Vector2 forward, float angleRot) => forward.Length() > NoLength
        ? Vector2.Transform(forward, Matrix3x2.CreateRotation(float.DegreesToRadians(angleRot)))
        : Vector2.Zero;

    /// <summary>From 0 to 180 degrees; 0 if either has no length.</summary>
    internal static float AngleBetween(Vector2 one, Vector2 other)
    {
        var lengths = one.Length() * other.Length();
        return lengths < NoLengths
            ? 0
            : float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(one, other) / lengths, -1, 1)));
    }

    private static Vector2 Drop(float time) => new(0, Gravity * time * time / 2);
}
