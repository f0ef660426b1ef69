using System.Diagnostics;
using System.Drawing;
using Torlinde.Workshop.Players;

namespace Torlinde.Desktop.Tests;

/// <summary>The shipped executable, played from outside with a real mouse and keyboard, in true time.</summary>
public sealed class FirstRunTests
{
    private const int Song = 20;

    /// <summary>Covers the time that xdotool takes to start, and is well within a ring's green.</summary>
    private const double Anticipation = 0.08;

    [WindowFact]
    public void A_new_player_gets_from_the_launch_to_the_first_win()
    {
        var plan = Rehearse();
        using var game = new ShippedGame();
        var window = game.WaitForWindow();
        bool Reported(string what) => game.Read("analytics.jsonl").Contains(what);
        void ClickUntil(Point spot, string report) => Tool.WaitUntil(() =>
        {
            window.Click(spot);
            return SpinWait.SpinUntil(() => Reported(report), TimeSpan.FromSeconds(2));
        }, what: report);

        Tool.WaitUntil(() => Reported("selectCategory"));
        ClickUntil(plan.Category, "\"select\"");
        ClickUntil(plan.Continue, "selectFirstSong");
        ClickUntil(plan.Play, "level_start");

        // The tutorial waits for as long as it takes, and the song goes on from its tap.
        Thread.Sleep(TimeSpan.FromSeconds(2 * plan.TutorialAfter));
        window.Press("z");
        var sinceTutorial = Stopwatch.StartNew();
        foreach (var ring in plan.RingsAfterTutorial)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, ring - Anticipation - sinceTutorial.Elapsed.TotalSeconds)));
            window.Press("m");
        }

        Tool.WaitUntil(() => Reported("\"screen\":\"victory\""));
        window.Close();
        Assert.Equal(0, game.WaitForExitCode());
        Assert.DoesNotContain("[Failure]", game.Read("player.log"));
    }

    /// <summary>Plays the same run headless, to learn where the buttons are and when the rings fall due.</summary>
    private static Plan Rehearse()
    {
        using var host = new HeadlessHost(DesktopGame.Define());
        var player = new Player(host);
        Point Click(string name, Button? button = null)
        {
            player.WaitUntil(() => player.FindButton(name) is not null);
            player.Wait(1);
            var centre = (button ?? player.FindButton(name)!).GetBox().PixelBounds.Centre;
            var spot = new Point((int)centre.X, (int)(Display.Size.Y - centre.Y));
            player.Click(centre);
            return spot;
        }

        var (category, onward) = (Click("Classical"), Click("CONTINUE"));
        player.WaitFor<SelectSongFirstPlay>();
        var play = Click("Play", player.RowOf(Song).playButton);

        player.WaitForSong();
        var start = player.Now;
        player.WaitUntil(() => player.IsAskedToTap);
        player.Wait(1);
        var tutorial = player.Now;
        player.Tap();
        player.Wait(2);
        var rings = Enumerable.Range(0, player.Level.listNode.Count)
            .Where(ring => player.Level.BeatOf(ring) > player.SongTime)
            .Select(ring => player.Now - tutorial + player.Level.BeatOf(ring) - player.SongTime);
        return new Plan(category, onward, play, tutorial - start, [.. rings]);
    }

    private sealed record Plan(
        Point Category, Point Continue, Point Play, double TutorialAfter, double[] RingsAfterTutorial);
}
