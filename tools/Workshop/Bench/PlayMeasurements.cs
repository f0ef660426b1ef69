using System.Diagnostics;
using Torlinde.Content;
using Torlinde.Desktop.Windowing;
using Torlinde.Workshop.Players;

namespace Torlinde.Workshop.Bench;

/// <summary>What a song costs from its loading to its finish, and how true its timing is.</summary>
internal static class PlayMeasurements
{
    /// <summary>One of the busiest, played in hard mode, where it has the most rings.</summary>
    private const int Song = 15;

    /// <summary>How long the frames after a first ring or a first tap are searched for a hitch.</summary>
    private const double Aftermath = 0.25;

    /// <summary>One song in the window, in true time; then its timing again, headless, under every upset.</summary>
    public static void Play()
    {
        var drifts = new List<double>();
        Launcher.Script(
            TorlindeGame.Define(), host => drifts.Add(PlayIn(host)), new ScriptOptions { InTrueTime = true });

        using var headless = new HeadlessHost(TorlindeGame.Define());
        var player = new Player(headless);
        player.ComeBack();
        var errors = new List<double>();
        foreach (var rate in EdgeTrial.FrameRates)
        {
            headless.FrameLength = EdgeTrial.Jittering(rate);
            errors.AddRange(EdgeTrial.WorstErrorOf(player, hard: false), EdgeTrial.WorstErrorOf(player, hard: true));
        }

        drifts.AddRange(DriftTrial.Upsets.Keys.Select(upset => DriftTrial.WorstDriftAfter(upset, player, headless)));
        headless.Machine.ThrowIfFailed();
        Figures.Print("judge_edge_error_ms", errors.Max());
        Figures.Print("clock_drift_ms", drifts.Max());
    }

    /// <returns>The drift between clock and music, in milliseconds.</returns>
    private static double PlayIn(WindowHost host)
    {
        var player = new Player(host);
        player.ComeBack();
        Figures.Print("level_load_ms", TimeLoading(player));
        player.WaitForSong();

        var (drift, collections) = (DriftWatch.Start(), GC.CollectionCount(2));
        var frames = FrameLog.Of(host, () =>
        {
            Figures.Print("first_ring_frame_ms", WorstFrameAt(host, player, () => player.Level.indexNode > 0));
            Figures.Print("first_tap_frame_ms", WorstFrameAt(host, player, () => player.Hud.score > 0));
            player.PlaySong(until: () => player.Level.triggerWin.Active);
        });

        Figures.Print("play_frame_ms_p50", frames.FrameMilliseconds(50));
        Figures.Print("play_frame_ms_p99", frames.FrameMilliseconds(99));
        Figures.Print("logic_ms_p99", frames.LogicMilliseconds(99));
        Figures.Print("alloc_bytes_per_frame", frames.MeanAllocatedBytes);
        Figures.Print("gen2_in_song", GC.CollectionCount(2) - collections);
        Figures.Print("rss_mb", Figures.ResidentMegabytes);
        return drift.WorstMilliseconds;
    }

    /// <summary>From the moment the cover has closed until the level has been drawn behind it.</summary>
    private static double TimeLoading(Player player)
    {
        var watch = new Stopwatch();
        player.Saved.RegisterListener(EventID.ResetTime, (_, _) => watch.Start());
        player.Saved.isHardMode = true;
        SongStart.Play(Song);
        player.WaitUntil(() => GameManager.IsInstanceValid);
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>The longest frame from now until a little after something has happened.</summary>
    private static double WorstFrameAt(WindowHost host, Player player, Func<bool> hasHappened) =>
        FrameLog.Of(host, () =>
        {
            player.PlaySong(until: hasHappened);
            player.Wait(Aftermath);
        }).FrameMilliseconds(100);
}
