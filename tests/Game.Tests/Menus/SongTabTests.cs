/*
 * Checks the song tab, whose preview button plays a song for six seconds while a ring drains, and
 * whose unlock button opens a song without payment. The tabs come either from the sample scene or
 * from TabUnder, which puts one under a screen of the running game. What a second preview does to
 * the first depends on the place: in the sample scene the first tab stays marked, within the win
 * screen's group it is reset.
 */
using Torlinde.Content.Screens;
using Torlinde.Workshop.Scenes;

namespace Torlinde.Game.Tests.Menus;

public sealed class SongTabTests
{
    [Fact]
    public void A_preview_drains_its_ring_for_six_seconds_and_ends_unless_another_song_took_over()
    {
        using var game = TestGame.Launch(game: SongTabSample.Define);
        var tabs = Stage.FindAll<SelectSongTab>().ToList();

        game.Click(tabs[0].btnReviewSong);
        game.Wait(3);
        // Three of the six seconds have passed, so half of the ring is left.
        Assert.Equal(0.5f, tabs[0].slider.FillAmount, 0.02);
        Assert.Equal(eMusicName.Level18, game.Music);

        game.Click(tabs[1].btnReviewSong);
        // The first tab's six seconds end during this wait, which must not stop the song that the
        // second tab started.
        game.Wait(5.9);
        Assert.Equal((true, true, eMusicName.Level19), (tabs[0].isShot, tabs[1].isShot, game.Music));
        game.Wait(0.2);
        // After 6.1 seconds the ring is full again, and no music follows in this scene.
        Assert.Equal((false, 1, null), (tabs[1].isShot, tabs[1].slider.FillAmount, game.Music));
    }

    [Fact]
    public void A_locked_song_is_unlocked_for_nothing_and_home_offers_the_next()
    {
        using var game = TestGame.AtHome(saved => saved.Coin = 1);
        TabUnder(HomeMenuBase.Instance, song: 0);

        game.Click("Unlock");
        // Home moves on to song 1 as soon as song 0 is unlocked, before the scene changes.
        Assert.Equal(GameConfig.Instance.GetNameSong(1), HomeMenuBase.Instance._newSongText.Text);
        game.WaitForScene(SceneLoadManager.nameSceneGamePlay);

        // The ticket is still there, so neither it nor an advert paid for the song.
        Assert.Equal((0, true, 1), (game.Saved.CurrentLevel, game.Saved.CheckLevelUnlock(0), game.Saved.Coin));
        Assert.Empty(game.AdvertRequests);
    }

    [Fact]
    public void Among_the_win_screens_suggestions_one_preview_ends_the_other()
    {
        using var game = TestGame.Playing();
        game.PlaySong();
        var group = game.WaitFor<WinPopup>().groupSelectSong;
        // The group's own rows are switched off before the tabs are added, since the loop would
        // otherwise switch those off too.
        foreach (var row in group.Object.Children)
            row.Active = false;
        var (first, second) = (TabUnder(group, song: 1), TabUnder(group, song: 2));

        game.Click(first.btnReviewSong);
        game.Click(second.btnReviewSong);

        Assert.Equal((false, true, eMusicName.Level2), (first.isShot, second.isShot, game.Music));
    }

    private static SelectSongTab TabUnder(IScenePart parent, int song)
    {
        var tab = Template.Of(SongTab.Build).Create(parent);
        tab.SetUp(song);
        return tab;
    }
}
