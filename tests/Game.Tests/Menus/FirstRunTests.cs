/*
 * Walks a new player through the welcome, the choice of categories and the choice of a first song.
 * Each test launches with no history and stops at a different stage, then checks the screen, the
 * reported events or the unlocked songs. Quitting during the choice and finishing it leave
 * different sets of songs, so each has its own test.
 */
namespace Torlinde.Game.Tests.Menus;

public sealed class FirstRunTests
{
    [Fact]
    public void The_welcome_gives_way_to_the_tiles_and_nothing_can_be_pressed_before()
    {
        using var game = TestGame.Launch();
        game.WaitUntil(() => SelectMusicCategoryPopup.IsInstanceValid);
        var (popup, shown) = (SelectMusicCategoryPopup.Instance, game.Now);
        (float, float) LayersAt(double seconds)
        {
            game.Wait(shown + seconds - game.Now);
            return (popup._lockingCanvas.Alpha, popup._selectCanvas.Alpha);
        }

        Assert.Equal((0, 0), LayersAt(0.9));
        Assert.Equal((1, 0), LayersAt(1.55));
        Assert.Equal((1, 0), LayersAt(2.9));
        // Checked while the welcome is still fully visible, shortly before the tiles take over.
        Assert.Empty(game.Buttons);
        Assert.Equal((0, 1), LayersAt(3.55));
    }

    [Fact]
    public void Continue_needs_a_tick_and_reports_the_ticks_in_their_order()
    {
        using var game = TestGame.Launch();
        game.WaitForHome();

        game.Click("Dance");
        Assert.Equal((true, false), (game.Sees("CONTINUE"), game.Sees("Pick at least one")));
        game.Click("Dance");
        Assert.Equal((false, true), (game.Sees("CONTINUE"), game.Sees("Pick at least one")));
        // Dance starts unticked, and its two clicks here cancel out. That leaves Folk and then
        // Classical, the order expected in the events.
        Array.ForEach(["Dance", "Folk", "Dance", "Classical", "CONTINUE"], game.Click);

        Assert.Equal(
            ["game_song_sellect type=Folk", "game_song_sellect type=Classical"],
            game.Events.Where(line => line.StartsWith("game_song_sellect")));
        Assert.Equal([18, 19, 20], game.SongRows.Select(row => row.idSong));
    }

    [Fact]
    public void A_new_player_keeps_only_the_song_they_chose()
    {
        using var game = TestGame.Launch();

        game.StartFirstSong(19);

        // Choosing 19 gives up 18 and 20, which were on offer beside it.
        Assert.Equal([19], game.Saved.ListIDLeveUnLock());
        Assert.Equal((19, 1), (game.Saved.CurrentLevel, game.Saved.PlayCount));
        Assert.Equal(["interstitial select_song_first_time"], game.AdvertRequests);
    }

    [Fact]
    public void A_player_who_quits_during_the_choice_is_not_asked_again_and_loses_no_song()
    {
        using var game = TestGame.Launch();
        game.ChooseCategory();
        game.Press(Key.Escape);
        // Escape must not close the choice, so the relaunch happens while it is still open.
        Assert.True(game.IsShowing(eUIName.SelectSongFirstPlay));

        game.Relaunch();
        game.StartSong(20);

        // No choice was made, so nothing is given up and all three songs stay.
        Assert.Equal([18, 19, 20], game.Saved.ListIDLeveUnLock());
    }
}
