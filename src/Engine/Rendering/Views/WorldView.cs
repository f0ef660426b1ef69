namespace Torlinde.Engine.Rendering;

/// <summary>A component that shows in the picture of a camera that sees its object's layer.</summary>
public abstract class WorldView : Component
{
    /// <summary>Adds its commands, unless it is out of sight.</summary>
    protected internal abstract void Draw(DrawList list);

    protected override void OnActivate() => ActiveSet<WorldView>.Join(this);

    protected override void OnDeactivate() => ActiveSet<WorldView>.Leave(this);

    /// <summary>The most by which a placement stretches any length.</summary>
    private protected static float Stretch(in Matrix4x4 toWorld) =>
        MathF.Sqrt(Math.Max(toWorld.X.LengthSquared(), Math.Max(toWorld.Y.LengthSquared(), toWorld.Z.LengthSquared())));
}
