namespace Torlinde.Engine.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>What all bodies and colliders share: gravity, and the search along a ray.</summary>
public static class PhysicsWorld
{
    public static readonly Vector3 EarthGravity = new(0, -9.81f, 0);

    static PhysicsWorld() => RunStatics.OnLaunch(() => Gravity = EarthGravity);

    public static Vector3 Gravity { get; set; } = EarthGravity;

    /// <summary>The first collider, trigger or solid, that a ray enters.</summary>
    public static RayHit? CastRay(Vector3 origin, Vector3 direction)
    {
        RayHit? nearest = null;
        direction = Vector3.Normalize(direction);
        var colliders = ActiveSet<Collider>.Members;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (colliders[i].DistanceAlong(origin, direction) is { } distance && !(nearest?.Distance <= distance))
                nearest = new RayHit(colliders[i], origin + direction * distance, distance);
        }

        return nearest;
    }
}
