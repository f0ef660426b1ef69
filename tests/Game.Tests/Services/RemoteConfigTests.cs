/*
 * Checks how remote settings and the local options file are read, and what holds when either is
 * unusable. Most tests launch a game against a loopback server, a fake web or a prepared document,
 * wait for the fetch to finish and then compare the manager's records with its defaults. The
 * common rule is that a record is taken whole or its default stays, and that the game goes on in
 * both cases. Remote reads the current instance each time, so it stays right after a relaunch.
 */
using Torlinde.Content.Services;
using Torlinde.Workshop.Services;

namespace Torlinde.Game.Tests.Services;

public class RemoteConfigTests
{
    private const string Thirty = """{"ApiInfor": {"InterstitialInterval": 30, "IsEnableDebug": true}}""";

    private static RemoteConfigManager Remote => RemoteConfigManager.Instance;

    /// <summary>
    /// A record may be a JSON object or a string holding JSON, even with line breaks. A bad status,
    /// a cut-off body, null or a lone surrogate fails the whole fetch. A value of the wrong type
    /// costs only its own record, while an empty or null record counts as a successful fetch that
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(200, Thirty, true, "Remote data loaded and ready")]
    [InlineData(200, """{"ApiInfor": "{\r\n\"InterstitialInterval\": 30}"}""", true, "Remote data loaded and ready")]
    [InlineData(500, Thirty, false, "HTTP 500")]
    [InlineData(429, Thirty, false, "Fetch throttled until ")]
    [InlineData(200, """{"ApiInfor": {"Interstitial""", false, "Fetch failed for unknown reason")]
    [InlineData(200, "null", false, "Fetch failed for unknown reason")]
    [InlineData(200, """{"ApiInfor": "\ud800"}""", false, "Fetch failed for unknown reason")]
    [InlineData(200, """{"ApiInfor": {"InterstitialInterval": "soon"}}""", false, "ApiInfor keeps its default")]
    [InlineData(200, """{"ApiInfor": "", "GameRemote": null}""", false, "Remote data loaded and ready")]
    public void A_servers_answer_replaces_a_record_whole_or_not_at_all(
        int status, string body, bool isTaken, string log)
    {
        using var server = new LoopbackServer();
        using var game = LaunchWith(server.Serve("/remote", body, status));

        var expected = isTaken ? new ApiInfor { InterstitialInterval = 30 } : Remote.apiInforDF;
        // Setting IsEnableDebug on both sides takes it out of the comparison; all other values
        // must match, so a half-read record would fail.
        Assert.Equal(expected with { IsEnableDebug = true }, Remote.GetApiInfor() with { IsEnableDebug = true });
        Assert.Equal(Remote.gameRemoteDF, Remote.GetGameRemote());
        game.AssertLogged(log);
    }

    [Fact]
    [Trait("Length", "Long")]
    public void A_server_that_never_answers_is_given_up_on()
    {
        using var server = new LoopbackServer();
        // LaunchWith waits at most 20 real seconds, so the fetch has to give up by itself within
        // that time.
        using var game = LaunchWith(server.Hang("/remote"));
        game.AssertLogged("Fetch failed for unknown reason");
        game.ComeBack();
        Assert.True(API.adsConfigLoaded);
    }

    [Fact]
    public void The_last_values_serve_while_the_server_is_gone_but_not_once_it_is_no_longer_named()
    {
        using var server = new LoopbackServer();
        using var game = LaunchWith(server.Serve("/remote", Thirty));
        // The server is shut down as part of the relaunch, so the 30 read next can only come from
        // values kept from the first run.
        game.Relaunch(server.Dispose);
        Assert.Equal(30, Remote.GetApiInfor().InterstitialInterval);

        // Without the options file no server is named, and the kept values must then give way to
        // the defaults.
        game.Relaunch(() => File.Delete(game.Machine.DataPath(ServiceOptions.FileName)));
        Assert.Equal(Remote.apiInforDF, Remote.GetApiInfor());
    }

    /// <summary>
    /// Each row after the first spoils one thing: a list missing, null or naming the unknown item
    /// 7, costs too few or negative, or too few advert targets.
    /// </summary>
    [Theory]
    [InlineData("", "", true)]
    [InlineData(""" "ListPro": [],""", "", false)]
    [InlineData(""" "ListPro": [],""", """ "ListPro": null,""", false)]
    [InlineData(""" "ListPro": [],""", """ "ListPro": [7],""", false)]
    [InlineData("[0, 4, 9]", "[0, 4]", false)]
    [InlineData("[0, 4, 9]", "[0, 4, -9]", false)]
    [InlineData("[0, 1, 1]", "[0, 1]", false)]
    public void A_shop_that_cannot_be_used_keeps_its_default(string part, string replacement, bool isTaken)
    {
        const string Shop = """
            {"TubeConfig": {"ListTotalTube": [1, 2], "ListNormal": [1], "ListPro": [], "ListVip": [2],
                "Cost": [0, 4, 9], "ListAdsTarget": [0, 1, 1]}}
            """;
        // The usable row skips the replacement because string.Replace throws on an empty search
        // text.
        var document = isTaken ? Shop : Shop.Replace(part, replacement);
        using var game = TestGame.Launch(new SimulatedMachine().WithRemote(document));
        game.WaitForRemote();
        // Cost stands for the whole record here, which works only as long as the default costs
        // differ from 0, 4, 9.
        Assert.Equal(isTaken ? [0, 4, 9] : Remote.tubeConfigDF.Cost, Remote.GetTubeConfig().Cost);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fetch_that_cannot_start_or_never_ends_still_lets_everything_go_on(bool throws)
    {
        var machine = new SimulatedMachine().WithOptions(new() { remoteConfig = "http://localhost/" });
        // One case throws inside Get before there is a task to wait for; the other returns a task
        // that never completes. Neither may keep the completion flags from being set.
        machine.Ports = machine.Ports with
        {
            Web = new FakeWeb(_ => throws ? throw new InvalidOperationException() : null),
        };
        using var game = TestGame.Launch(machine);
        game.ComeBack();
        Assert.True(Remote.IsRemoteFetchCompleted && RemoteConfigManager.IsRemoteGetDataCompleted);
    }

    /// <summary>
    /// Names are case-sensitive, so remoteconfig is reported. The last row starts with a byte order
    /// mark, which must be tolerated: the complaint is about the missing file it names.
    /// </summary>
    [Theory]
    [InlineData("not json", "services.json is ignored")]
    [InlineData("""{"remoteconfig": "x"}""", "'remoteconfig'")]
    [InlineData("""{"consentRequired": "yes"}""", "$.consentRequired")]
    [InlineData("""{"remoteConfig": "ftp://host/x"}""", "must name an http or https address")]
    [InlineData("\uFEFF{\"remoteConfig\": \"missing.json\"}", "missing.json")]
    public void Options_that_cannot_be_used_are_explained_and_the_defaults_hold(string options, string explanation)
    {
        var machine = new SimulatedMachine();
        File.WriteAllText(machine.DataPath(ServiceOptions.FileName), options);
        using var game = TestGame.Launch(machine);
        game.WaitForRemote();
        Assert.Contains(machine.Log, line => line.Level == LogLevel.Error && line.Message.Contains(explanation));
        Assert.Equal(Remote.apiInforDF, Remote.GetApiInfor());
    }

    [Fact]
    public void The_built_in_shop_offers_every_item_once_and_the_log_shows_no_key()
    {
        using var game = TestGame.AtHome();
        foreach (var (shop, count) in new (ShopConfig, int)[]
            { (Remote.GetSkinConfig(), 30), (Remote.GetStepConfig(), 8), (Remote.GetTubeConfig(), 6) })
        {
            Assert.True(shop.IsUsable);
            // Joined and sorted, the three lists must give exactly 1 to count, so an item listed
            // twice fails as surely as one left out.
            Assert.Equal(Enumerable.Range(1, count), shop.ListNormal.Concat(shop.ListPro).Concat(shop.ListVip).Order());
        }

        var settings = BuildSettings.Create();
        Assert.DoesNotContain(game.Machine.LogLines,
            line => line.Contains(settings.mainMediationAppKey) || line.Contains(settings.attributionAppToken));
    }

    [Fact]
    public void The_examples_in_the_documents_switch_everything_on()
    {
        var machine = new SimulatedMachine();
        // The web answers 404 to everything, so the settings checked below can only come from the
        // copied files.
        var web = new FakeWeb(_ => new WebReply(404, [], "Not found"));
        machine.Ports = machine.Ports with { Web = web };
        // The copies must be in place before the launch, which reads them.
        foreach (var example in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "examples")))
            File.Copy(example, machine.DataPath(Path.GetFileName(example)));

        using var game = TestGame.Launch(machine);
        game.Click("ALLOW");
        game.Click("UPDATE");
        Assert.True(Remote.GetApiInfor() is
        {
            UseCollapsibleBanner: true, UseInterDirect: true, UseInterDirectResume: true, UserInterPlaygame: true,
            UserInterEndLevel: true,
        });
        Assert.True(Remote.GetGameRemote() is { ShowMoregameVictory: true, UseImageSongReal: true });
        Assert.NotEqual(Remote.tubeConfigDF.Cost, Remote.GetTubeConfig().Cost);
        // Only the two images are requested, and their failure must not be logged as an error.
        Assert.Equal(["icon.png", "portrait.png"], web.Asked.Select(address => address.Uri.Segments[^1]));
        Assert.DoesNotContain(machine.Log, line => line.Level == LogLevel.Error);
    }

    /// <summary>
    /// Returns once the fetch is over, whether it succeeded or not, so callers can read the records
    /// at once.
    /// </summary>
    private static TestGame LaunchWith(string address)
    {
        var game = TestGame.Launch(new SimulatedMachine().WithOptions(new() { remoteConfig = address }));
        game.WaitForRemote();
        return game;
    }
}
