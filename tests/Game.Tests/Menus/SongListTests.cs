/*
 * Covers the song list: the order and look of its rows, paying for a song, previews, recording,
 * and how the list is drawn and takes input while it opens. Most tests start at home, open the
 * list and find rows by song id through RowOf, since a row's place depends on which songs are
 * owned. The last two tests compose a DrawList themselves to see what a frame would show at that
 * moment.
 */
using Torlinde.Content.Art;

namespace Torlinde.Game.Tests.Menus;

public sealed class SongListTests
{
    [Fact]
    public void Owned_songs_come_first_with_their_stars_and_rows_are_refilled_at_each_opening()
    {
        using var game = TestGame.AtHome(saved => saved.listStarLevel[18] = 2);
        var rows = game.OpenSongList().itemSelectSongs;
        // Reduces a row to what a player can tell from it; a star counts as won when it carries
        // the second of the row's star sprites.
        static (int Song, int Stars, bool Record, bool Advert, bool Ticket) Look(ItemSelectSong row) => (
            row.idSong, row.stars.Count(star => star.Sprite == row.starSprites[1]), row.recordButton.Object.Active,
            row.adsIcon.Active, row.ticketIcon.Active);

        // Songs 18 to 20 are owned here, so the locked ones follow as 0 to 17 and 21 to 30, which
        // makes 31 rows.
        Assert.Equal(
            [18, 19, 20, .. Enumerable.Range(0, 18), .. Enumerable.Range(21, 10)], rows.Select(row => row.idSong));
        Assert.Equal((18, 2, true, false, false), Look(rows[0]));
        Assert.Equal((0, 0, false, true, false), Look(rows[3]));

        game.Click("Back");
        // Both changes are made while the list is closed, so only a refill at the next opening can
        // show them.
        game.Saved.UnlockLevel(5);
        game.Saved.Coin = 1;
        game.Click("Songs");

        // An unchanged count shows that the second opening did not add a second set of rows.
        Assert.Equal(GameConfig.TotalLevel, game.SongRows.Count());
        Assert.Equal((5, 0, true, false, false), Look(rows[0]));
        // Songs 5, 18, 19 and 20 now fill the first four rows, so song 0 moves to index 4, and the
        // ticket in hand turns its price from an advert into a ticket.
        Assert.Equal((0, 0, false, false, true), Look(rows[4]));
    }

    [Fact]
    public void The_last_row_can_be_bought_beside_the_banner_and_a_double_click_pays_once()
    {
        using var game = TestGame.AtHome(saved => (saved.Coin, saved.CurrentLevel) = (2, 18));
        game.OpenSongList();

        // The place is worked out once, so that the second click lands there whatever the first
        // one has changed.
        var play = game.Reach(game.RowOf(30).playButton);
        game.Click(play);
        game.Click(play);
        game.ArriveIn(SceneLoadManager.nameSceneGamePlay);

        Assert.Equal((1, 30, 1), (game.Saved.Coin, game.Saved.CurrentLevel, game.Saved.PlayCount));
        Assert.True(game.Saved.CheckLevelUnlock(30));
        // A purchase made in this list is logged with the location lose_popup, and the double
        // click must leave a single report.
        Assert.Equal(
            ["game_economy currency=Coin value=1 state=spend location=lose_popup"],
            game.Events.Where(line => line.StartsWith("game_economy")));
    }

    [Fact]
    public void Spending_the_last_ticket_turns_the_other_prices_into_adverts()
    {
        using var game = TestGame.AtHome(saved => saved.Coin = 1);
        game.OpenSongList();

        game.Click(game.RowOf(0).playButton);

        // The other rows change at once, while the list is still up and before the song's scene is
        // awaited.
        Assert.Equal((false, true), (game.RowOf(1).ticketIcon.Active, game.RowOf(1).adsIcon.Active));
    }

    /// <summary>
    /// An owned song or one paid with a ticket is preceded by an interstitial, which the remote
    /// setting switches on. A song earned with a rewarded advert must not get an interstitial on
    /// top.
    /// </summary>
    [Theory]
    [InlineData(18, 0, "interstitial gameplay")]
    [InlineData(0, 1, "interstitial gameplay")]
    [InlineData(0, 0, "rewarded lose_popup")]
    public void A_song_starts_with_one_advert_at_most(int song, int tickets, string request)
    {
        using var game =
            TestGame.AtHomeWithRemote(new ApiInfor { UserInterPlaygame = true }, saved => saved.Coin = tickets);
        game.OpenSongList();

        game.Click(game.RowOf(song).playButton);
        game.WatchAdvert();
        game.WaitForScene(SceneLoadManager.nameSceneGamePlay);

        Assert.Equal([request], game.AdvertRequests);
        Assert.Equal((song, true, 0), (game.Saved.CurrentLevel, game.Saved.CheckLevelUnlock(song), game.Saved.Coin));
    }

    [Fact]
    public void An_advert_that_is_cut_short_unlocks_nothing()
    {
        using var game = TestGame.AtHome();
        game.OpenSongList();

        game.Click(game.RowOf(1).playButton);
        game.SkipAdvert();
        // Two seconds give a wrongly started song time to leave the list, which the search for the
        // Back button would then notice.
        game.Wait(2);

        Assert.False(game.Saved.CheckLevelUnlock(1));
        Assert.NotNull(game.FindButton("Back"));
    }

    [Fact]
    public void One_preview_plays_at_a_time_for_twelve_seconds_and_then_the_menu_music_returns()
    {
        using var game = TestGame.AtHome();
        game.OpenSongList();
        void Toggle(int song) => game.Click(game.RowOf(song).playSoundButton);
        (eMusicName?, string) Playing() =>
            (game.Music,
                string.Join(' ', game.SongRows.Where(row => row.groupSelectPlay.Active).Select(row => row.idSong)));

        // The same button starts a preview and, pressed again, stops it and brings the menu music
        // back.
        Toggle(18);
        Assert.Equal((eMusicName.Level18, "18"), Playing());
        Toggle(18);
        Assert.Equal((eMusicName.BGUI, ""), Playing());

        Toggle(19);
        game.Wait(5);
        Toggle(0);
        // Song 19 began almost 17 seconds ago, so its own twelve seconds have run out by now, and
        // that must not cut song 0 short.
        game.Wait(11.8);
        Assert.Equal((eMusicName.Level0, "0"), Playing());
        // This makes 12.1 seconds for song 0, just past its end.
        game.Wait(0.3);
        Assert.Equal((eMusicName.BGUI, ""), Playing());

        // Closing the list in the middle of a preview must stop it, and no row may still be marked
        // at the next opening.
        Toggle(20);
        game.Press(Key.Escape);
        game.OpenSongList();
        Assert.Equal((eMusicName.BGUI, ""), Playing());
    }

    [Fact]
    public void Recording_needs_two_stars_and_Esc_closes_one_screen_at_a_time()
    {
        // Song 18 falls one star short of being recorded, while song 19 has just enough.
        using var game = TestGame.AtHome(saved => (saved.listStarLevel[18], saved.listStarLevel[19]) = (1, 2));
        game.OpenSongList();
        (bool Notice, bool List) After(Key key)
        {
            game.Press(key);
            // Half a second lets the screens finish opening or closing before they are looked at
            // and before the next key.
            game.Wait(0.5);
            return (game.IsShowing(eUIName.NotiRecordPopup), game.IsShowing(eUIName.SelectSongPopup));
        }

        game.Click(game.RowOf(18).recordButton);
        // The notice is still opening, behind its blocker.
        Assert.Equal((true, true), After(Key.Escape));
        // The notice is fully open now, so Esc closes it alone, and only the next one reaches the
        // list.
        Assert.Equal((false, true), After(Key.Escape));
        Assert.Equal((false, false), After(Key.Escape));

        game.OpenSongList();
        game.Click(game.RowOf(19).recordButton);
        game.WaitForScene(SceneLoadManager.nameSceneRecord);
        Assert.Equal(19, game.Saved.CurrentLevel);
    }

    [Fact]
    public void The_remote_switch_gives_rows_the_alternative_names_and_home_only_the_art()
    {
        using var game = TestGame.AtHomeWithRemote(new GameRemote { UseImageSongReal = true });
        // Song 0 is the new song that home offers in this save, so both screens can be compared by
        // the same entry.
        var (song, home) = (GameConfig.Instance.Song(0), HomeMenuBase.Instance);
        game.OpenSongList();

        var row = game.RowOf(0);
        Assert.Equal(
            (song.nameSongReal, song.nameVocalistReal, song.songIconReal),
            (row.nameSong.Text, row.nameSinger.Text, row.iconSong.Sprite));
        // Home takes the alternative picture but keeps the usual name, unlike the row above.
        Assert.Equal(
            (song.nameSong, song.songCircleIconReal),
            (home._newSongText.Text, home._newSongBtn!.Object.Children[0].Get<Picture>().Sprite));
    }

    [Theory]
    [InlineData("Songs")]
    [InlineData("Wheel")]
    public void Nothing_is_drawn_beneath_an_opaque_screen_once_it_has_faded_in(string opener)
    {
        using var game = TestGame.AtHome();
        (bool Level, bool Logo) Drawn()
        {
            // Composing runs no frame of the game, so looking does not move the fade along.
            var list = new DrawList();
            Composer.Compose(list);
            return (!list.OverlayHidesPicture, list.Overlay.Exists(quad => quad.Sprite == Pictures.Logo));
        }

        game.Click(opener);
        // Right after the click the screen is still fading in, so the level and the home logo must
        // show through.
        Assert.Equal((true, true), Drawn());
        game.Wait(0.35);
        Assert.Equal((false, false), Drawn());
    }

    [Fact]
    public void A_screen_is_drawn_from_the_frame_after_the_press_that_opens_it_and_takes_a_press_before_that()
    {
        using var game = TestGame.AtHome();
        var play = game.Reach(game.FindButton("PLAY")!);
        bool ShowsRows()
        {
            var list = new DrawList();
            Composer.Compose(list);
            return list.Overlay.Exists(quad => quad.Sprite == SelectSongPopup.Instance.itemSelectSongs[0].iconSong.Sprite);
        }

        game.Do(new InputEvent(InputKind.PointerDown, game.Now) { Position = play });
        game.Do(new InputEvent(InputKind.PointerUp, game.Now) { Position = play });
        Assert.True(game.IsShowing(eUIName.SelectSongPopup));
        // The list already counts as showing, although none of its rows is drawn yet.
        Assert.False(ShowsRows());

        // The list's back button lies over the home's settings button.
        var back = game.Reach(SelectSongPopup.Instance.backBtn);
        game.Do(new InputEvent(InputKind.PointerDown, game.Now) { Position = back });
        Assert.True(ShowsRows());
        game.Do(new InputEvent(InputKind.PointerUp, game.Now) { Position = back });
        // With both closed, the press went to the list's back button and did not fall through to
        // the settings button beneath it.
        Assert.False(game.IsShowing(eUIName.SelectSongPopup) || game.IsShowing(eUIName.SettingPopup));
    }
}
