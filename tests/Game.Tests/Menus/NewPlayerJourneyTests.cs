namespace Torlinde.Game.Tests.Menus;

public sealed class NewPlayerJourneyTests
{
    [Fact]
    public void From_an_empty_data_folder_through_four_songs_and_all_is_there_after_a_relaunch()
    {
        using var game = TestGame.Launch();

        // The first song, with the tutorial, earns the gift.
        game.StartFirstSong(20);
        game.PlaySong(until: () => game.IsAskedToTap);
        Assert.False(game.Saved.isShowTut);
        game.PlaySong();
        game.Click("CLAIM");
        game.WaitUntil(() => game.FindButton("Next") is not null);
        Assert.Equal(2, game.Saved.Coin);

        // One ticket goes on the next song, and the other on a suggestion of its win screen.
        game.Click("Next");
        game.ArriveIn(SceneLoadManager.nameSceneGamePlay);
        game.PlaySong();
        var suggestion = game.WaitFor<WinPopup>().itemSelectSongs[0].idSong;
        game.StartFromRow(suggestion);
        Assert.Contains("game_economy currency=Coin value=1 state=spend location=victory_popup", game.Events);

        // With none left, a song costs an advert.
        game.WaitForSong();
        game.GoHome();
        var last = game.OpenSongList().itemSelectSongs[^1];
        var byAdvert = last.idSong;
        game.Click(last.playButton);
        game.WatchAdvert();
        game.WaitForSong();

        game.Relaunch();

        Assert.Equal(new[] { 0, 20, suggestion, byAdvert }.Order(), game.Saved.ListIDLeveUnLock());
        Assert.Equal((0, 3, 3), (game.Saved.Coin, game.Saved.listStarLevel[20], game.Saved.listStarLevel[0]));
        Assert.Equal(GameConfig.Instance.GetNameSong(byAdvert), HomeMenuBase.Instance._musicTabbar.nameSongText.Text);
        Assert.NotNull(game.FindButton("PLAY"));
    }
}
