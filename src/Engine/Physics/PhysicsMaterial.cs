namespace Torlinde.Engine.Physics;

/// <summary>How a collider's surface meets others.</summary>
/// <param name="Friction">From 0, ice, upwards.</param>
/// <param name="Bounciness">The share of an impact's speed that is given back.</param>
public sealed record PhysicsMaterial(float Friction = 0, float Bounciness = 0)
{
    private static readonly PhysicsMaterial Plain = new();

    internal static (float Friction, float Bounciness) Between(PhysicsMaterial? one, PhysicsMaterial? other)
    {
        var (a, b) = (one ?? Plain, other ?? Plain);
        return ((a.Friction + b.Friction) / 2, Math.Max(a.Bounciness, b.Bounciness));
    }
}
