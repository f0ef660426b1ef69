using static Varnex.SkeletalAnimation.SkeletonActions;

namespace Varnex.SkeletalAnimation;

/// <summary>
/// The service through which screens drive skeletons. Whatever changes one waits until it is ready, and never acts
/// inside the call; operations take effect in the order they were asked for.
/// </summary>
public sealed partial class MixSkinManager : SingletonComponent<MixSkinManager>
{
    public static bool HasAnimation(ISkeletonHolder ske, string name) =>
        ske.Skeleton.Rig.FindAnimation(name) is not null;

    public static bool IsCurrentAnimation(ISkeletonHolder ske, string name) =>
        ske.Skeleton.Tracks[MainTrack]?.Animation.Name == name;

    public static float GetTimeDurationOfAnimation(WorldSkeleton ske, string name) => ske.Skeleton.DurationOf(name);

    public static float GetDurationOfAnimation(SkeletonWidget ske, string name) => ske.Skeleton.DurationOf(name);

    public void SetAnimation(ISkeletonHolder ske, string name, bool loop, float timeScale = 1,
        Action? callBack = null, Action? callBackStart = null) =>
        SetAnimationWithMixDuration(ske, name, loop, timeScale, Playback.DefaultMixDuration, callBack, callBackStart);

    public void SetAnimationWithMixDuration(ISkeletonHolder ske, string name, bool loop, float timeScale = 1,
        float mixDuration = 0.2f, Action? callBack = null, Action? callBackStart = null) =>
        WhenReady(ske, skeleton =>
            skeleton.PlayOrLog(name, loop)?.With(timeScale, callBack, callBackStart).MixDuration = mixDuration);

    /// <summary>Loops without end; the callback runs at the given completion and at every later one.</summary>
    public void SetAnimationLoopCount(ISkeletonHolder ske, string name, int loopCount, float timeScale = 1,
        Action? callBack = null, Action? callBackStart = null) =>
        SetAnimation(ske, name, loop: true, timeScale, FromCompletion(loopCount, callBack), callBackStart);

    public void AddAnimation(
        ISkeletonHolder ske, RigAnimation animation, bool loop, int trackIndex = 1, float timeScale = 1,
        Action? callBack = null, Action? callBackStart = null) =>
        WhenReady(ske, skeleton =>
            skeleton.Tracks.Queue(trackIndex, animation, loop).With(timeScale, callBack, callBackStart));

    public void SetAnimationStateEvent(ISkeletonHolder ske, Action<Playback, Cue> HandleAnimationStateEvent) =>
        WhenReady(ske, skeleton => skeleton.Tracks.Cued += HandleAnimationStateEvent);

    public void SetTimeScaleMain(ISkeletonHolder ske, float value) =>
        WhenReady(ske, skeleton => skeleton.TimeScale = value);

    public void SetTimeScaleCurrentAnim(ISkeletonHolder ske, float value) =>
        WhenReady(ske, skeleton => skeleton.Tracks[MainTrack]?.TimeScale = value);

    /// <summary>A world skeleton returns to its setup pose; one in the interface keeps its last.</summary>
    public void ClearAllTrack(ISkeletonHolder ske) => WhenReady(ske, skeleton =>
    {
        skeleton.Tracks.ClearAll();
        if (ske is WorldSkeleton)
            skeleton.ResetPose();
    });

    public void ClearTrack(ISkeletonHolder ske, int id) => WhenReady(ske, skeleton => skeleton.Tracks.Clear(id));

    public void ClearTrackAdd(ISkeletonHolder ske) => WhenReady(ske, skeleton =>
    {
        for (var track = skeleton.Tracks.Count - 1; track > MainTrack; track--)
            skeleton.Tracks.Clear(track);
    });

    /// <summary>Drops every pending operation and every fade, callbacks and all.</summary>
    public void StopRoutine() => StopAllRoutines();

    protected override void OnDeactivate() => StopRoutine();

    private void WhenReady(ISkeletonHolder ske, Action<Skeleton> action) =>
        StartRoutine(WaitSkeleton(() => Exists(ske) && ske.IsReady, () => action(ske.Skeleton)));
}
