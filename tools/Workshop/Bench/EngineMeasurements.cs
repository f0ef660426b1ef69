using System.Diagnostics;
using Torlinde.Desktop;
using Torlinde.Desktop.Windowing;
using Torlinde.Workshop.Scenes;

namespace Torlinde.Workshop.Bench;

/// <summary>The renderer's floor, the sample scene above it, and the time the game takes to start.</summary>
internal static class EngineMeasurements
{
    private const double SettlingSeconds = 3, MeasuredSeconds = 5;
    private const int Starts = 3;

    /// <summary>An empty scene with bloom: what every frame costs before anything is in it.</summary>
    public static void Floor() => Watch(
        GameDefinition.Of("Empty", () => [new SceneObject("Camera").With(new Camera())]),
        frames => Figures.Print("floor_frame_ms", frames.FrameMilliseconds(50)));

    public static void Sample() => Watch(EngineSample.Define(), frames =>
    {
        Figures.Print("sample_frame_ms_p50", frames.FrameMilliseconds(50));
        Figures.Print("sample_frame_ms_p99", frames.FrameMilliseconds(99));
        Figures.Print("sample_alloc_bytes_per_frame", frames.MeanAllocatedBytes);
    });

    public static void Start() =>
        Figures.Print("first_frame_ms", Enumerable.Range(0, Starts).Select(_ => TimeStart()).Percentile(50));

    private static void Watch(GameDefinition game, Action<FrameLog> report) => Launcher.Script(
        game,
        host =>
        {
            var pilot = new Pilot(host);
            pilot.Wait(SettlingSeconds);
            report(FrameLog.Of(host, () => pilot.Wait(MeasuredSeconds)));
        },
        new ScriptOptions { InTrueTime = true });

    // The shipped executable is started from outside, with an empty data folder, and timed until it says it has drawn.
    private static double TimeStart()
    {
        using var machine = new SimulatedMachine();
        var start = new ProcessStartInfo("dotnet", [typeof(Launcher).Assembly.Location])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = machine.Ports.Folders.Data },
        };
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start) ?? throw new CannotRunException("The game could not be started.");
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (!line.Contains(Launcher.FirstPictureNotice))
                continue;

            var elapsed = watch.Elapsed.TotalMilliseconds;
            game.Kill();
            game.WaitForExit();
            return elapsed;
        }

        throw new CannotRunException(
            $"The game ended before its first picture. {game.StandardError.ReadToEnd()}".Trim());
    }
}
