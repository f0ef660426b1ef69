/*
 * The Set methods that play an animation go through StartAnimation, which hands the work to
 * WhenReady and records the name in currentAnimationState at once. WhenReady starts a routine that
 * waits until the skeleton is ready, so the name tells what was last asked for, which may not be
 * playing yet. Direct reads and writes go through Driven, which is null when no skeleton exists.
 * OnFirstFrame looks for parts not yet assigned, and OnDeactivate stops the waiting routines.
 */
using System.Diagnostics.CodeAnalysis;
using static Varnex.SkeletalAnimation.SkeletonActions;

namespace Varnex.SkeletalAnimation;

/// <summary>
/// Drives one world skeleton, and remembers the animation it last started so that asking again doesn't restart it.
/// Without a skeleton every operation logs, does nothing and answers zero.
/// </summary>
public sealed partial class SkeletalAnimController : Component
{
    public WorldSkeleton? animSkeleton;

    public SkeletonView? meshSkeleton { get; private set; }

    public string currentAnimationState { get; private set; } = "";

    public float TimeScaleMain
    {
        get => Driven?.TimeScale ?? 0;
        set => Driven?.TimeScale = value;
    }

    /// <summary>
    /// An empty main track reads as 0 and ignores a new value.
    /// </summary>
    public float TimeScaleCurrentAnim
    {
        get => Driven?.Tracks[MainTrack]?.TimeScale ?? 0;
        set => Driven?.Tracks[MainTrack]?.TimeScale = value;
    }

    private Skeleton? Driven => HaveSkeleton() ? animSkeleton.Skeleton : null;

    [MemberNotNullWhen(true, nameof(animSkeleton))]
    public bool HaveSkeleton() => Have(animSkeleton, "Skeleton is null");

    /// <summary>
    /// Replaces both together, so that the mesh is the one found on the new skeleton's object.
    /// </summary>
    public void ChangeAnimSkeleton(WorldSkeleton animSkeleton) =>
        (this.animSkeleton, meshSkeleton) = (animSkeleton, animSkeleton.Object.Find<SkeletonView>());

    public bool HasAnimation(string name) => Driven?.Rig.FindAnimation(name) is not null;

    public float GetTimeDurationOfAnimation(string name) => Driven?.DurationOf(name) ?? 0;

    /// <summary>Passes over the current animation's name, and silently over one that the skeleton lacks.</summary>
    public void SetAnimation(string name, bool loop, float timeScale = 1, Action? callBack = null,
        Action? callBackStart = null)
    {
        if (name == currentAnimationState)
            return;

        // The check sits inside the callback, so the rig is searched only once the skeleton is
        // ready.
        StartAnimation(name, skeleton =>
        {
            if (HasAnimation(name))
                skeleton.Play(name, loop).With(timeScale, callBack, callBackStart);
        });
    }

    public void SetAnimationWithMixDuration(string name, bool loop, float timeScale = 1, float mixDuration = 0.2f,
        Action? callBack = null, Action? callBackStart = null)
    {
        if (name == currentAnimationState)
            return;

        // When PlayOrLog gives null, the whole chain stops and no mix duration is set.
        StartAnimation(name, skeleton =>
            skeleton.PlayOrLog(name, loop)?.With(timeScale, callBack, callBackStart).MixDuration = mixDuration);
    }

    /// <summary>Starts an animation even if it is the current one.</summary>
    public void SetAnimationLoopSame(string name, bool loop, float timeScale = 1, Action? callBack = null,
        Action? callBackStart = null) =>
        StartAnimation(name, skeleton => skeleton.PlayOrLog(name, loop)?.With(timeScale, callBack, callBackStart));

    /// <summary>
    /// The count shapes only the callback, through FromCompletion. The track is told to loop, and
    /// nothing here stops it at that count.
    /// </summary>
    public void SetAnimationWithLoopCount(string name, int loopCount, float timeScale = 1, Action? callBack = null,
        Action? callBackStart = null) =>
        SetAnimationLoopSame(name, loop: true, timeScale, FromCompletion(loopCount, callBack), callBackStart);

    /// <summary>
    /// Leaves currentAnimationState alone, so queued animations don't affect which name
    /// SetAnimation passes over.
    /// </summary>
    public void AddAnimation(RigAnimation animation, bool loop, int trackIndex = 1, float timeScale = 1,
        Action? callBack = null, Action? callBackStart = null) =>
        WhenReady(skeleton =>
            skeleton.Tracks.Queue(trackIndex, animation, loop).With(timeScale, callBack, callBackStart));

    public void SetTimeScaleCurrentAnim(int trackIndex, float timeScale = 1) =>
        WhenReady(skeleton => skeleton.Tracks[trackIndex]?.TimeScale = timeScale);

    /// <summary>
    /// Subscribes at once, without waiting: if no skeleton exists yet, the handler isn't added.
    /// </summary>
    public void SetAnimationStateEvent(Action<Playback, Cue> HandleAnimationStateEvent) =>
        Driven?.Tracks.Cued += HandleAnimationStateEvent;

    /// <summary>A handler that ignores every cue.</summary>
    public void HandleAnimationStateEvent(Playback playback, Cue cue) { }

    public void ResetAnimationState() => currentAnimationState = "";

    public void ClearTrack()
    {
        if (Driven is not { } skeleton)
            return;

        // Forgetting the name lets the next SetAnimation start the same animation again.
        ResetAnimationState();
        skeleton.Tracks.ClearAll();
        skeleton.ResetPose();
    }

    /// <summary>
    /// Keeps the remembered name, because ClearTrackAdd uses this on tracks above the main one,
    /// which plays on.
    /// </summary>
    public void ClearTrack(int id)
    {
        if (Driven is not { } skeleton)
            return;

        skeleton.Tracks.Clear(id);
        skeleton.ResetPose();
    }

    public void ClearTrackAdd()
    {
        // Runs from the last track down, so 4 tracks start at index 3, and ends before the main
        // one.
        for (var track = (Driven?.Tracks.Count ?? 0) - 1; track > MainTrack; track--)
            ClearTrack(track);
    }

    /// <summary>
    /// Parts set earlier, as by ChangeAnimSkeleton, are kept.
    /// </summary>
    protected override void OnFirstFrame()
    {
        const string NoSkeleton = nameof(WorldSkeleton) + " is null";
        animSkeleton ??= OrLog(Object.Find<WorldSkeleton>(), NoSkeleton);
        if (meshSkeleton is null && Have(animSkeleton, NoSkeleton))
            meshSkeleton = OrLog(animSkeleton.Object.Find<SkeletonView>(), "Mesh is null");
    }

    protected override void OnDeactivate() => StopAllRoutines();

    private static bool Have([NotNullWhen(true)] Component? part, string complaint)
    {
        if (Exists(part))
            return true;

        Log.Error(complaint);
        return false;
    }

    private void StartAnimation(string name, Action<Skeleton> play)
    {
        WhenReady(play);
        currentAnimationState = name;
    }

    /// <summary>
    /// Looks the skeleton up again when the wait ends, so the action gets the one driven then, even
    /// if it was changed meanwhile.
    /// </summary>
    private void WhenReady(Action<Skeleton> action) => StartRoutine(WaitSkeleton(
        () => HaveSkeleton() && animSkeleton.IsReady,
        () =>
        {
            if (Driven is { } skeleton)
                action(skeleton);
        }));
}
