namespace Torlinde.Engine.Physics;

/// <summary>
/// Makes its object fall and spin and, if that has a <see cref="SphereCollider"/>, bounce and meet triggers. While
/// something else moves the object, the body takes its velocity from that, so it flies on smoothly once let go.
/// </summary>
public sealed class Body : Component
{
    /// <summary>After the components that place it.</summary>
    private const int LateOrder = 1000;

    /// <summary>A longer move in one step is a jump to another place, not a flight through what lies between.</summary>
    private const float LongestMove = 5;

    private readonly List<Collider> _touchedTriggers = new(4);
    private Vector3 _velocity;
    private Vector3 _lastPosition;

    public bool UsesGravity { get; set; } = true;

    /// <summary>How many times the world's gravity it falls with.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>A kinematic body stays where it is put, and keeps its velocities for later.</summary>
    public bool IsKinematic { get; set; }

    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = value;
            if (IsRunning)
                _lastPosition = Object.Position;
        }
    }

    /// <summary>The axis of the spin, as long as its radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    protected override int Order => LateOrder;

    protected override void OnActivate()
    {
        _lastPosition = Object.Position;
        _touchedTriggers.Clear();
    }

    protected override void OnFixedStep()
    {
        var from = _lastPosition;
        var shape = Object.Find<SphereCollider>() is { IsRunning: true } sphere ? sphere : null;
        if (Vector3.Distance(from, Object.Position) > LongestMove)
        {
            from = Object.Position;
        }
        else if (!IsKinematic)
        {
            if (Object.Position == from)
                Fly(shape);
            else
                _velocity = (Object.Position - from) / Clock.FixedStep;
            Spin();
        }

        _lastPosition = Object.Position;
        if (shape is not null)
            MeetTriggers(shape, from, _lastPosition);
    }

    private void Fly(SphereCollider? shape)
    {
        var gain = UsesGravity ? PhysicsWorld.Gravity * GravityScale * Clock.FixedStep : Vector3.Zero;
        Object.Position += (_velocity + gain / 2) * Clock.FixedStep;
        _velocity += gain;
        if (shape is not { IsTrigger: false })
            return;

        var colliders = ActiveSet<Collider>.Members;
        for (var i = 0; i < colliders.Count; i++)
        {
            if (!colliders[i].IsTrigger && colliders[i].Object != Object)
                BounceOff(colliders[i], shape);
        }
    }

    private void BounceOff(Collider solid, SphereCollider shape)
    {
        var away = Object.Position - solid.ClosestPoint(Object.Position);
        var distance = away.Length();
        if (distance >= shape.WorldRadius || distance == 0)
            return;

        var normal = away / distance;
        Object.Position += normal * (shape.WorldRadius - distance);
        var impact = Math.Max(0, -Vector3.Dot(_velocity, normal));
        var slide = _velocity - Vector3.Dot(_velocity, normal) * normal;
        var surface = PhysicsMaterial.Between(shape.Material, solid.Material);
        _velocity += normal * impact * (1 + surface.Bounciness);
        if (slide != Vector3.Zero)
            _velocity -= slide * Math.Min(1, surface.Friction * impact / slide.Length());
    }

    private void Spin()
    {
        var rate = AngularVelocity.Length();
        if (rate > 0)
        {
            var turn = Quaternion.CreateFromAxisAngle(AngularVelocity / rate, rate * Clock.FixedStep);
            Object.Rotation = Quaternion.Normalize(turn * Object.Rotation);
        }
    }

    private void MeetTriggers(SphereCollider shape, Vector3 from, Vector3 to)
    {
        for (var i = _touchedTriggers.Count - 1; i >= 0; i--)
        {
            if (!_touchedTriggers[i].IsRunning || !_touchedTriggers[i].Touches(from, to, shape.WorldRadius))
                _touchedTriggers.RemoveAt(i);
        }

        var colliders = ActiveSet<Collider>.Members;
        for (var i = 0; i < colliders.Count; i++)
        {
            var other = colliders[i];
            if (!(other.IsTrigger || shape.IsTrigger) || other.Object == Object || _touchedTriggers.Contains(other)
                || !other.Touches(from, to, shape.WorldRadius))
                continue;

            _touchedTriggers.Add(other);
            shape.ReportContact(other);
            other.ReportContact(shape);

            // A listener may have shown or hidden colliders, so go through them afresh.
            i = -1;
        }
    }
}
