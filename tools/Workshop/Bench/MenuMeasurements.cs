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
            Figures.Print("preview_start_ms", player.SongRows.ToList().Max(row => TimePreview(host, player, row)));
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

    /// <summary>From the finger leaving the cover until the mix, silent before, has sound in it.</summary>
    private static double TimePreview(WindowHost host, Player player, ItemSelectSong row)
    {
        AudioManager.Instance.StopMusic();
        var cover = player.Reach(row.playSoundButton);
        player.Do(new InputEvent(InputKind.PointerDown, player.Now) { Position = cover });
        player.Wait(0.1);

        var watch = Stopwatch.StartNew();
        void Listen(double hostTime, ReadOnlySpan<float> samples)
        {
            foreach (var sample in samples)
            {
                if (Math.Abs(sample) > Audible)
                    watch.Stop();
            }
        }

        host.Mixer.Mixed += Listen;
        player.Do(new InputEvent(InputKind.PointerUp, player.Now) { Position = cover });
        player.WaitUntil(() => !watch.IsRunning, what: "the preview to sound");
        host.Mixer.Mixed -= Listen;
        return watch.Elapsed.TotalMilliseconds;
    }
}
