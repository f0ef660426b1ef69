using Torlinde.Workshop.Players;
using Torlinde.Workshop.Services;

namespace Torlinde.Game.Tests;

/// <summary>
/// The game as shipped, headless, on a machine of its own, with a player at it. Disposing of it throws whatever
/// exception the game logged.
/// </summary>
public sealed partial class TestGame : Player, IDisposable
{
    private readonly RelaunchingHost _host;

    private TestGame(RelaunchingHost host, SimulatedMachine machine)
        : base(host) => (_host, Machine) = (host, machine);

    public SimulatedMachine Machine { get; }

    /// <summary>For stalls, frame rates and the mix.</summary>
    public HeadlessHost Host => _host.Current;

    /// <summary>The first frame of a first run.</summary>
    /// <param name="machine">One that the test has prepared; the game takes it over.</param>
    /// <param name="game">By default the shipped one, with services that can be scripted.</param>
    public static TestGame Launch(SimulatedMachine? machine = null, Func<GameDefinition>? game = null)
    {
        machine ??= new SimulatedMachine();
        return new TestGame(new RelaunchingHost(game ?? ScriptedServices.Game, machine), machine);
    }

    /// <summary>The home screen of a player who is past the first run, the tutorial and the gift.</summary>
    public static TestGame AtHome(Action<GameData>? history = null)
    {
        var game = Launch();
        game.ComeBack(history);
        return game;
    }

    /// <summary>Closes the game, starts it again and waits for home.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        _host.Relaunch(whileClosed);
        WaitForHome();
    }

    public void Dispose()
    {
        _host.Dispose();
        Machine.Dispose();
        Machine.ThrowIfFailed();
    }
}
