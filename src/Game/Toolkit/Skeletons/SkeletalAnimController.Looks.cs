/*
 * Gets and sets the skeleton's look through three guarded lookups: Driven for the skeleton, View
 * for its mesh and Ghost for its trail. A lookup that finds its part missing logs and gives null,
 * so the getters fall back to a default and the setters assign nothing. Skin and rig changes go
 * through WhenReady instead, and take effect once the skeleton is ready.
 */
using System.Diagnostics.CodeAnalysis;

namespace Varnex.SkeletalAnimation;

// Skins, colours, size, drawing order and the ghost trail.
public sealed partial class SkeletalAnimController
{
    /// <summary>The author's note that the trail is meant to be used; nothing reads it.</summary>
    public bool useGhost;

    public GhostTrail? ghostTrail;

    public float Opacity
    {
        get => Driven?.Opacity ?? 0;
        set => Driven?.Opacity = value;
    }

    public Vector2 ScaleSkeleton
    {
        get => Driven?.Scale ?? Vector2.Zero;
        set => Driven?.Scale = value;
    }

    /// <summary>
    /// Replaces X and keeps Y: a scale of (2, 3) given 5 becomes (5, 3).
    /// </summary>
    public float ScaleSkeletonX
    {
        get => ScaleSkeleton.X;
        set => Driven?.Scale = ScaleSkeleton with { X = value };
    }

    public float ScaleSkeletonY
    {
        get => ScaleSkeleton.Y;
        set => Driven?.Scale = ScaleSkeleton with { Y = value };
    }

    public MaskInteraction SpriteMaskInteraction
    {
        get => HaveSkeleton() ? animSkeleton.MaskInteraction : MaskInteraction.None;
        set => (HaveSkeleton() ? animSkeleton : null)?.MaskInteraction = value;
    }

    public bool GhostEnable
    {
        get => Ghost?.IsSpawning ?? false;
        set => Ghost?.IsSpawning = value;
    }

    public float GhostSpawnInterval
    {
        get => Ghost?.Interval ?? 0;
        set => Ghost?.Interval = value;
    }

    public int GhostSpawnMaximum
    {
        get => Ghost?.MostCopies ?? 0;
        set => Ghost?.MostCopies = value;
    }

    public float GhostFadeSpeed
    {
        get => Ghost?.FadeSpeed ?? 0;
        set => Ghost?.FadeSpeed = value;
    }

    public Rgba GhostColor
    {
        get => Ghost?.Color ?? Rgba.Clear;
        set => Ghost?.Color = value;
    }

    private GhostTrail? Ghost => HaveGhost() ? ghostTrail : null;

    private SkeletonView? View => HaveMeshRenderer() ? meshSkeleton : null;

    [MemberNotNullWhen(true, nameof(ghostTrail))]
    public bool HaveGhost() => Have(ghostTrail, nameof(GhostTrail) + " is null");

    [MemberNotNullWhen(true, nameof(meshSkeleton))]
    public bool HaveMeshRenderer() => Have(meshSkeleton, "MeshRenderer is null");

    public void ActiveMeshSkeleton(bool value) => View?.Enabled = value;

    public void SetOrderLayer(int value) => View?.SortingOrder = value;

    public void SetSortingLayer(string value) => View?.SortingLayer = SkeletonActions.LayerNamed(value);

    /// <summary>
    /// With no skeleton the left side is null, so a real asset doesn't match.
    /// </summary>
    public bool IsSameSkeletonDataAsset(Rig skeletonDataAsset) => Driven?.Rig == skeletonDataAsset;

    /// <summary>
    /// The list needs at least one name, since the first goes in with the new rig. SetSkin then
    /// starts a wait of its own before it mixes the whole list.
    /// </summary>
    public void ChangeSkeletonDataAsset(Rig dataAsset, IReadOnlyList<string> nameSkins) => WhenReady(skeleton =>
    {
        skeleton.ReplaceRig(dataAsset, nameSkins[0]);
        SetSkin(nameSkins);
    });

    public void SetSkin(IReadOnlyList<string> nameSkins) => WhenReady(skeleton => skeleton.MixSkins(nameSkins));

    public void SetColorSkeletonSlot(IReadOnlyList<string> nameSlots, Rgba color) =>
        Driven?.TintSlots(nameSlots, color);

    /// <summary>
    /// Passes a lookup instead of the skeleton, so the routine can ask for whichever one is driven
    /// at that moment. Deactivating the component ends the fade.
    /// </summary>
    public void SetFadeOpacity(float value, float speed = 2, Action? callBack = null) =>
        StartRoutine(SkeletonActions.FadeOpacity(() => Driven, value, speed, callBack));
}
