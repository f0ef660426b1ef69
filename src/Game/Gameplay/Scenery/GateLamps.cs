namespace Torlinde.Gameplay;

/// <summary>Turns a gate's lights from one colour to the other as its barrier shrinks away, and back.</summary>
public sealed class GateLamps : Component
{
    public required SceneObject Barrier;
    public required Rgba Shut, Open;

    /// <summary>The material of its neon parts, which is this gate's alone.</summary>
    public required Material Neon;

    public required SpriteView Line;

    protected override void OnLateFrame()
    {
        Line.Color = Rgba.Lerp(Open, Shut, Barrier.LocalScale.X);
        Neon.Emission = Line.Color * RingColors.Neon;
    }
}
