/*
 * Plays the game as DesktopGame defines it and checks when adverts interrupt. The first test
 * wanders through songs and menus for ten minutes, notes when adverts appear, and repeats this
 * after a relaunch. The second checks that a rewarded advert holds back the interstitial that
 * would follow.
 */
using Torlinde.Desktop;

namespace Torlinde.Game.Tests.Services;

public class AdvertPaceTests
{
    private const double TenMinutes = 600;

    [Fact]
    public void As_shipped_a_run_begins_in_peace_and_interstitials_stay_three_minutes_apart()
    {
        using var game = TestGame.Launch(game: DesktopGame.Define);
        List<double> shownAt = [];
        void NoteAnyAdvert()
        {
            if (game.SeesAdvert)
                shownAt.Add(game.Now);
            game.SkipAnyAdvert();
        }

        void PlayOnForTenMinutes()
        {
            while (game.Now < TenMinutes)
            {
                game.Click(game.RowOf(18).playButton);
                NoteAnyAdvert();
                game.WaitForScene("GamePlay");
                var isGiftDue = !game.Saved.ClaimedFirstGift;
                game.WinSong();
                Assert.False(game.SeesAdvert);
                if (isGiftDue)
                    game.Click("CLAIM");
                foreach (var button in new[] { "Home", "Settings", "Close", "Skins", "Back", "PLAY" })
                {
                    game.Click(button);
                    NoteAnyAdvert();
                }

                game.WaitFor<SelectSongPopup>();
                game.LeaveAndReturn();
                NoteAnyAdvert();
            }

            // With no advert noted the gap check would pass on an empty list.
            Assert.NotEmpty(shownAt);
            // Prepend(0) pairs each time with the one before it and the first with the start of
            // the run: adverts at 200 and 390 give gaps of 200 and 190, and one at 100 would fail.
            Assert.DoesNotContain(shownAt.Zip(shownAt.Prepend(0), (time, before) => time - before), gap => gap < 180);
            shownAt.Clear();
        }

        game.ChooseCategory();
        PlayOnForTenMinutes();
        game.Relaunch();
        game.OpenSongList();
        PlayOnForTenMinutes();
    }

    [Fact]
    public void Whoever_has_just_watched_an_advert_for_a_reward_is_spared_the_interstitial()
    {
        using var game = TestGame.Launch(game: DesktopGame.Define);
        game.ComeBack(saved => saved.CurrentLevel = 18);
        // More than the 180 seconds between interstitials, so elapsed time alone would not hold
        // one back.
        game.Wait(200);
        API.Instance.ShowReward(null, LocationTracking.spin_ads);
        game.WatchAdvert();

        game.Click("Settings");
        game.Click("Close");
        Assert.False(game.SeesAdvert);
    }
}
