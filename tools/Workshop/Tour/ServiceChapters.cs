/*
 * Defines the chapters that need a special game, a prepared machine or both, and keeps their walks
 * private beside them. Prepare runs first, then Game, then the walk, so remote data and ports are
 * in place before the game is defined. The properties are built once, but the lambdas in them run
 * when their chapter starts.
 */
using Torlinde.Content.Services;
using Torlinde.Workshop.Scenes;
using Torlinde.Workshop.Services;

namespace Torlinde.Workshop.Tour;

/// <summary>The adverts, the services' notices, the promotion of other apps, and the authors' placeholders.</summary>
internal static class ServiceChapters
{
    public static Chapter Adverts { get; } = new("adverts", WalkAdverts) { Game = ScriptedServices.Game };

    /// <summary>
    /// Reachability is a function that reads the device on each call, so the walk can cut the
    /// network while the game is running. The remote version and the required consent bring up the
    /// other two notices.
    /// </summary>
    public static Chapter Notices { get; } = new("notices", WalkNotices)
    {
        Game = () => ScriptedServices.Game().WithServices(
            () => StandInServices.Connect() with { IsReachable = () => Machine.Device.IsNetworkReachable }),
        Prepare = machine => machine.WithRemote(new ApiInfor { VersionNewApp = "99" })
            .WithOptions(new ServiceOptions { remoteConfig = ScriptedServices.RemoteFile, consentRequired = true }),
    };

    public static Chapter Promotion { get; } = new("promotion", WalkPromotion) { Game = PromotionSample.Define };

    /// <summary>
    /// Names no Game, so the shipped one runs and only the remote data differs.
    /// </summary>
    public static Chapter WinStrip { get; } = new("promotion-strip", WalkWinStrip)
    {
        // The server lasts for as long as the tour does.
        Prepare = machine => machine.WithRemote(
            SampleApps.ServeFrom(new LoopbackServer()), new GameRemote { ShowMoregameVictory = true }),
    };

    /// <summary>
    /// The with expression copies the machine's ports and changes IsEditor alone, so the other
    /// ports stay as they were.
    /// </summary>
    public static Chapter Placeholders { get; } = new("placeholders", WalkPlaceholders)
    {
        Game = AdvertSample.Define,
        Prepare = machine => machine.Ports = machine.Ports with { IsEditor = true },
    };

    private static void WalkAdverts(Tourist tourist)
    {
        tourist.ComeBack(saved => saved.CurrentLevel = 18);
        tourist.Shoot("banner");
        API.Instance.ShowBanner(true, BannerPosition.Bottom, LocationTracking.none);
        tourist.Shoot("collapsible-banner");
        tourist.Click("Collapse");
        tourist.Shoot("collapsed-banner");

        API.Instance.ShowFull(null, LocationTracking.none);
        tourist.Shoot("interstitial", after: 1.2);
        tourist.SkipAdvert();

        ((ScriptedMediation)ServicePorts.Current.Mediation).Fate = AdvertFate.Slow;
        // The fate set just above makes this advert slow to load, which leaves time to photograph
        // the wait. The pictures fall about 0.5, 3.8 and 6.8 after the request.
        API.Instance.ShowReward(null, LocationTracking.none);
        tourist.Shoot("loading");
        tourist.Shoot("rewarded", after: 3.3);
        tourist.Shoot("reward-earned", after: 3);
    }

    private static void WalkNotices(Tourist tourist)
    {
        tourist.Shoot("consent");
        tourist.Click("ALLOW");
        tourist.Shoot("update", after: 3);
        tourist.ComeBack();
        // Comes after ComeBack, so that the connection is lost in a game already under way.
        tourist.Machine.IsNetworkReachable = false;
        tourist.Shoot("no-internet");
    }

    private static void WalkPromotion(Tourist tourist)
    {
        // Images load on other threads, so the log is what tells that one has arrived. The count
        // covers the whole log, so each call must give the running total: 1 for the first image, 2
        // after the reload. A total that has gone past the number doesn't end the wait.
        void WaitForImages(int count) =>
            tourist.WaitForThreads(() => tourist.Machine.LogLines.Count("Moregame full loaded".Equals) == count);

        WaitForImages(1);
        // The log line tells only of the full-screen image; the strips are ready once their button
        // can be found.
        tourist.WaitForThreads(() => tourist.FindButton("Promoted app") is not null);
        tourist.Shoot("strips");
        tourist.Click("FULL SCREEN");
        tourist.Shoot("portrait", after: 3.5);
        tourist.Click("Close");

        var manager = MoregameManager.Instance!;
        // The orientation is changed before the reload, so that the second image is loaded for
        // landscape.
        manager.featureItem!.Portrait = false;
        manager.LoadMoregameFull();
        WaitForImages(2);
        tourist.Click("FULL SCREEN");
        tourist.Shoot("landscape");
    }

    private static void WalkWinStrip(Tourist tourist)
    {
        tourist.ComeBack();
        tourist.JumpToSong(18);
        tourist.PlaySong();
        tourist.WaitUntil(() => tourist.IsShowing(eUIName.WinPopup));
        tourist.Shoot("win", after: 4);
    }

    private static void WalkPlaceholders(Tourist tourist)
    {
        tourist.Wait(0.5);
        tourist.Click("Show banner");
        tourist.Shoot("banner");
        tourist.Click("Rewarded");
        tourist.Shoot("counting");
        tourist.Shoot("done", after: 8);
    }
}
