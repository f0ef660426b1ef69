/*
 * Checks the placeholder adverts and the placeholder banner that stand in for real ones when the
 * game runs as in an editor. InWorkshop launches the sample scene and waits for the advert
 * configuration, after which the tests press the sample's buttons and read the texts and positions
 * on the screen.
 */
using Torlinde.Workshop.Scenes;

namespace Torlinde.Game.Tests.Services;

public class PlaceholderTests
{
    [Theory]
    [InlineData("Interstitial", "Interstitial Ads", 6)]
    [InlineData("Rewarded", "Reward Ads", 8)]
    [InlineData("App open", "Appopen Ads", 3)]
    public void A_placeholder_stops_the_game_counts_down_and_succeeds(string request, string title, int seconds)
    {
        using var game = InWorkshop();
        Clock.Scale = 0.5f;
        game.Click(request);
        // The first placeholder is still open, so this request must be dropped without ever
        // calling back; any answer fails the test.
        API.Instance.ShowAdsFake(AdsType.app_open, _ => Assert.Fail("A second request is dropped."));
        // The half second puts each check in the middle of a countdown second: for 3 seconds the
        // texts are read at 0.5, 1.5 and 2.5 and show 3, 2 and 1.
        game.Wait(0.5);
        for (var left = seconds; left > 0; left--)
        {
            Assert.Superset(new HashSet<string> { title, $"{left}" }, game.Texts.ToHashSet());
            // There is no way out until the countdown has ended; only then does CLOSE appear.
            Assert.Empty(game.Buttons);
            game.Wait(1);
        }

        Assert.Equal((0, 0), (Clock.Scale, Sound.Volume));
        game.Click("CLOSE");
        Assert.True(game.Sees("The answer was True"));
        game.AssertIsBackAt(timeScale: 0.5f);
    }

    [Fact]
    public void A_layout_makes_way_for_the_banner_for_as_long_as_it_is_there()
    {
        using var game = InWorkshop();
        var layout = Stage.Find<CanvasDetechBanner>()!.rectTransform;
        var normal = layout.AnchoredPosition;

        game.Click("Show banner");
        Assert.True(layout.PixelBounds.Min.Y > API.Instance.bannerAdsFake!.GetBox().PixelBounds.Max.Y);
        game.AssertIsBackAt(timeScale: 1);
        game.Click("Hide banner");
        Assert.False(game.Sees("Banner Ads"));
        Assert.Equal(normal, layout.AnchoredPosition);
    }

    private static TestGame InWorkshop()
    {
        var machine = new SimulatedMachine();
        machine.Ports = machine.Ports with { IsEditor = true };
        var game = TestGame.Launch(machine, AdvertSample.Define);
        game.WaitUntil(() => API.adsConfigLoaded);
        return game;
    }
}
