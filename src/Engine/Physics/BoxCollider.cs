/*
 * Answers nearest-point and ray queries in the object's own space, where the box is axis-aligned
 * however the object is turned or scaled.
 */
namespace Torlinde.Engine.Physics;

/// <summary>A box centred on its object, turned and scaled with it.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Vector3 ClosestPoint(Vector3 point) =>
        Object.PointToWorld(Vector3.Clamp(Object.PointFromWorld(point), -Size / 2, Size / 2));

    internal override float? DistanceAlong(Vector3 origin, Vector3 direction)
    {
        var start = Object.PointFromWorld(origin);
        // Left unnormalised, so that the results below stay world distances even on a scaled
        // object.
        var pace = Object.PointFromWorld(origin + direction) - start;
        var (low, high) = ((-Size / 2 - start) / pace, (Size / 2 - start) / pace);
        var (entries, exits) = (Vector3.Min(low, high), Vector3.Max(low, high));
        var entry = Math.Max(entries.X, Math.Max(entries.Y, entries.Z));
        // The last entry must not come after the first exit; an origin inside has a negative entry
        // and gives null.
        return entry >= 0 && entry <= Math.Min(exits.X, Math.Min(exits.Y, exits.Z)) ? entry : null;
    }
}
