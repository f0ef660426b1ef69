using static Torlinde.Engine.Tweening.ValueTweens;

namespace Torlinde.Engine.Tweening;

/// <summary>
/// Starts tweens of an object's place, size and angles. The receiver is the target that they are stopped by.
/// </summary>
public static class MotionTweens
{
    public static Tween MoveTo(this IScenePart target, Vector3 position, float seconds) => Start(
        target, static t => t.Object.Position.AsVector4(), static (t, value) => t.Object.Position = value.AsVector3(),
        position.AsVector4(), seconds);

    public static Tween MoveXTo(this IScenePart target, float worldX, float seconds) => Start(
        target, static t => Only(t.Object.Position.X),
        static (t, value) => t.Object.Position = t.Object.Position with { X = value.X }, Only(worldX), seconds);

    public static Tween MoveLocallyTo(this IScenePart target, Vector3 position, float seconds) => Start(
        target, static t => t.Object.LocalPosition.AsVector4(),
        static (t, value) => t.Object.LocalPosition = value.AsVector3(), position.AsVector4(), seconds);

    public static Tween ScaleTo(this IScenePart target, float scale, float seconds) =>
        target.ScaleTo(new Vector3(scale), seconds);

    public static Tween ScaleTo(this IScenePart target, Vector3 scale, float seconds) => Start(
        target, static t => t.Object.LocalScale.AsVector4(),
        static (t, value) => t.Object.LocalScale = value.AsVector3(), scale.AsVector4(), seconds);

    /// <summary>Turns to local angles by the shortest route about each axis.</summary>
    public static Tween TurnTo(this IScenePart target, Vector3 angles, float seconds) =>
        Turn(target, angles, seconds, static (from, to) => from + new Vector4(
            Angle.Shortest(from.X, to.X), Angle.Shortest(from.Y, to.Y), Angle.Shortest(from.Z, to.Z), 0));

    /// <summary>Turns by local angles, making every whole turn that they hold.</summary>
    public static Tween TurnBy(this IScenePart target, Vector3 angles, float seconds) =>
        Turn(target, angles, seconds, static (from, by) => from + by);

    /// <summary>Moves on a smooth path from where it is through the given points.</summary>
    public static Tween MoveThrough(this IScenePart target, Vector3[] points, float seconds, bool locally = false) =>
        Curve(target, from => Curves.Path([from, .. points]), seconds, locally);

    /// <summary>Makes one hop to a local position, rising <paramref name="height"/> above the straight way.</summary>
    public static Tween JumpLocallyTo(this IScenePart target, Vector3 position, float height, float seconds) =>
        Curve(target, from => Curves.Jump(from, position, height), seconds, locally: true);

    /// <summary>Shakes the local position and comes to rest where it began.</summary>
    public static Tween Shake(
        this IScenePart target, Vector2 strength, float seconds, int swingsPerSecond = 10, float randomDegrees = 90) =>
        Curve(
            target, from => Curves.Shake(from, strength, Math.Max(2, (int)(swingsPerSecond * seconds)), randomDegrees),
            seconds, locally: true);

    private static Tween Turn(
        IScenePart target, Vector3 angles, float seconds, Func<Vector4, Vector4, Vector4> route) =>
        new ValueTween<IScenePart>(
            target, static t => t.Object.LocalAngles.AsVector4(),
            static (t, value) => t.Object.LocalAngles = value.AsVector3(), angles.AsVector4(), seconds)
        { Route = route };

    private static Tween Curve(
        IScenePart target, Func<Vector3, Func<float, Vector3>> curve, float seconds, bool locally)
    {
        var moved = target.Object;
        return locally
            ? new CurveTween(target, () => moved.LocalPosition, place => moved.LocalPosition = place, curve, seconds)
            : new CurveTween(target, () => moved.Position, place => moved.Position = place, curve, seconds);
    }
}
