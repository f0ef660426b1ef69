/*
 * Drives MixSkinManager against a skeleton in the world and one in a canvas widget, both using the
 * same rig. Its operations run as routines, so a call shows its effect, logs its errors and fires
 * its callbacks only as frames pass; the tests therefore call, wait and then inspect tracks,
 * pictures and the log. Callbacks made by Say collect words in one list, whose order is the order
 * of events.
 */
using Torlinde.Workshop.Scenes;
using Varnex.SkeletalAnimation;

namespace Torlinde.Game.Tests.Framework;

public sealed class MixSkinManagerTests : IDisposable
{
    /// <summary>
    /// Length of one pass of "run" at normal speed.
    /// </summary>
    private const float RunSeconds = 0.44f;

    private readonly MixSkinManager _mixer = new();
    private readonly WorldSkeleton _world = new(Pip.Rig);
    private readonly SkeletonWidget _widget = new(Pip.Rig);
    private readonly List<string> _heard = [];
    private readonly TestScene _scene;

    public MixSkinManagerTests() => _scene = TestScene.Of(
        new SceneObject("Mixer").Also(_mixer), new SceneObject("World").Also(_world),
        Canvas.New("Canvas").Holding(Box.New("Widget").Also(_widget)));

    public void Dispose() => _scene.Dispose();

    [Theory]
    [InlineData(false, "run")]
    [InlineData(true, null)]
    public void Operations_wait_for_their_skeleton_and_act_in_order_unless_stopped(bool isStopped, string? playing)
    {
        var late = new SceneObject("Late").Hidden().With(new WorldSkeleton(Pip.Rig));
        Stage.Root.Holding(late);
        // The clear is queued before the animation; if the two ran in the other order, the track
        // would end up empty.
        _mixer.ClearAllTrack(late);
        _mixer.SetAnimation(late, "run", loop: true);
        _scene.Wait(1);
        // A whole second passes and nothing happens, because the skeleton's object is still
        // hidden.
        Assert.Null(late.Skeleton.Tracks[0]);

        // Stopping drops the operations that still wait, so showing the object later starts
        // nothing.
        if (isStopped)
            _mixer.StopRoutine();
        late.SetActive(true);
        _scene.RunFrame();
        Assert.Equal(playing, late.Skeleton.Tracks[0]?.Animation.Name);
    }

    [Fact]
    public void Missing_names_are_logged_and_the_others_still_apply()
    {
        _mixer.SetSkinSkeleton(_widget, ["crown", "cape", "scarf", "cap"]);
        _mixer.SetColorSkeletonSlot(_widget, ["hat", "tail", "neck"], Rgba.Black);
        _mixer.SetAnimation(_widget, "run", loop: true);
        _mixer.SetAnimation(_widget, "swim", loop: true, 1, Say("end"), Say("start"));
        // Nothing is logged yet: the calls above have only been queued, and no frame has run.
        Assert.Empty(_scene.Errors);
        _scene.Wait(1);

        Assert.Equal(["Name skin cape is null", "Slot tail was not found", "swim is null"], _scene.Errors);
        // Blackened pictures show both results at once. Crown and cap share the hat slot and the
        // later skin wins, so the cap appears and the crown does not; the neck slot shows the
        // scarf.
        Assert.Equal(
            ["Workshop/pip-scarf", "Workshop/pip-cap"],
            _widget.Skeleton.Pictures().Where(part => part.Color == Rgba.Black)
                .Select(part => part.Picture.Sprite.Name));
        // The unknown "swim" neither replaces the running animation nor calls its start and end
        // callbacks.
        Assert.True(MixSkinManager.IsCurrentAnimation(_widget, "run"));
        Assert.Empty(_heard);
    }

    /// <summary>
    /// At double speed a pass takes 0.22 s, and the wait covers 5.5 passes. A single play ends once
    /// and a loop five times; with a count of 3 the callback comes at the ends of passes 3, 4 and
    /// 5, which makes three.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 1)]
    [InlineData(true, 0, 5)]
    [InlineData(true, 3, 3)]
    public void Five_lengths_of_an_animation_call_back_once_at_each_end_or_from_a_count_on(
        bool loop, int count, int ends)
    {
        if (count > 0)
            _mixer.SetAnimationLoopCount(_world, "run", count, timeScale: 2, Say("end"), Say("start"));
        else
            _mixer.SetAnimation(_world, "run", loop, timeScale: 2, Say("end"), Say("start"));
        // The extra half pass keeps the check well away from the moment when a pass ends.
        _scene.Wait(5.5 * RunSeconds / 2);

        Assert.Equal(["start", .. Enumerable.Repeat("end", ends)], _heard);
    }

    [Fact]
    public void Added_animations_follow_each_other_on_their_track_while_the_main_one_raises_its_cues()
    {
        _mixer.SetAnimationStateEvent(_world, (_, cue) => _heard.Add(cue.Name));
        _mixer.AddAnimation(_world, Pip.Rig.FindAnimation("jump")!, loop: false, callBack: Say("landed"));
        _mixer.AddAnimation(_world, Pip.Rig.FindAnimation("wave")!, loop: true, callBackStart: Say("waving"));
        _mixer.SetAnimation(_world, "run", loop: true);
        _scene.Wait(0.5);
        // Jump and wave queue on track 1 while run plays on the main track, so run's step cues mix
        // with their callbacks. Wave starts only after jump has landed.
        Assert.Equal(["step", "step", "landed", "waving", "step"], _heard);

        // Empties only the added track; the main one keeps running.
        _mixer.ClearTrackAdd(_world);
        _scene.RunFrame();
        Assert.Null(_world.Skeleton.Tracks[1]);
        Assert.True(MixSkinManager.IsCurrentAnimation(_world, "run"));
    }

    /// <summary>
    /// The counts fit a fade that closes speed / 60 of the remaining gap per step and snaps once
    /// less than 0.05 is left. At speed 10 the gap is (5/6)^16 = 0.054 after 16 steps and 0.045
    /// after 17.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 10, 17)]
    [InlineData(0, 1, 2, 89)]
    [InlineData(1, 0, 0.5f, 358)]
    public void A_fade_snaps_to_its_target_at_a_known_step(float from, float to, float speed, int steps)
    {
        _widget.Skeleton.Opacity = from;
        _mixer.SetFadeOpacity(_widget, to, speed, Say("faded"));
        // Stops just short of the final step, so that the single frame below must both reach the
        // target and call back.
        _scene.Wait((steps - 2) / 60.0);
        Assert.Empty(_heard);

        _scene.RunFrame();
        Assert.Equal(to, _widget.Skeleton.Opacity);
        // A fade to the opacity already held does not call back.
        _mixer.SetFadeOpacity(_widget, to, speed, Say("already there"));
        _scene.Wait(0.1);
        Assert.Equal(["faded"], _heard);
    }

    [Fact]
    public void Clearing_returns_a_world_skeleton_to_its_setup_pose_and_leaves_a_widget_as_it_stood()
    {
        // Copied into a list so that later animation cannot change the reference pose.
        var setup = _world.Skeleton.Pictures().ToList();
        _mixer.SetAnimation(_world, "faint", loop: false);
        _mixer.SetAnimation(_widget, "faint", loop: false);
        _scene.Wait(1);
        var fainted = _widget.Skeleton.Pictures().ToList();
        _mixer.ClearAllTrack(_world);
        _mixer.ClearAllTrack(_widget);
        _scene.Wait(0.1);

        // Proves that "faint" really changes the pose; otherwise the next two checks would pass
        // without any clearing.
        Assert.NotEqual(setup, fainted);
        Assert.Equal(setup, _world.Skeleton.Pictures());
        Assert.Equal(fainted, _widget.Skeleton.Pictures());
    }

    [Fact]
    public void New_data_replaces_what_played_and_is_given_its_skins()
    {
        var hat = Pip.Rig.FindSkin("crown")![Pip.Rig.FindSlot("hat")!.Value]!;
        // A rig with one bone and one slot, whose only skin reuses the crown's hat picture. Any
        // other picture found later would be left over from the old data.
        var stand = new Rig().Bone("peg").Slot("hat", "peg").Skin("royal", "hat", hat);
        _mixer.SetAnimation(_widget, "run", loop: true);
        _mixer.SetSkeletonDataAsset(_widget, stand, ["royal"]);
        _scene.Wait(0.1);

        Assert.Same(hat, Assert.Single(_widget.Skeleton.Pictures()).Picture);
        Assert.False(MixSkinManager.IsCurrentAnimation(_widget, "run"));
        Assert.Empty(_scene.Errors);
    }

    private Action Say(string word) => () => _heard.Add(word);
}
