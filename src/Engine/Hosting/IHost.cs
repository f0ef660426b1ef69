namespace Torlinde.Engine.Hosting;

/// <summary>A running game that a script drives frame by frame, with or without a window.</summary>
public interface IHost
{
    /// <summary>The host's time at the end of the last frame.</summary>
    double Now { get; }

    void RunFrame();

    /// <summary>Queues input, which is delivered when its time comes.</summary>
    void Send(InputEvent input);
}
