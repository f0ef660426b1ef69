namespace Torlinde.Engine.Physics;

/// <summary>The ways in which a flat body is held still.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    X = 1,
    Y = 2,
    Rotation = 4,
}

/// <summary>
/// An upright box of unit mass, centred on its object, that falls in the xy plane and is stopped by every
/// <see cref="Solid2D"/>.
/// </summary>
public sealed class Body2D : Component
{
    /// <summary>A body is set down this far from what stopped it, so that it slides along without catching.</summary>
    private const float Gap = 2e-5f;

    public Vector2 Size { get; set; } = Vector2.One;

    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second. It turns the object, not the box.</summary>
    public float Spin { get; set; }

    public float GravityScale { get; set; } = 1;

    public Freeze Frozen { get; set; }

    /// <summary>Something stopped its fall in the last fixed step.</summary>
    public bool IsGrounded { get; private set; }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse;

    protected override void OnFixedStep()
    {
        Velocity += PhysicsWorld.Gravity.AsVector2() * GravityScale * Clock.FixedStep;
        var wasFalling = Velocity.Y < 0;
        MoveAlong(Vector2.UnitX, Freeze.X);
        IsGrounded = MoveAlong(Vector2.UnitY, Freeze.Y) && wasFalling;
        if (Spin != 0 && (Frozen & Freeze.Rotation) == 0)
            Object.LocalAngles += Vector3.UnitZ * Spin * Clock.FixedStep;
    }

    /// <summary>Takes one axis's share of the step, and says whether a solid cut it short.</summary>
    private bool MoveAlong(Vector2 axis, Freeze freeze)
    {
        if ((Frozen & freeze) != 0)
            Velocity -= Velocity * axis;

        var heading = axis * MathF.Sign(Vector2.Dot(Velocity, axis));
        var centre = Object.Position.AsVector2() + Velocity * axis * Clock.FixedStep;
        var isStopped = false;
        var solids = ActiveSet<Solid2D>.Members;
        for (var i = 0; i < solids.Count; i++)
        {
            var solid = solids[i].Area;
            if (!solid.Overlaps(new Rect(centre - Size / 2, Size)))
                continue;

            var depth = Vector2.Dot(centre - solid.Centre, heading) + Vector2.Dot(Size + solid.Size, axis) / 2;
            centre -= heading * (depth + Gap);
            isStopped = true;
        }

        Object.Position = new Vector3(centre, Object.Position.Z);
        if (isStopped)
            Velocity -= Velocity * axis;
        return isStopped;
    }
}
