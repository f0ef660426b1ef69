namespace Torlinde.Game.Tests;

/// <summary>
/// A scene on its own, without the game's services, on a screen whose pixels are canvas units. Disposing of it throws
/// whatever exception it logged.
/// </summary>
public sealed class TestScene : Pilot, IDisposable
{
    public static readonly Vector2 Size = new(1080, 1920), Middle = Size / 2;

    private TestScene(HeadlessHost host)
        : base(host) => Host = host;

    public HeadlessHost Host { get; }

    public string[] Errors =>
        [.. Host.Machine.Log.Where(line => line.Level == LogLevel.Error).Select(line => line.Message)];

    public static TestScene Of(params IScenePart[] parts) => Open(GameDefinition.Of("Test", () => parts));

    public static TestScene Open(GameDefinition game, bool isEditor = true)
    {
        var machine = new SimulatedMachine();
        machine.Ports = machine.Ports with { IsEditor = isEditor };
        var scene = new TestScene(new HeadlessHost(game, machine));
        scene.Resize(Size);
        scene.Wait(0.1);
        return scene;
    }

    public T The<T>() where T : class => Stage.FindAll<T>().First();

    /// <summary>One event of a finger or the mouse, for gestures that stay held.</summary>
    public void Touch(InputKind kind, Vector2 pixel, int finger = InputEvent.Mouse) =>
        Do(new InputEvent(kind, Now) { Position = pixel, PointerId = finger });

    public void Hold(Key key) => Do(new InputEvent(InputKind.KeyDown, Now) { Key = key });

    public void Dispose()
    {
        Host.Dispose();
        Host.Machine.Dispose();
        Host.Machine.ThrowIfFailed();
    }
}
