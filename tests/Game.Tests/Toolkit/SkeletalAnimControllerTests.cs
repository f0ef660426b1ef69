/*
 * Puts a SkeletalAnimController through scenes that run frame by frame, and judges it by its start
 * callbacks, the errors the scene has logged, track 0 of the skeleton and the corners that are
 * drawn. The controller and the skeleton are fields, so a scene can own them as components while
 * the test still holds them. xUnit builds a new instance for each case, so no animation state or
 * count carries over. Each test opens its scene before it gives the controller any orders.
 */
using Torlinde.Workshop.Scenes;
using Varnex.SkeletalAnimation;

namespace Torlinde.Game.Tests.Toolkit;

public sealed class SkeletalAnimControllerTests
{
    private readonly SkeletalAnimController _controller = new();
    private readonly WorldSkeleton _pip = new(Pip.Rig);
    private int _starts;

    [Fact]
    public void The_current_animation_is_started_again_only_when_forced_or_forgotten()
    {
        using var scene = Scene();
        // The count is never reset, so the expected numbers are running totals: one that repeats
        // means that "run" was not started again.
        int StartsAfter(Action before)
        {
            before();
            _controller.SetAnimation("run", loop: true, callBackStart: () => _starts++);
            scene.Wait(0.1);
            return _starts;
        }

        Assert.Equal(1, StartsAfter(() => { }));
        // ClearTrackAdd doesn't make the controller forget "run", so asking for it again adds
        // nothing.
        Assert.Equal(1, StartsAfter(() => _controller.ClearTrackAdd()));
        // Two requests are made here, but the total rises only by one: the forced call starts
        // "run" again, and the plain call after it finds it already current.
        Assert.Equal(
            2, StartsAfter(() => _controller.SetAnimationLoopSame("run", true, callBackStart: () => _starts++)));
        Assert.Equal(3, StartsAfter(_controller.ResetAnimationState));
        Assert.Equal(4, StartsAfter(_controller.ClearTrack));
    }

    [Fact]
    public void A_missing_animation_is_remembered_and_only_the_plain_call_keeps_quiet_about_it()
    {
        using var scene = Scene();
        _controller.SetAnimation("swim", loop: true);
        _controller.SetAnimationWithMixDuration("swim", loop: true);
        _controller.SetAnimationWithMixDuration("crawl", loop: true);
        scene.Wait(0.1);

        // Three calls leave one error. The plain call says nothing of "swim" but remembers it, so
        // the second call for "swim" counts as a repeat, and only "crawl" is both new and
        // reported.
        Assert.Equal(["crawl is null"], scene.Errors);
        Assert.Equal("crawl", _controller.currentAnimationState);
        Assert.Null(_pip.Skeleton.Tracks[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_skeleton_it_complains_each_frame_and_acts_once_it_has_one_unless_disabled(bool isDisabled)
    {
        using var scene = TestScene.Of(new SceneObject("Alone").Also(_controller), new SceneObject("Pip").Also(_pip));
        _controller.ScaleSkeletonX = -1;
        // Without a skeleton the -1 is not kept, and both getters fall back to 0 instead of
        // throwing.
        Assert.Equal((0, 0), (_controller.ScaleSkeletonX, _controller.GhostSpawnMaximum));
        Assert.Equal(
            ["WorldSkeleton is null", "WorldSkeleton is null", "Skeleton is null", "Skeleton is null",
                "GhostTrail is null"],
            scene.Errors);

        _controller.SetAnimation("run", loop: true);
        // Counted after SetAnimation, so that only the complaints of the frames are measured: 10 /
        // 60 s is ten frames, with one error each.
        var before = scene.Errors.Length;
        scene.Wait(10 / 60.0);
        Assert.Equal(10, scene.Errors.Length - before);

        _controller.Enabled = !isDisabled;
        // The two sit on separate objects here, so this call is what joins them. The "run" asked
        // for earlier is still pending and reaches track 0 in the next frame, unless the
        // controller is disabled.
        _controller.ChangeAnimSkeleton(_pip);
        scene.RunFrame();
        Assert.Equal(isDisabled ? null : "run", _pip.Skeleton.Tracks[0]?.Animation.Name);
    }

    [Fact]
    public void The_ghost_trail_keeps_to_its_limit_and_fades_once_it_is_off()
    {
        using var scene = Scene();
        int Figures()
        {
            var picture = new DrawList();
            Composer.Compose(picture);
            // Each picture is a quad of four corners, so this gives the number of whole figures
            // drawn, Pip and his ghosts together.
            return picture.Corners.Count / (4 * _pip.Skeleton.Pictures().Count);
        }

        _controller.ghostTrail = _pip.With(new GhostTrail());
        _controller.GhostSpawnMaximum = 3;
        scene.Wait(1);
        // Pip himself and three ghosts; a full second of spawning doesn't go past the limit.
        Assert.Equal(1 + 3, Figures());

        _controller.GhostEnable = false;
        scene.Wait(0.5);
        Assert.Equal(1, Figures());
    }

    /// <summary>
    /// The controller shares an object with the skeleton, so these tests need no
    /// ChangeAnimSkeleton.
    /// </summary>
    private TestScene Scene() => TestScene.Of(
        new SceneObject("Camera").PlacedAt(new(0, 0, 10)).Also(new Camera()),
        new SceneObject("Pip").Also(_pip).Also(new SkeletonView()).Also(_controller));
}
