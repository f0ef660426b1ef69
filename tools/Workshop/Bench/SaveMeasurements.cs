using System.Diagnostics;
using Torlinde.Content;

namespace Torlinde.Workshop.Bench;

/// <summary>
/// What the save that follows every tap costs the game's thread, on the disk of the temporary folder.
/// </summary>
internal static class SaveMeasurements
{
    private const int Saves = 500;

    public static void Score()
    {
        using var host = new HeadlessHost(TorlindeGame.Define());
        var milliseconds = new double[Saves];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var save = 0; save < Saves; save++)
        {
            var start = Stopwatch.GetTimestamp();
            GameData.Instance.listScoreLevel[0] += 40;
            GameData.Instance.SaveScoreToListScore();
            milliseconds[save] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Figures.Print("save_alloc_bytes", (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)Saves);
        Figures.Print("save_ms_p50", milliseconds.Percentile(50));
        Figures.Print("save_ms_p99", milliseconds.Percentile(99));
    }
}
