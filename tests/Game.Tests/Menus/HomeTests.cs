/*
 * Checks what the home screen offers and remembers: the mode, the song for an advert, and the
 * banner that is requested while the player is idle. Tests start with TestGame.AtHome, except the
 * one about a first visit, which launches without history. Choices are verified through the menu,
 * the save and, for the mode, the level behind the menu. Banner requests are counted from the log
 * by BannerRequests.
 */
namespace Torlinde.Game.Tests.Menus;

public sealed class HomeTests
{
    private static HomeMenuBase Home => HomeMenuBase.Instance;

    [Fact]
    public void The_mode_button_recolours_menu_and_level_and_its_choice_is_kept()
    {
        // Gathers the button's text, icon colour and animation together with the tube's emission
        // colour, so one comparison shows whether menu and level agree. The short wait lets a
        // change take effect first.
        using var game = TestGame.AtHome();
        (string, Rgba, string?, Rgba) Look()
        {
            game.Wait(0.1);
            var tube = game.Level.listLineController[0].Object.Children[0].Get<MeshView>().OwnMaterial;
            return (Home._modeTxt.Text, Home._modeButtonIcon.Color, Home._modeSke.Skeleton.Tracks[0]?.Animation.Name,
                tube.GetColor(HomeMenuBase.EmissionColor));
        }

        var chill = ("Chill mode", Home._modeColors[0], "chill_mode", new Rgba(0, 568.6275f, 749.01965f, 1000));
        var hard = ("Hard mode", Home._modeColors[1], "hard_mode", new Rgba(1000, 0, 0, 1000));
        Assert.Equal(chill, Look());

        game.Click("Mode");
        Assert.Equal(hard, Look());
        // The mode must come from the save here, since the relaunch follows the click directly.
        game.Relaunch();
        Assert.Equal(hard, Look());

        game.Click("Mode");
        Assert.Equal(chill, Look());
        Assert.False(game.Saved.isHardMode);
    }

    [Fact]
    public void The_new_song_costs_one_whole_advert_however_often_home_was_shown()
    {
        using var game = TestGame.AtHome(saved => saved.Coin = 3);
        // Leaves home and returns, so the single offer below is tested after home has been shown
        // twice.
        game.Click("Skins");
        game.Click("Back");
        Assert.Equal("Ode to Joy", Home._newSongText.Text);

        game.Click("New song");
        game.SkipAdvert();
        // A skipped advert was asked for and reported but unlocks nothing, so the offer has to be
        // taken again.
        Assert.False(game.Saved.CheckLevelUnlock(0));
        game.Click("New song");
        game.WatchAdvert();
        game.WaitForScene(SceneLoadManager.nameSceneGamePlay);

        Assert.Equal(["rewarded main_menu", "rewarded main_menu"], game.AdvertRequests);
        Assert.Equal(2, game.Events.Count(line => line == "game_screen screen=home button=new_song"));
        Assert.Equal([0, 18, 19, 20], game.Saved.ListIDLeveUnLock());
        // The 3 coins are untouched: the advert alone paid for the song.
        Assert.Equal((0, 3, 0), (game.Saved.CurrentLevel, game.Saved.Coin, game.Saved.PlayCount));
    }

    [Fact]
    public void A_player_who_owns_every_song_is_offered_none()
    {
        // Unlocks whatever is still locked, which leaves no song to offer.
        using var game = TestGame.AtHome(saved => saved.ListIDLeveLock().ForEach(saved.UnlockLevel));

        Assert.Null(game.FindButton("New song"));
        Assert.NotNull(game.FindButton("PLAY"));
    }

    [Fact]
    public void The_banner_is_asked_for_after_every_fifteen_idle_seconds_but_not_under_the_wheel()
    {
        using var game = TestGame.AtHome();
        // Returns only the requests made during the wait, so that earlier ones do not count.
        int RequestsIn(double seconds)
        {
            var before = BannerRequests(game);
            game.Wait(seconds);
            return BannerRequests(game) - before;
        }

        Assert.Equal(1, BannerRequests(game));
        // Requests fall due at about 15 s and 30 s, and the next at 45 s is beyond this wait.
        Assert.Equal(2, RequestsIn(40));
        // The tap restarts the idle time: nothing after 14.8 s, then one request as the total
        // reaches 15.2 s.
        game.Tap();
        Assert.Equal(0, RequestsIn(14.8));
        Assert.Equal(1, RequestsIn(0.4));
        game.Click("Wheel");
        Assert.Equal(0, RequestsIn(20));
    }

    [Fact]
    public void The_first_visit_asks_for_no_banner()
    {
        using var game = TestGame.Launch();
        game.WaitForHome();

        // Longer than the 15 s after which a returning player would have caused a request.
        game.Wait(20);

        Assert.Equal(0, BannerRequests(game));
    }

    /// <summary>
    /// The search text has to match the logged spelling letter for letter, or the count would stay
    /// at zero.
    /// </summary>
    private static int BannerRequests(TestGame game) =>
        game.Machine.LogLines.Count(line => line.Contains("show hoome"));
}
