using System.Diagnostics;
using Torlinde.Desktop;
using Torlinde.Desktop.Windowing;
using Torlinde.Workshop.Players;

namespace Torlinde.Workshop.Bench;

/// <summary>What the menus cost a frame, and how soon a preview is heard.</summary>
internal static class MenuMeasurements
{
    private const double HomeSeconds = 4;
    private const int Flicks = 8;
    private const double HoldSeconds = 0.1;

    /// <summary>Longer than a stopped song takes to fade out.</summary>
    private const double FadeSeconds = 0.01;

    /// <summary>About -50 dB.</summary>
    private const float Audible = 0.003f;

    public static void SongList() => Launcher.Script(
        DesktopGame.Define(),
        host =>
        {
            var player = new Player(host);
            player.ComeBack();
            Figures.Print("home_frame_ms_p50", FrameLog.Of(host, () => player.Wait(HomeSeconds)).FrameMilliseconds(50));
            Figures.Print("list_open_frame_ms", FrameLog.Of(host, () => player.OpenSongList()).FrameMilliseconds(100));

            var frames = FrameLog.Of(host, () => FlickToEndAndBack(player));
            Figures.Print("menu_frame_ms_p50", frames.FrameMilliseconds(50));
            Figures.Print("menu_frame_ms_p99", frames.FrameMilliseconds(99));

            AudioManager.Instance.ChangeSFXVolume(0);
            var rows = player.SongRows.ToList();
            Figures.Print("preview_start_ms", rows.Max(row => TimePreview(host, player, row)));
            Figures.Print("preview_restart_ms", rows.Zip(rows.Skip(1), (first, second) =>
                TimePreview(host, player, second, after: first)).Max());
        },
        new ScriptOptions { InTrueTime = true });

    /// <summary>Every row comes into view for the first time on the way.</summary>
    private static void FlickToEndAndBack(Player player)
    {
        var (low, high) = (Display.Size * new Vector2(0.5f, 0.25f), Display.Size * new Vector2(0.5f, 0.65f));
        foreach (var (from, to) in new[] { (low, high), (high, low) })
        {
            for (var i = 0; i < Flicks; i++)
            {
                player.Drag(from, to);
                player.Wait(0.25);
            }
        }
    }

    /// <summary>
    /// From the finger leaving the cover until the mix, silent before, has sound in it. Given a cover to tap first, the
    /// finger goes down on this one as it leaves that one, whose song is still being made; the mix is listened to only
    /// once that song has faded out.
    /// </summary>
    private static double TimePreview(WindowHost host, Player player, ItemSelectSong row, ItemSelectSong? after = null)
    {
        AudioManager.Instance.StopMusic();
        var cover = player.Reach(row.playSoundButton);
        var first = after is null ? cover : player.Reach(after.playSoundButton);
        var heardFrom = after is null ? double.NegativeInfinity : double.PositiveInfinity;
        var watch = new Stopwatch();
        void Listen(double hostTime, ReadOnlySpan<float> samples)
        {
            if (hostTime < Volatile.Read(ref heardFrom))
                return;

            foreach (var sample in samples)
            {
                if (Math.Abs(sample) > Audible)
                    watch.Stop();
            }
        }

        player.Do(new InputEvent(InputKind.PointerDown, player.Now) { Position = first });
        player.Wait(HoldSeconds);
        host.Mixer.Mixed += Listen;
        if (after is not null)
        {
            player.Do(new InputEvent(InputKind.PointerUp, player.Now) { Position = first });
            player.Do(new InputEvent(InputKind.PointerDown, player.Now) { Position = cover });
            player.Wait(HoldSeconds);
        }

        watch.Start();
        player.Do(new InputEvent(InputKind.PointerUp, player.Now) { Position = cover });
        if (after is not null)
            Volatile.Write(ref heardFrom, host.Mixer.Time + FadeSeconds); // All that is mixed from now on is after.
        player.WaitUntil(() => !watch.IsRunning, what: "the preview to sound");
        host.Mixer.Mixed -= Listen;
        return watch.Elapsed.TotalMilliseconds;
    }
}
