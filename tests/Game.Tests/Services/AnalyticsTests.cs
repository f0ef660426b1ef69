/*
 * Checks what is reported about play, adverts, focus and consent, and how the analytics file copes
 * with trouble. Some tests compare the lines collected in game.Events; others read the file itself
 * through FileAtQuit. That method shuts the game down, so it has to come after the last tracked
 * event. Tracking goes through a static instance, which needs a launched game.
 */
using System.Text.Json.Nodes;
using Torlinde.Workshop.Services;
using static Torlinde.Game.Tests.Services.ServiceSteps;

namespace Torlinde.Game.Tests.Services;

public class AnalyticsTests
{
    /// <summary>
    /// Looked up at each use and not kept in a field, because tests launch and relaunch the game
    /// before they track.
    /// </summary>
    private static TrackingManager Tracking => TrackingManager.Instance;

    [Fact]
    public void Events_arrive_in_the_file_with_their_names_and_typed_parameters_in_order()
    {
        using var game = TestGame.AtHome();
        Tracking.TrackEvent("Ads Impression");
        Tracking.TrackLevelFirstPlay(4);
        Tracking.TrackLevelFirstLose(3, GameModeName.hard);
        Tracking.TrackFirstCompTut(2, GameModeName.chill);
        // The file keeps numbers as JSON numbers, while a bool and an enum value become text, as
        // in "True" and "victory".
        Tracking.TrackGamePlay(GamePlayEvent.game_end, 7, GameModeName.chill,
            new() { ["stars"] = 2, ["share"] = 0.5f, ["best"] = true, ["state"] = GamePlayState.victory });
        Tracking.TrackGameEconomy("Coin", 5, GameEconomyState.spend, LocationTracking.skin_popup);

        // SkipWhile drops what the launch itself wrote, and Take(10) whatever follows the last
        // call. The six calls make ten lines, because a first play and a first loss are each
        // reported three times.
        Assert.Equal(
            [
                "analytics AdsImpression {}",
                "attribution lv_start {}",
                """analytics level_start {"level":"4"}""",
                "analytics Lv_Start_4 {}",
                "attribution lv_lose_hard {}",
                """analytics level_end {"level":"3","level_mode":"hard","success":"False"}""",
                "analytics Lv_Lose_hard_3 {}",
                "analytics game_tut_comp_chill_2 {}",
                """analytics game_end_chill {"level":"7","stars":2,"share":0.5,"best":"True","state":"victory"}""",
                """analytics game_economy {"currency":"Coin","value":"5","state":"spend","location":"skin_popup"}""",
            ],
            FileAtQuit(game).SkipWhile(line => !line.Contains("AdsImpression")).Take(10));
    }

    [Fact]
    public void Revenue_is_reported_in_each_networks_own_way_and_house_adverts_have_none()
    {
        using var game = AtHomeWith(new ApiInfor());
        game.Saved.CurrentLevel = 4;
        // This house advert is watched to the end and must leave no line in the list below.
        API.Instance.ShowReward(null, LocationTracking.spin_ads);
        game.WatchAdvert();

        // An impression without a revenue value is not reported, so the first mediation line
        // belongs to the next one.
        game.Adverts.Pay(new ImpressionData(null, "n", "banner", "here"));
        game.Adverts.Pay(new ImpressionData(0.0012, "n", "video", "here"));
        // The direct network counts in millionths: 2500 is reported as 0.0025.
        game.DirectNetwork.Pays = new AdValue(2500, "EUR");
        API.Instance.directAdsManager.ShowInterstitialAd(null, LocationTracking.homeui);
        game.SkipAdvert();
        API.Instance.ShowBanner(true, BannerPosition.Bottom, LocationTracking.none);
        game.Wait(0.1);

        // The prefix "ad_" leaves out the "ads type=" lines, which tell of an advert's states and
        // not of money.
        Assert.Equal(
            [
                "attribution revenue mediation 0.0012 USD",
                "ad_impression ad_platform=mediation ad_source=n ad_format=video currency=USD value=0.0012",
                "ad_impression_mediation ad_platform=mediation ad_source=n ad_format=video currency=USD value=0.0012",
                "ad_revenue_sdk level=5 ad_format=video value=0.0012 currency=USD",
                "attribution revenue direct 0.0025 EUR",
                "ad_revenue_sdk level=4 ad_platform=direct ad_format=interstitial currency=EUR value=0.0025",
                "ad_impression ad_platform=direct ad_format=interstitial currency=USD value=0.0025",
                "ad_impression_direct ad_platform=direct ad_format=interstitial currency=USD value=0.0025",
                "attribution revenue direct 0.0025 EUR",
                "ad_revenue_sdk level=4 ad_platform=direct ad_format=collapsible_banner currency=EUR value=0.0025",
                "ad_impression_direct ad_platform=direct ad_format=collapsible_banner currency=USD value=0.0025",
            ],
            game.Events.Where(line => line.StartsWith("ad_") || line.StartsWith("attribution revenue")));
    }

    [Fact]
    public void A_change_of_focus_names_the_advert_or_else_the_last_screen()
    {
        using var game = TestGame.AtHome();
        // Sets the last screen, which is named when focus returns after the advert has gone; while
        // the advert is up, its own kind is named instead.
        Tracking.TrackButtonGameScreen(ScreenID.spin, ButtonID.open);
        API.Instance.ShowReward(null, LocationTracking.spin_ads);
        game.Wait(1);
        game.Do(InputKind.FocusLost);
        game.SkipAdvert();
        game.Wait(2);
        game.Do(InputKind.FocusGained);
        Assert.Equal(["app_ignore screen=reward", "app_back screen=spin"],
            game.Events.Where(e => e.StartsWith("app_")));
    }

    [Fact]
    public void A_full_file_is_set_aside()
    {
        var machine = new SimulatedMachine();
        // Ten bytes below the limit, so the first line written no longer fits. The old file must
        // be moved with its length unchanged, and its zero bytes would not parse as JSON if they
        // were still in the new one.
        File.WriteAllBytes(machine.DataPath(AnalyticsFile.FileName), new byte[AnalyticsFile.MaxBytes - 10]);
        using var game = TestGame.Launch(machine);
        game.Wait(1);
        Assert.NotEmpty(FileAtQuit(game));
        Assert.Equal(AnalyticsFile.MaxBytes - 10, new FileInfo(machine.DataPath(AnalyticsFile.OlderFileName)).Length);
    }

    [Fact]
    public void A_file_that_cannot_be_written_costs_one_line_in_the_log()
    {
        var machine = new SimulatedMachine();
        // A directory of that name makes every attempt to open the file fail.
        Directory.CreateDirectory(machine.DataPath(AnalyticsFile.FileName));
        using var game = TestGame.Launch(machine);
        game.ComeBack();
        // Shutting down comes before the check, so that failures on the way out are counted too
        // and still make only one line.
        game.Host.Dispose();
        Assert.Single(machine.LogLines, line => line.StartsWith("analytics.jsonl can't be written"));
    }

    [Theory]
    [InlineData("ALLOW", true)]
    [InlineData("No thanks", false)]
    public void Consent_is_asked_for_once_and_nothing_is_written_without_it(string answer, bool isWritten)
    {
        using var game = TestGame.Launch(new SimulatedMachine().WithOptions(new() { consentRequired = true }));
        game.Wait(1);
        // Sent before the player has answered, so it must be missing from the file even if the
        // answer is ALLOW.
        Tracking.TrackEvent("early");
        game.Click(answer);
        game.ComeBack();
        // The question is not answered again after this, so "later" can only be written if the
        // consent was kept.
        game.Relaunch();
        Tracking.TrackEvent("later");

        var lines = FileAtQuit(game);
        Assert.DoesNotContain("analytics early {}", lines);
        Assert.Equal((isWritten, isWritten), (lines.Contains("analytics later {}"), lines.Length > 0));
    }

    /// <summary>
    /// Disposes the host first, so that the file is complete when it is read. A missing file counts
    /// as no lines, which is what a refusal of consent may leave.
    /// </summary>
    private static string[] FileAtQuit(TestGame game)
    {
        game.Host.Dispose();
        var path = game.Machine.DataPath(AnalyticsFile.FileName);
        return
        [
            .. (File.Exists(path) ? File.ReadAllLines(path) : []).Select(line => JsonNode.Parse(line)!)
                .Select(line => $"{line["service"]} {line["name"]} {line["parameters"]!.ToJsonString()}"),
        ];
    }
}
