/*
 * Checks the promotion of other apps: the full-screen panel, the icon strip, the list and the
 * older button. Images come over real connections from a loopback server, so the tests wait for
 * threads where simulated time alone would not help. Launch installs a recording web and the
 * remote records before starting the game, and App builds a promoted app whose icon is served. The
 * server, machine and web are fields, made anew for each test because xUnit creates an instance
 * for every case.
 */
using System.Collections.Concurrent;
using Torlinde.Content.Services;
using Torlinde.Desktop.Platform;
using Torlinde.Workshop.Scenes;
using Torlinde.Workshop.Services;

namespace Torlinde.Game.Tests.Services;

public sealed class PromotionTests : IDisposable
{
    private static readonly byte[] Png = SampleApps.Png("voltage", 16, 16);

    private readonly LoopbackServer _server = new();
    /// <summary>
    /// A real decoder is needed, since the tests depend on a damaged image being turned down.
    /// </summary>
    private readonly SimulatedMachine _machine = new() { ImageDecoder = new DesktopDevice().DecodeImage };
    private readonly WatchedWeb _web = new();

    public void Dispose()
    {
        _server.Dispose();
        _machine.Dispose();
    }

    [Fact]
    public void The_featured_app_is_shown_from_the_second_run_on_and_can_be_closed_while_paused()
    {
        var featured = App("featured") with
        {
            Feature = true,
            FullLink = _server.Serve("/full.png", Png),
            AttributionLink = "https://track.example/featured",
        };
        // The other app has the same full image but lacks the Feature mark, so the reports below
        // prove which one was chosen.
        using var game = Launch(App("other") with { FullLink = featured.FullLink }, featured);
        game.WaitForThreads(() => _machine.LogLines.Contains("Moregame full loaded"));
        // The image has already arrived, so it is the first run that holds the panel back and not
        // a slow download.
        Assert.False(game.Sees("MORE GAMES"));

        game.ComeBack();
        game.Relaunch();
        game.WaitForThreads(() => game.Sees("MORE GAMES"));
        game.Click("DOWNLOAD");
        game.Click("Close");
        Assert.Equal(["https://track.example/featured"], _machine.Opened.Select(page => $"{page}"));
        Assert.Equal(["Moregame_Impression GameName=featured", "Moregame_Click GameName=featured"], Reports(game));

        List<bool> answers = [];
        MoregameManager.Instance!.ShowMoregameFull(answers.Add);
        // The panel was already shown in this run, so the plain request shows nothing and gives no
        // answer either; forceFirstTime overrides that.
        Assert.False(game.Sees("MORE GAMES"));
        MoregameManager.Instance.ShowMoregameFull(answers.Add, forceFirstTime: true);
        // With the scale at 0 the delay before closing has to run on unscaled time. Escape is
        // ignored at 2.9 seconds and works at 3.1.
        Clock.Scale = 0;
        game.Wait(2.9);
        game.Press(Key.Escape);
        Assert.Empty(answers);
        game.Wait(0.2);
        game.Press(Key.Escape);
        Assert.Equal([true], answers);
    }

    /// <summary>
    /// Ten entries go in and two reach the strip. The others fail at different stages: before a
    /// download, during it, or when the image is decoded.
    /// </summary>
    [Fact]
    public void The_strip_has_only_apps_whose_icons_arrived_and_opens_only_web_addresses()
    {
        var local = _machine.DataPath("local.png");
        // The file exists and is a good image, so only its file address can be what keeps it out.
        File.WriteAllBytes(local, Png);
        using var game = Launch(
            App("good"),
            App("sly") with { AttributionLink = "file:///bin/sh" },
            App("installed"),
            App("missing") with { IconLink = _server.Serve("/gone", Png, 404) },
            App("broken") with { IconLink = _server.Serve("/broken", Png[..40]) },
            App("oversized") with { IconLink = _server.Serve("/big", [.. Png, .. new byte[Links.MaxDownloadBytes]]) },
            App("slow") with { IconLink = _server.Hang("/slow") },
            App("local") with { IconLink = new Uri(local).AbsoluteUri },
            new MoregameInfor(),
            null!);
        game.ComeBack();
        // Five is the highest count possible, because the slow icon never finishes.
        game.WaitForThreads(() => _web.Downloads.Count(download => download.IsCompleted) >= 5);
        game.WaitForThreads(() => MoregameManager.Instance!._moregameCanUse
            .Count(app => MoregameManager.Instance.GetTextureWithMoreGameInfor(app) is not null) >= 2);
        // Good, sly, missing, broken, oversized and slow are requested. The installed app, the
        // local file, the empty record and the null are dropped before any download.
        Assert.Equal(6, _web.Downloads.Count);
        // Good, sly and broken arrive without error; the cut-off image fails only in decoding.
        // Completion is tested before Result, which would otherwise block on the slow icon.
        Assert.Equal(3, _web.Downloads.Count(download => download is { IsCompleted: true, Result.Error: null }));

        Stage.Root.Holding(Canvas.New("Screen", sortingOrder: 10).Holding(PromotionViews.Strip().As(out var strip)));
        game.Wait(0.1);
        strip.listMoregameScrollSlotControl.ForEach(slot => game.Click(slot.slotButton));
        // Both slots were clicked, but sly leads to a file address, so it opens nothing and is
        // reported as seen but not as clicked.
        Assert.Equal([MoregameInfor.StoreLinkPrefix + "good"], _machine.Opened.Select(page => $"{page}"));
        Assert.Equal(
            [
                "Moregame_Icon_Click GameName=good", "Moregame_Icon_Impr GameName=good",
                "Moregame_Icon_Impr GameName=sly",
            ],
            Reports(game).Order());
    }

    /// <summary>
    /// The first row is text where a record belongs, the second a proper record whose list is null.
    /// </summary>
    [Theory]
    [InlineData("\"not json\"")]
    [InlineData("""{"Moregames": null}""")]
    public void A_list_that_cannot_be_read_promotes_nothing(string list)
    {
        using var game = TestGame.Launch(_machine.WithRemote($$"""{"moregameInfor": {{list}}}"""));
        game.WaitForRemote();
        Assert.False(MoregameManager.IsMoregameLoaded);
    }

    [Fact]
    public void The_list_and_the_older_button_open_the_store_page()
    {
        using var game = TestGame.Launch(_machine, PromotionSample.Define);
        var older = game.WaitFor<MoreGameButton>();
        game.WaitForThreads(() => older.icons[0].Sprite is not null && game.FindButton("voltage") is not null);
        game.Click(older.buttons[0]);
        game.Click(Stage.FindAll<MoregameItemUi>().Single(item => item.Infor.GameName == "voltage"));
        // Only the query is compared, which names the package and shows that each button opened
        // its own app.
        Assert.Equal(["?package=supernova", "?package=voltage"], _machine.Opened.Select(page => page.Uri.Query));
    }

    private static IEnumerable<string> Reports(TestGame game) => game.Events.Where(line => line.StartsWith("Moregame"));

    private MoregameInfor App(string name) => new()
    {
        GameName = name,
        GameLink = MoregameInfor.StoreLinkPrefix + name,
        IconLink = _server.Serve($"/{name}.png", Png),
    };

    /// <summary>
    /// Launches a game on which only the package named installed can be launched, which is how that
    /// app gets left out of the strip.
    /// </summary>
    private TestGame Launch(params List<MoregameInfor> apps)
    {
        _machine.Ports = _machine.Ports with { Web = _web };
        _machine.WithRemote(new MoregameInfors { Moregames = apps }, new GameRemote { ShowMoregameVictory = true });
        return TestGame.Launch(_machine, () => ScriptedServices.Game().WithServices(
            () => ScriptedServices.Connect() with { CanLaunch = package => package == "installed" }));
    }

    private sealed class WatchedWeb : IWeb
    {
        public ConcurrentQueue<Task<WebReply>> Downloads { get; } = [];

        /// <summary>
        /// Queues the running task itself, so a test can see how many downloads were started, have
        /// finished or have failed.
        /// </summary>
        public Task<WebReply> Get(WebAddress address, TimeSpan timeLimit, int maxBytes)
        {
            var download = new HttpWeb().Get(address, timeLimit, maxBytes);
            Downloads.Enqueue(download);
            return download;
        }
    }
}
