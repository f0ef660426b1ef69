namespace Torlinde.Engine.Physics;

/// <summary>A shape around its object that bodies bounce off or, if it is a trigger, pass through and report.</summary>
public abstract class Collider : Component
{
    public bool IsTrigger { get; set; }

    public PhysicsMaterial? Material { get; set; }

    public string Tag => Object.Tag;

    /// <summary>The point of the shape that is nearest to a point in the world.</summary>
    public abstract Vector3 ClosestPoint(Vector3 point);

    /// <summary>How far a ray of unit direction goes before it enters the shape; null if it never does.</summary>
    internal abstract float? DistanceAlong(Vector3 origin, Vector3 direction);

    /// <summary>Whether a sphere touches the shape anywhere on a straight move.</summary>
    internal bool Touches(Vector3 from, Vector3 to, float radius)
    {
        const float Skin = 1e-3f;
        var length = Vector3.Distance(from, to);
        for (var gone = 0f; gone <= length;)
        {
            // Nothing can be touched before the sphere has crossed the gap to the nearest point.
            var centre = length > 0 ? Vector3.Lerp(from, to, gone / length) : from;
            var gap = Vector3.Distance(centre, ClosestPoint(centre)) - radius;
            if (gap <= Skin)
                return true;
            gone += gap;
        }

        return false;
    }

    internal void ReportContact(Collider other)
    {
        for (var i = 0; i < Object.Components.Count; i++)
        {
            if (Object.Components[i] is ITriggerListener listener)
                Log.Guard((listener, other), static contact => contact.listener.OnTriggerContact(contact.other));
        }
    }

    protected override void OnActivate() => ActiveSet<Collider>.Join(this);

    protected override void OnDeactivate() => ActiveSet<Collider>.Leave(this);
}
