namespace Torlinde.Engine.Skeletons;

/// <summary>
/// Plays a skeleton in its object's xy plane. A <see cref="SkeletonView"/> on the same object shows it.
/// </summary>
public sealed class WorldSkeleton(Rig rig) : Component, ISkeletonHolder
{
    public Skeleton Skeleton { get; } = new(rig);

    public bool IsReady { get; private set; }

    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>From the skeleton's canvas units to the world.</summary>
    internal Matrix4x4 ToWorld => Matrix4x4.CreateScale(1 / SpriteView.CanvasUnitsPerUnit) * Object.ToWorld;

    protected override void OnAttached() => Warmup.Add(Skeleton.Rig.Sprites);

    protected override void OnCreated() => IsReady = true;

    protected override void OnAnimate() => Skeleton.Advance(DeltaTime);
}
