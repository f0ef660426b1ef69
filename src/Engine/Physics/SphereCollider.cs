/*
 * Works in world space from the object's position and a radius scaled by the X axis alone, so
 * scaling is taken as uniform.
 */
namespace Torlinde.Engine.Physics;

/// <summary>A ball centred on its object.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public float WorldRadius => Radius * Math.Abs(Object.WorldScale.X);

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var distance = Vector3.Distance(Object.Position, point);
        return distance <= WorldRadius ? point : Vector3.Lerp(Object.Position, point, WorldRadius / distance);
    }

    internal override float? DistanceAlong(Vector3 origin, Vector3 direction)
    {
        var toCentre = Object.Position - origin;
        var nearest = Vector3.Dot(toCentre, direction);
        // By Pythagoras: with radius 0.5 and the centre 5 straight ahead, this is 0.25 and the
        // entry 4.5. A negative value means the ray's line misses.
        var halfChordSquared = WorldRadius * WorldRadius - (toCentre.LengthSquared() - nearest * nearest);
        return halfChordSquared >= 0 && nearest - MathF.Sqrt(halfChordSquared) is >= 0 and var entry ? entry : null;
    }
}
