/*
 * Opens the shop, the wheel and both result popups in one window in true time, and prints each
 * one's longest frame while opening, then the median and 99th percentile of the seconds after. One
 * player goes through them all, so each step relies on where the last left the game: the shop is
 * left by Back before the wheel is opened.
 */
using Torlinde.Desktop;
using Torlinde.Desktop.Windowing;
using Torlinde.Workshop.Players;

namespace Torlinde.Workshop.Bench;

/// <summary>What a frame costs in the shop, at the turning wheel and on the screens that end a song.</summary>
internal static class RewardMeasurements
{
    private const double WatchedSeconds = 3;
    private const int Song = 18;

    public static void Screens() => Launcher.Script(
        DesktopGame.Define(),
        host =>
        {
            var player = new Player(host);
            void Watch(string screen, Action open)
            {
                var opening = FrameLog.Of(host, open);
                var frames = FrameLog.Of(host, () => player.Wait(WatchedSeconds));
                Figures.Print($"{screen}_open_frame_ms", opening.FrameMilliseconds(100));
                Figures.Print($"{screen}_frame_ms_p50", frames.FrameMilliseconds(50));
                Figures.Print($"{screen}_frame_ms_p99", frames.FrameMilliseconds(99));
            }

            player.ComeBack();
            Watch("shop", () => player.OpenShop());
            player.Click("Back");
            Watch("wheel", () =>
            {
                player.OpenWheel();
                player.Click("FREE SPIN");
            });
            foreach (var (name, screen) in new[] { ("win", eUIName.WinPopup), ("lose", eUIName.LosePopup) })
            {
                // Outside Watch, so that loading the song counts in neither log; each popup gets a
                // freshly abandoned song beneath it.
                player.SkipPlaying(Song);
                Watch(name, () =>
                {
                    CanvasManager.Instance.Push(screen);
                    // Counts towards the opening, so a hitch in the popup's first second stays out
                    // of the steady figures.
                    player.Wait(1);
                });
            }
        },
        new ScriptOptions { InTrueTime = true });
}
