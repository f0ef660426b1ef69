namespace Torlinde.Workshop.Players;

/// <summary>A headless game that can be closed and started again on the same machine.</summary>
public sealed class RelaunchingHost(Func<GameDefinition> game, SimulatedMachine machine) : IHost, IDisposable
{
    /// <summary>The present launch.</summary>
    public HeadlessHost Current { get; private set; } = new(game(), machine);

    public double Now => Current.Now;

    public void RunFrame() => Current.RunFrame();

    public void Send(InputEvent input) => Current.Send(input);

    /// <param name="whileClosed">What happens to the machine in between.</param>
    public void Relaunch(Action? whileClosed = null)
    {
        Current.Dispose();
        whileClosed?.Invoke();
        Current = new HeadlessHost(game(), machine) { FrameLength = Current.FrameLength };
    }

    public void Dispose() => Current.Dispose();
}
