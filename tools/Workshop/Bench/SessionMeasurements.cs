using Torlinde.Content.Music;
using Torlinde.Desktop;
using Torlinde.Desktop.Windowing;
using Torlinde.Workshop.Players;

namespace Torlinde.Workshop.Bench;

/// <summary>What the game costs over a long sitting, and while it is put aside.</summary>
internal static class SessionMeasurements
{
    private const int SongsToSettle = 5;
    private const double SecondsBetweenPictures = 1, MinimisedSeconds = 4;

    /// <summary>
    /// Every song to its win screen in one window. Time is simulated, with a picture drawn each second of it.
    /// </summary>
    public static void Growth() => Launcher.Script(DesktopGame.Define(), host =>
    {
        var (player, settled, nextPicture) = (new Player(host), 0.0, 0.0);
        player.ComeBack();
        host.FrameRan += () =>
        {
            if (host.Now < nextPicture)
                return;

            nextPicture = host.Now + SecondsBetweenPictures;
            host.Draw();
        };

        for (var song = 0; song < SongBook.Count; song++)
        {
            player.JumpToSong(song);
            player.PlaySong();
            player.Wait(3 * SecondsBetweenPictures);
            player.SkipAnyAdvert();
            if (song + 1 == SongsToSettle)
                settled = Figures.ResidentMegabytes;
        }

        Figures.Print("rss_growth_mb", Figures.ResidentMegabytes - settled);
    });

    /// <summary>In per cent of one processor, minimised in the middle of a song.</summary>
    public static void Minimised() => Launcher.Script(
        DesktopGame.Define(),
        host =>
        {
            var player = new Player(host);
            player.ComeBack();
            player.JumpToSong(song: 18);
            player.Wait(3);
            player.Do(InputKind.Minimised);
            player.Wait(2);
            var (used, start) = (Environment.CpuUsage.TotalTime, player.Now);
            player.Wait(MinimisedSeconds);
            Figures.Print("minimised_cpu_percent",
                100 * (Environment.CpuUsage.TotalTime - used).TotalSeconds / (player.Now - start));
        },
        new ScriptOptions { InTrueTime = true });
}
