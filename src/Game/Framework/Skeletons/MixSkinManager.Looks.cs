/*
 * Changes how a skeleton looks. Most setters hand their step to WhenReady, so it runs after the
 * call, once the holder exists and is ready. Getters and ChangeSkinSkeleton act at once and need a
 * skeleton that is already there. The fade is a routine of its own that doesn't wait for
 * readiness, and it ends without its callback if the holder goes.
 */
using static Varnex.SkeletalAnimation.SkeletonActions;

namespace Varnex.SkeletalAnimation;

// Skins, colours, size and drawing order.
public sealed partial class MixSkinManager
{
    public static bool IsSameSkeletonDataAsset(ISkeletonHolder ske, Rig dataAsset) => ske.Skeleton.Rig == dataAsset;

    /// <summary>
    /// The list is read when the step runs, so the caller must not change it before then. It needs
    /// at least one name, since the first also names the mix.
    /// </summary>
    public void SetSkinSkeleton(ISkeletonHolder ske, IReadOnlyList<string> nameSkins) =>
        WhenReady(ske, _ => ChangeSkinSkeleton(ske, nameSkins));

    /// <summary>Mixes the skins into one and puts it on at once. Later skins win a slot.</summary>
    public void ChangeSkinSkeleton(ISkeletonHolder ske, IReadOnlyList<string> nameSkins) =>
        ske.Skeleton.MixSkins(nameSkins);

    /// <summary>
    /// The first skin is put on with the rig, then the full mix follows. A world skeleton gets it
    /// in the same step; any other waits for readiness again after the change of rig.
    /// </summary>
    public void SetSkeletonDataAsset(ISkeletonHolder ske, Rig asset, IReadOnlyList<string> nameSkins) =>
        WhenReady(ske, skeleton =>
        {
            skeleton.ReplaceRig(asset, nameSkins[0]);
            if (ske is WorldSkeleton)
                ChangeSkinSkeleton(ske, nameSkins);
            else
                SetSkinSkeleton(ske, nameSkins);
        });

    public void SetColorSkeletonSlot(ISkeletonHolder ske, IReadOnlyList<string> nameSlots, Rgba color) =>
        WhenReady(ske, skeleton => skeleton.TintSlots(nameSlots, color));

    /// <summary>
    /// A running fade is not stopped: it goes on from this value towards its own target.
    /// </summary>
    public void SetOpacity(ISkeletonHolder ske, float value) => WhenReady(ske, skeleton => skeleton.Opacity = value);

    /// <summary>Takes its first step inside the call. A fade to the present opacity never calls back.</summary>
    public void SetFadeOpacity(ISkeletonHolder ske, float value, float speed = 2, Action? callBack = null) =>
        StartRoutine(FadeOpacity(() => Exists(ske) ? ske.Skeleton : null, value, speed, callBack));

    /// <summary>
    /// Doesn't see a scale that is still waiting to be set.
    /// </summary>
    public Vector2 GetScaleSkeleton(ISkeletonHolder ske) => ske.Skeleton.Scale;

    public float GetScaleSkeletonX(ISkeletonHolder ske) => ske.Skeleton.Scale.X;

    public float GetScaleSkeletonY(ISkeletonHolder ske) => ske.Skeleton.Scale.Y;

    public void SetScaleSkeleton(ISkeletonHolder ske, Vector2 scale) =>
        WhenReady(ske, skeleton => skeleton.Scale = scale);

    /// <summary>
    /// Y is read when the step runs, not at the call. From (1, 1), setting X to 2 and then Y to 3
    /// therefore gives (2, 3).
    /// </summary>
    public void SetScaleSkeletonX(ISkeletonHolder ske, float scale) =>
        WhenReady(ske, skeleton => skeleton.Scale = skeleton.Scale with { X = scale });

    public void SetScaleSkeletonY(ISkeletonHolder ske, float scale) =>
        WhenReady(ske, skeleton => skeleton.Scale = skeleton.Scale with { Y = scale });

    public void SetOrderLayer(ISkeletonHolder ske, int value) =>
        WhenReady(ske, _ => ViewOf(ske)?.SortingOrder = value);

    public void SetSortingLayer(ISkeletonHolder ske, string value) =>
        WhenReady(ske, _ => ViewOf(ske)?.SortingLayer = LayerNamed(value));

    public MaskInteraction GetMaskInteraction(WorldSkeleton ske) => ske.MaskInteraction;

    public void SetMaskInteraction(WorldSkeleton ske, MaskInteraction maskInteraction = MaskInteraction.None) =>
        WhenReady(ske, _ => ske.MaskInteraction = maskInteraction);

    public bool GetMaskable(SkeletonWidget ske) => ske.IsMaskable;

    public void SetMaskable(SkeletonWidget ske, bool value) => WhenReady(ske, _ => ske.IsMaskable = value);

    /// <summary>
    /// Without a view this logs and gives null, and the callers' assignments are then skipped.
    /// </summary>
    private static SkeletonView? ViewOf(ISkeletonHolder ske) =>
        OrLog(ske.Object.Find<SkeletonView>(), "MeshRenderer is null");
}
