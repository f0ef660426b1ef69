namespace Torlinde.Engine.Hosting;

/// <summary>Runs a game with no window and no sound card, in simulated time, as fast as the processor allows.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    public static readonly Vector2 DefaultSize = new(540, 960);

    private readonly ScriptedInput _input = new();
    private readonly GameLoop _game;
    private readonly bool _ownsMachine;

    /// <param name="machine">Pass the same one to a second host to launch the game again; by default a new one.</param>
    public HeadlessHost(GameDefinition game, SimulatedMachine? machine = null)
    {
        _ownsMachine = machine is null;
        Machine = machine ?? new SimulatedMachine();
        _game = new GameLoop(game, Machine.Ports, Mixer, DefaultSize);
    }

    public SimulatedMachine Machine { get; }

    public Mixer Mixer { get; } = new();

    public double Now { get; private set; }

    /// <summary>Gives each frame's length, for other frame rates and for jitter.</summary>
    public Func<double> FrameLength { get; set; } = () => 1.0 / 60;

    public void RunFrame() => Stall(FrameLength());

    /// <summary>Runs one frame that takes as long as this.</summary>
    public void Stall(double seconds)
    {
        Now += seconds;
        Machine.UtcNow += TimeSpan.FromSeconds(seconds);
        _input.DeliverUpTo(Now, _game);
        _game.AdvanceTo(Now);
        Mixer.RunUnheardTo(Now);
    }

    public void Send(InputEvent input) => _input.Add(input);

    public void Dispose()
    {
        _game.Dispose();
        if (_ownsMachine)
            Machine.Dispose();
    }
}
