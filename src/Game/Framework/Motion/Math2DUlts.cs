/*
 * Converts directions to rotations about z and angles to points, and picks points or scene objects
 * by distance. LookEuler finds a direction's signed angle, LookAt makes it a quaternion, and
 * RotateTowards approaches that in limited steps. The direction, position and random-circle
 * helpers rest on AddAngle. The polygon and circle helpers derive candidates from consecutive
 * points, then choose by distance.
 */
namespace Torlinde.Framework;

/// <summary>The axis of an object that a rotation turns onto a direction.</summary>
public enum EDirection
{
    X,
    Y,
}

/// <summary>Geometry in the xy plane. Angles are in degrees, anticlockwise from the x axis.</summary>
public static partial class Math2DUlts
{
    private const float NoLength = 1e-5f;
    private const float SameRotation = 0.999999f;
    private const float HalfTurn = Angle.Turn / 2;

    public static Vector3 LookEuler(Vector2 forward, EDirection direction = EDirection.Y)
    {
        // AngleInDeg has no sign, so the side of the axis supplies it: for Y, (1, 0) gives -90 and
        // (-1, 0) gives 90.
        var (axis, isClockwise) = direction == EDirection.Y
            ? (Vector3.UnitY, forward.X >= 0)
            : (Vector3.UnitX, forward.Y <= 0);
        var angle = forward.Length() > NoLength ? Utility.AngleInDeg(axis, new Vector3(forward, 0)) : 0;
        return new Vector3(0, 0, isClockwise ? -angle : angle);
    }

    public static Quaternion LookAt(Vector2 forward, EDirection direction = EDirection.Y) =>
        Angle.Rotation(LookEuler(forward, direction));

    /// <summary>Turns towards a direction by at most <paramref name="delta"/> degrees.</summary>
    public static Quaternion RotateTowards(
        Quaternion from, Vector2 to, float delta, EDirection direction = EDirection.Y)
    {
        var target = LookAt(to, direction);
        var likeness = Math.Abs(Quaternion.Dot(from, target));
        // The dot product is the cosine of half the angle: rotations 90 degrees apart give 0.707,
        // and a delta of 30 then a share of 1/3. Nearly equal rotations skip this, since the angle
        // would be a divisor near 0, or NaN if rounding took the cosine above 1.
        return likeness > SameRotation
            ? target
            : Quaternion.Slerp(from, target, Math.Min(1, delta / float.RadiansToDegrees(2 * MathF.Acos(likeness))));
    }

    public static Vector2 GetDirectionByAngle(float angle) => AddAngle(Vector2.UnitX, angle);

    public static Vector2 GetPositionByAngle(float angle, Vector2 point, float radius) =>
        point + radius * GetDirectionByAngle(angle);

    public static Vector2 AddAngle(Vector2 forward, float angle) =>
        Vector2.Transform(forward, Matrix3x2.CreateRotation(float.DegreesToRadians(angle)));

    public static Vector2 GetRandomPositionCircle(Vector2 point, float radius) =>
        GetRandomPositionCircle(point, radius, radius);

    public static Vector2 GetRandomPositionCircle(Vector2 point, float radiusFrom, float radiusTo) =>
        GetRandomPositionCircle(point, -HalfTurn, HalfTurn, radiusFrom, radiusTo);

    public static Vector2 GetRandomPositionCircle(Vector2 point, float angleFrom, float angleTo, float radius) =>
        GetRandomPositionCircle(point, angleFrom, angleTo, radius, radius);

    /// <summary>
    /// The radius is not weighted by area: if drawn evenly from 0 to 10, half of the points would
    /// fall within 5, a quarter of the area.
    /// </summary>
    public static Vector2 GetRandomPositionCircle(
        Vector2 point, float angleFrom, float angleTo, float radiusFrom, float radiusTo) =>
        GetPositionByAngle(Chance.Between(angleFrom, angleTo), point, Chance.Between(radiusFrom, radiusTo));

    /// <summary>Each of x and y is -1 or 0.</summary>
    public static Vector2 Random() => new(Chance.Between(-1, 1), Chance.Between(-1, 1));

    public static Vector2 Random(float minx, float miny, float maxx, float maxy) =>
        new(Chance.Between(minx, maxx), Chance.Between(miny, maxy));

    /// <summary>
    /// The mean of the points, not the centre of the area they enclose; throws if there are none.
    /// </summary>
    public static Vector2 GetCenter(IReadOnlyCollection<Vector2> points) =>
        points.Aggregate(Vector2.Add) / points.Count;

    // Of points that are equally near or far, these give the earlier.
    public static Vector2 MinDistance(Vector2 point, IEnumerable<Vector2> points) =>
        points.MinBy(other => Vector2.Distance(point, other));

    public static Vector2 MaxDistance(Vector2 point, IEnumerable<Vector2> points) =>
        points.MaxBy(other => Vector2.Distance(point, other));

    /// <summary>
    /// Unlike the overload for points, this counts z and gives null for an empty sequence.
    /// </summary>
    public static T? MinDistance<T>(IScenePart transform, IEnumerable<T> components) where T : Component =>
        components.MinBy(other => Vector3.Distance(transform.Object.Position, other.Object.Position));

    public static SceneObject? MaxDistance(IScenePart transform, IEnumerable<Component> components) =>
        components.MaxBy(other => Vector3.Distance(transform.Object.Position, other.Object.Position))?.Object;

    /// <summary>
    /// Needs at least two points, or there is no midpoint and it throws. The closing side counts
    /// only if the first point is repeated at the end.
    /// </summary>
    public static Vector2 MinDistanceMidPointOfPolygon(Vector2 point, IReadOnlyList<Vector2> points) =>
        MinDistance(point, MidPoints(points));

    public static Vector2 MaxDistanceMidPointOfPolygon(Vector2 point, IReadOnlyList<Vector2> points) =>
        MaxDistance(point, MidPoints(points));

    /// <summary>
    /// Of the centres of the circles of a radius through two consecutive points, the nearest to a place; that place
    /// itself if there is no such circle.
    /// </summary>
    public static Vector2 MinCircleCut(Vector2 pos, float radius, IReadOnlyList<Vector2> points) =>
        MinDistance(
            pos, Sides(points).SelectMany(side => CentresThrough(side.From, side.To, radius)).DefaultIfEmpty(pos));

    /// <summary>From the first point to the last, and not back.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Sides(IReadOnlyList<Vector2> points) =>
        points.Zip(points.Skip(1));

    private static IEnumerable<Vector2> MidPoints(IReadOnlyList<Vector2> points) =>
        Sides(points).Select(side => (side.From + side.To) / 2);

    private static Vector2[] CentresThrough(Vector2 a, Vector2 b, float radius)
    {
        var half = (b - a) / 2;
        // Perpendicular to the side, and as long as the centres are far from its middle. From (0,
        // 0) to (6, 0) with radius 5, the factor is 4/3 and the centres are (3, 4) and (3, -4).
        var aside = new Vector2(-half.Y, half.X) * MathF.Sqrt(radius * radius / half.LengthSquared() - 1);
        // Points further apart than the diameter give the root of a negative number, and
        // coinciding ones infinity times 0; both are NaN and mean no circle.
        return float.IsFinite(aside.LengthSquared()) ? [a + half + aside, a + half - aside] : [];
    }
}
