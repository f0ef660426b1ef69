/*
 * Follows what happens after a song is won or lost: the stars and the gift, the price of the next
 * song, the suggestions, and the ways out of the screen. One test plays a song to its end as a new
 * player, while the others jump to the result screen through EndSongWith or by pushing it
 * themselves. The next song is the lowest locked one and costs a ticket or an advert; once all are
 * unlocked, it is drawn at random and free.
 */
using Torlinde.Workshop.Services;

namespace Torlinde.Game.Tests.Menus;

public class WinScreenTests
{
    private const string GamePlay = SceneLoadManager.nameSceneGamePlay;

    [Fact]
    public void A_new_player_wins_claims_the_gift_and_opens_the_next_song_with_it()
    {
        using var game = TestGame.Launch();
        game.StartFirstSong(18);
        var win = game.WinSong();
        game.Wait(1.1);
        // The gift is announced but not yet claimed, so the win screen beneath still asks for an
        // advert.
        Assert.True(game.Sees("x2") && win.iconAds.Active);

        // A gift of two tickets claimed twice would show as a balance of 4 below.
        game.ClickTwice(Stage.Find<GiftEndLevelPopup>()!._claimButton, apart: 0.1);
        Assert.Equal($"{game.Saved.listScoreLevel[18]}", win.textScore.Text);
        Assert.All(win.musicTabBar.listStar,
            star => Assert.Equal((win.musicTabBar.starSpr, 1), (star.Sprite, star.Color.A)));
        // Claiming the gift changes the price on the win screen from an advert to a ticket without
        // reopening it.
        Assert.Equal((2, true, false), (game.Saved.Coin, win.iconTicket.Active, win.iconAds.Active));
        Assert.Equal(1, game.Saved.VictoryCount);
        Assert.Equal(["18 3"], game.Reports("game_star_end"));

        game.ClickTwice(win.nextSongBtn, apart: 0.05);
        game.ArriveIn(GamePlay);
        game.WaitForSong();
        Assert.Equal(["Coin 2 earn gift_end_level", "Coin 1 spend next_win_popup"], game.EconomyReports());

        game.Relaunch();
        // The two gift tickets less the one spent leave 1, and the new song, its price and the
        // stars all survive the restart.
        Assert.Equal((1, 0, 3), (game.Saved.Coin, game.Saved.CurrentLevel, game.Saved.listStarLevel[18]));
        Assert.Equal([0, 18], game.Saved.ListIDLeveUnLock());
    }

    /// <summary>
    /// With the scale at 0, game time stands still, so the stars can appear only if their delay
    /// runs on unscaled time.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_stars_come_half_a_second_after_the_screen_opens_whatever_the_time_scale(float timeScale)
    {
        using var game = TestGame.AtHome();
        game.SkipPlaying(18);
        (GameplayMenu.Instance.countStar, Clock.Scale) = (2, timeScale);
        var tab = ((WinPopup)CanvasManager.Instance.Push(eUIName.WinPopup)).musicTabBar;
        // Gives the opacity of each star that has the won sprite, and 0 for one that has not.
        float[] Lit() => [.. tab.listStar.Select(star => star.Sprite == tab.starSpr ? star.Color.A : 0)];

        game.Wait(0.45);
        Assert.Equal([0, 0, 0], Lit());
        // At 1.05 seconds both stars are fully opaque, and the third, which was not won, stays
        // dark.
        game.Wait(0.6);
        Assert.Equal([1, 1, 0], Lit());
    }

    [Fact]
    public void The_banner_comes_back_after_fifteen_idle_seconds_also_once_the_gift_is_claimed()
    {
        using var game = TestGame.AtHome();
        game.EndSongWith<WinPopup>(eUIName.WinPopup);
        CanvasManager.Instance.Push(eUIName.GiftEndLevelPopup);
        // The click on the gift comes after ten idle seconds and has to restart the count for the
        // win screen too.
        game.Wait(10);
        game.Click("CLAIM");

        game.AssertBannerReturnsWhenIdle();
    }

    [Theory]
    [InlineData(AdvertFate.Shown)]
    [InlineData(AdvertFate.FailsToShow)]
    [InlineData(AdvertFate.Unavailable)]
    public void An_advert_that_earns_nothing_leaves_the_screen_usable(AdvertFate fate)
    {
        using var game = TestGame.AtHome();
        game.EndSongWith<WinPopup>(eUIName.WinPopup);
        game.Adverts.Fate = fate;
        game.Click("Next");
        // Only an advert that is shown can be skipped; the other two fates end the attempt by
        // themselves.
        if (fate == AdvertFate.Shown)
            game.SkipAdvert();
        game.Wait(1);
        Assert.False(game.Saved.CheckLevelUnlock(0));

        // The retry uses the same screen, so a button left disabled by the failed attempt would be
        // caught here.
        game.Adverts.Fate = AdvertFate.Shown;
        game.Click("Next");
        game.WatchAdvert();
        game.ArriveIn(GamePlay);
        Assert.Equal((0, true, 0), (game.Saved.CurrentLevel, game.Saved.CheckLevelUnlock(0), game.Saved.Coin));
    }

    [Theory]
    [InlineData(new[] { 25 })]
    [InlineData(new[] { 4, 25 })]
    [InlineData(new[] { 4, 9, 25 })]
    public void The_last_locked_songs_are_all_suggested_and_the_lowest_is_next(int[] locked)
    {
        using var game = TestGame.AtHome(saved => saved.UnlockSongsBut(locked));
        var win = game.EndSongWith<WinPopup>(eUIName.WinPopup);

        var suggested = win.itemSelectSongs.ConvertAll(row => row.idSong);
        Assert.Equal(3, suggested.Distinct().Count());
        // There are always three suggestions. With only 4 and 25 locked, an unlocked song takes
        // the first place and these two follow in either order, which is why they are sorted here.
        Assert.Equal(locked, suggested.TakeLast(locked.Length).Order());
        Assert.Equal((locked[0], locked[0]), (win.idSongNext, game.Saved.CurrentSongID));
    }

    [Fact]
    public void With_every_song_unlocked_the_next_is_free_and_never_the_same()
    {
        // Called without numbers, this unlocks every song.
        using var game = TestGame.AtHome(saved => saved.UnlockSongsBut());
        game.Saved.Coin = 3;
        var win = game.EndSongWith<WinPopup>(eUIName.WinPopup);
        Assert.False(win.iconAds.Active || win.iconTicket.Active);
        // The draw is random, so it is repeated: were song 18 one of 31 equally likely songs, 200
        // draws would miss it in only about one run in 700.
        for (var draw = 0; draw < 200; draw++)
        {
            win.CheckPlayButton();
            Assert.NotEqual(18, win.idSongNext);
        }

        game.Click("Next");
        game.ArriveIn(GamePlay);
        // The three tickets are untouched, and -1 stands in the save because no locked song is
        // left to offer.
        Assert.Equal((win.idSongNext, 3, -1), (game.Saved.CurrentLevel, game.Saved.Coin, game.Saved.CurrentSongID));
    }

    /// <summary>
    /// A null button stands for the Esc key, which leads home from both screens.
    /// </summary>
    [Theory]
    [InlineData(eUIName.WinPopup, null, SceneLoadManager.nameSceneHome)]
    [InlineData(eUIName.WinPopup, "Replay", GamePlay)]
    [InlineData(eUIName.WinPopup, "Record this song", SceneLoadManager.nameSceneRecord)]
    [InlineData(eUIName.LosePopup, null, SceneLoadManager.nameSceneHome)]
    [InlineData(eUIName.LosePopup, "Replay", GamePlay)]
    public void The_other_buttons_and_the_back_key_leave_with_the_same_song(
        eUIName screen, string? button, string scene)
    {
        using var game = TestGame.AtHome();
        var result = game.EndSongWith<BaseUI>(screen);
        game.Wait(0.5);
        if (button is null)
            game.Press(Key.Escape);
        else
            game.Click(button);

        game.ArriveIn(scene);
        // The destroyed screen shows that the scene was really left, even where a replay arrives
        // in one of the same name.
        Assert.Equal((true, 18), (result.IsDestroyed, game.Saved.CurrentLevel));
    }
}
