/*
 * Checks when a banner may appear, which of the two kinds it is, and that it leaves the buttons of
 * each screen free. Tests either walk through the screens or request a banner with Ask, and then
 * inspect the one on the stage through Banner. The collapsible kind has an interval and a fallback
 * of its own, so those tests shorten the interval or make the direct network fail.
 */
using Torlinde.Workshop.Services;
using static Torlinde.Game.Tests.Services.ServiceSteps;

namespace Torlinde.Game.Tests.Services;

public class BannerTests
{
    /// <summary>
    /// SingleOrDefault throws if there are two, so each look also checks that banners do not pile
    /// up.
    /// </summary>
    private static HouseBanner? Banner => Stage.FindAll<HouseBanner>().SingleOrDefault();

    [Fact]
    public void A_new_player_gets_no_banner_and_nobody_gets_one_over_a_song()
    {
        using var game = TestGame.AtHome();
        Ask(game, collapsible: false);
        Assert.Null(Banner);

        game.Saved.CurrentLevel = 18;
        Ask(game, collapsible: false);
        Ask(game, collapsible: false);
        var strip = Banner!.Strip.PixelBounds;
        // The strip touches the lower edge, and its height is converted to a display 1920 high: 75
        // pixels on one of 960 count as 150.
        Assert.Equal((0, 150), (Math.Round(strip.Min.Y), Math.Round(strip.Size.Y * 1920 / Display.Size.Y)));

        game.JumpToSong(18);
        // Stops at the first banner or after 20 seconds of the song, so a failure shows early.
        game.PlaySong(until: () => Banner is not null || game.SongTime > 20);
        Assert.Null(Banner);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Screens_keep_their_buttons_clear_of_it(bool collapsible)
    {
        using var game = TestGame.Launch(
            new SimulatedMachine().WithRemote(new ApiInfor { UseCollapsibleBanner = collapsible }));
        game.StartFirstSong();
        game.WinSong();
        game.Click("CLAIM");
        AssertCoversNoButton(game, collapsible);
        game.GoHome();
        game.WaitUntil(() => Banner is not null);
        foreach (var button in new[] { "Songs", "Back", "Skins", "Back", "Wheel", "Back", "Settings" })
        {
            game.Click(button);
            game.SkipAnyAdvert();
            AssertCoversNoButton(game, collapsible);
        }
    }

    [Fact]
    public void The_collapsible_banner_replaces_the_normal_one_and_waits_its_interval_after_a_collapse()
    {
        using var game = AtHomeWith(new ApiInfor { TimeIntervalCollapsibleBanner = 5, UseCollapsibleBanner = true });
        Ask(game, collapsible: true);
        game.Click("Collapse");
        Assert.True(Banner!.Sliver.Object.Active && !Banner.Strip.Object.Active);
        game.Events.Clear();

        // With the 0.3 seconds inside Ask this makes about 4.3 since the collapse, which is short
        // of the interval of 5. The request after the next wait comes at about 5.6 and is granted.
        game.Wait(4);
        Ask(game, collapsible: true);
        Assert.Null(game.FindButton("Collapse"));
        Ask(game, collapsible: false);
        game.Wait(1);
        Ask(game, collapsible: true);
        // Asking while it is open must change nothing: the states at the end hold a single load
        // and a single show.
        Ask(game, collapsible: true);
        Assert.NotNull(game.FindButton("Collapse"));

        // Leaving the scene counts as a collapse, or it would never be shown again.
        game.JumpToSong(18);
        Assert.Null(Banner);
        Assert.Equal("loaded show_success close", game.AdvertStates(AdsType.collapsible_banner));
    }

    [Fact]
    public void After_five_failed_loads_the_normal_banner_takes_its_place_each_time()
    {
        using var game = AtHomeWith(new ApiInfor());
        game.DirectNetwork.Fails = true;
        // The events are not cleared in between, so the count goes from 5 to 10: the second
        // request tries five loads again before it falls back.
        foreach (var failures in new[] { 5, 10 })
        {
            Ask(game, collapsible: true);
            Assert.False(Banner!.CollapseButton.Object.Active);
            Assert.Equal(failures, game.Events.Count(
                line => line == "ads type=collapsible_banner state=load_failed location=none error=No fill"));
        }
    }

    [Fact]
    public void A_dismissed_banner_is_loaded_again_at_once_and_after_two_seconds()
    {
        using var game = AtHomeWith(new ApiInfor());
        // Forgets the loads of the launch, so that only those after the dismissal are compared.
        game.Adverts.Loads.Clear();
        var dismissed = Clock.Time;
        game.Adverts.Notify(AdvertUnit.Banner, AdvertEvent.Closed);
        // Waits well beyond the second load, so that a third one would be noticed.
        game.Wait(10);
        Assert.Equal([0, 2], game.Adverts.Loads.Select(load => Math.Round(load.Time - dismissed, 1)));
    }

    private static void AssertCoversNoButton(TestGame game, bool collapsible)
    {
        game.Wait(8);
        // Scrolls the lists to their end, where the last row could lie under the banner.
        foreach (var list in Stage.FindAll<ScrollView>())
            list.NormalizedPosition = Anchor.BottomLeft;

        var banner = Banner!;
        Assert.Equal(collapsible, banner.CollapseButton.Object.Active);
        // A button is covered if its lower edge is below the top of the strip. The banner's own
        // collapse button is left out, and the names of the others appear in the failure message.
        Assert.Empty(Stage.FindAll<ButtonScaler>()
            .Where(button => button.Object != banner.CollapseButton.Object
                && button.GetBox().PixelBounds.Min.Y < banner.Strip.PixelBounds.Max.Y)
            .Select(button => $"{button.Object}"));
    }

    private static void Ask(TestGame game, bool collapsible)
    {
        API.Instance.ShowBanner(collapsible, BannerPosition.Bottom, LocationTracking.none);
        game.Wait(0.3);
    }
}
