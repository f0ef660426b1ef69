/*
 * Checks when components are created, activated, run and destroyed, and how scenes and templates
 * take part in that. Most tests build probes with Noting, whose lifecycle callbacks append to the
 * shared list of steps, then run single frames and compare the list or the state of the objects.
 */
namespace Torlinde.Engine.Tests.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _steps = [];

    [Fact]
    public void A_template_is_created_whole_then_activated_and_first_frames_go_by_order()
    {
        using var host = Probe.Run();
        var template = Template.Of(() => Noting("hud", order: 1).Holding(Noting("level", order: 0)));

        template.Build();
        Assert.Empty(_steps);

        // Creating and activating happen at once, parent before child. First frames wait for
        // RunFrame and go by Order, so "level" with 0 comes before its parent with 1.
        template.Create();
        host.RunFrame();
        Assert.Equal(
            ["hud created", "level created", "hud activated", "level activated", "level first frame",
                "hud first frame"],
            _steps);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame()
    {
        using var host = Probe.Run(Noting("step").As(out var step));
        // Starting the host has already noted the first lifecycle steps, which would otherwise
        // stand in front of the two expected below.
        _steps.Clear();

        step.Object.Destroy();
        Assert.True(Component.Exists(step));

        host.RunFrame();
        Assert.False(Component.Exists(step));
        Assert.Equal(["step deactivated", "step destroyed"], _steps);
    }

    [Fact]
    public void A_step_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var host = Probe.Run(Noting("faulty").As(out var faulty), Noting("sound").As(out var sound));
        var frames = 0;
        faulty.Frame = () => throw new InvalidOperationException("Broken");
        sound.Frame = () => frames++;

        host.RunFrame();

        Assert.Equal(1, frames);
        Assert.Equal("Broken", Assert.Single(host.Machine.Failures).Message);
    }

    [Fact]
    public void A_held_load_waits_and_then_replaces_all_but_what_was_kept()
    {
        var (left, kept) = (Noting("left"), Noting("kept"));
        using var host = Probe.Run(new GameDefinition([new("One", () => [left, kept]), new("Two", () => [])]));
        kept.Object.KeepAcrossScenes();
        var load = Stage.Load("Two")!;

        // Has to be set before a frame runs, or the load could finish and swap the scenes before
        // the test sees it waiting.
        load.AllowsActivation = false;
        host.Stall(1);
        Assert.Equal(("One", SceneOperation.ReadyProgress, false), (Stage.ActiveSceneName, load.Progress, load.IsDone));

        load.AllowsActivation = true;
        host.RunFrame();
        Assert.Equal(("Two", true), (Stage.ActiveSceneName, load.IsDone));
        Assert.Equal((true, false), (left.IsDestroyed, kept.IsDestroyed));
    }

    private Probe Noting(string name, int order = 0) =>
        new SceneObject(name).With(new Probe(order) { Lifecycle = step => _steps.Add($"{name} {step}") });

    [Fact]
    public void A_template_with_copies_made_ready_hands_those_out_first_and_nothing_on_them_runs_before_they_are_placed()
    {
        using var host = Probe.Run();
        List<string> steps = [];
        var built = 0;
        var template = Template.Ready(
            () => new SceneObject($"Copy {++built}").With(new Probe { Lifecycle = steps.Add }), count: 2);
        // The count is read before TakeMadeReady is called, so it shows that Ready itself built
        // both copies. One entry comes back for the two of them.
        Assert.Equal((2, "Copy 1"), (built, Assert.Single(Template.TakeMadeReady()).Object.Name));
        host.Stall(0.1);
        Assert.Empty(steps);

        // The taken "Copy 1" is still handed out by Create. The stock of two is then used up, so
        // the third call builds "Copy 3" on demand.
        string[] names = [.. Enumerable.Range(0, 3).Select(_ => template.Create().Object.Name)];
        Assert.Equal(["Copy 1", "Copy 2", "Copy 3"], names);
        Assert.Equal(3, steps.Count(step => step == "created"));
        Assert.Empty(Template.TakeMadeReady());
    }
}
