namespace Torlinde.Engine.Tests;

/// <summary>A component whose steps a test supplies.</summary>
internal sealed class Probe(int order = 0) : Component
{
    public Action<string>? Lifecycle { get; init; }

    public Action? Frame { get; set; }

    public Action? FixedStep { get; set; }

    protected override int Order => order;

    /// <summary>Runs a game of one scene that holds these parts.</summary>
    public static HeadlessHost Run(params IScenePart[] parts) => Run(GameDefinition.Of("Test", () => parts));

    /// <summary>Runs a game whose first scene took no time to load, so that its clock is the host's.</summary>
    public static HeadlessHost Run(GameDefinition game)
    {
        var host = new HeadlessHost(game);
        host.Stall(0);
        return host;
    }

    /// <summary>Runs a game that holds nothing but a probe.</summary>
    public static HeadlessHost Run(out Probe probe) => Run(probe = new SceneObject("Probe").With(new Probe()));

    protected override void OnCreated() => Lifecycle?.Invoke("created");

    protected override void OnActivate() => Lifecycle?.Invoke("activated");

    protected override void OnFirstFrame() => Lifecycle?.Invoke("first frame");

    protected override void OnDeactivate() => Lifecycle?.Invoke("deactivated");

    protected override void OnDestroyed() => Lifecycle?.Invoke("destroyed");

    protected override void OnFrame() => Frame?.Invoke();

    protected override void OnFixedStep() => FixedStep?.Invoke();
}
