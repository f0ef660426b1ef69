using System.Drawing;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Torlinde.Desktop.Windowing;

/// <summary>How a script runs its game.</summary>
public sealed record ScriptOptions
{
    /// <summary>The window's size in pixels. <see cref="Pilot.Resize"/> changes it.</summary>
    public Size Size { get; init; } = new(540, 960);

    /// <summary>
    /// Runs as for a player: every frame drawn, with sound, on the real clock. Otherwise time is simulated, and a frame
    /// is drawn only when it is photographed or recorded.
    /// </summary>
    public bool InTrueTime { get; init; }

    /// <summary>Folders, wall clock and chance; by default a new machine, which is deleted afterwards.</summary>
    public SimulatedMachine? Machine { get; init; }
}

/// <summary>Opens a window and runs a game in it, for a player or for a script.</summary>
public static class Launcher
{
    /// <summary>Begins the line that the log gets once the window shows the game.</summary>
    public const string FirstPictureNotice = "First picture drawn";

    private const int CannotRun = 1;

    /// <summary>Runs until the window is closed or the process is told to end, and returns the exit code.</summary>
    /// <param name="game">Called on the game's thread.</param>
    /// <param name="folders">By default the user's own.</param>
    public static int Play(Func<GameDefinition> game, Folders? folders = null, bool isEditor = false) =>
        Explaining(() =>
        {
            var isToldToEnd = false;
            void End(PosixSignalContext signal) => isToldToEnd = signal.Cancel = true;
            using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, End);
            using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, End);

            using var window = new GameWindow(exactSize: null);
            folders ??= UserFolders.Find();
            using var log = new PlayerLog(folders.Data, Console.Out);
            var ports = new Ports { Folders = folders, Device = new DesktopDevice(), Log = log, IsEditor = isEditor };
            try
            {
                window.Run(gl =>
                {
                    using var host = new WindowHost(window, gl, game(), ports, inTrueTime: true, scriptedMachine: null);
                    host.RunFrame();
                    log.Write(LogLevel.Info, $"{FirstPictureNotice}, by {gl.GetStringS(StringName.Renderer)}.");
                    while (!window.IsClosing && !isToldToEnd)
                        host.RunFrame();
                });
            }
            catch (Exception exception) when (exception is not CannotRunException)
            {
                log.Fail(exception);
                throw new CannotRunException($"{GameWindow.Title} had to stop; player.log in {folders.Data} says why.");
            }
        });

    /// <summary>
    /// Runs a script on the game's thread. Throws what the script throws, and what the game logged as a failure.
    /// </summary>
    public static void Script(GameDefinition game, Action<WindowHost> script, ScriptOptions? options = null)
    {
        options ??= new ScriptOptions();
        var machine = options.Machine ?? new SimulatedMachine();
        using var ownMachine = options.Machine is null ? machine : null;
        machine.ImageDecoder = new DesktopDevice().DecodeImage;
        using var window = new GameWindow(options.Size);
        try
        {
            window.Run(gl =>
            {
                using var host = new WindowHost(window, gl, game, machine.Ports, options.InTrueTime, machine);
                script(host);
            });
        }
        finally
        {
            // A failure inside the game is the likelier cause of one in the script, so it takes its place.
            machine.ThrowIfFailed();
        }
    }

    /// <summary>
    /// The exit code of something that needs a window; where that can't be had, the user is told why.
    /// </summary>
    public static int Explaining(Action run)
    {
        try
        {
            run();
            return 0;
        }
        catch (CannotRunException lack)
        {
            Console.Error.WriteLine(lack.Message);
            return CannotRun;
        }
    }
}
