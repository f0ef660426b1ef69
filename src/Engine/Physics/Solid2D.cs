namespace Torlinde.Engine.Physics;

/// <summary>A floor, a ledge or a wall for flat bodies: an upright box centred on its object.</summary>
public sealed class Solid2D : Component
{
    /// <summary>In world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    internal Rect Area => new(Object.Position.AsVector2() - Size / 2, Size);

    protected override void OnActivate() => ActiveSet<Solid2D>.Join(this);

    protected override void OnDeactivate() => ActiveSet<Solid2D>.Leave(this);
}
