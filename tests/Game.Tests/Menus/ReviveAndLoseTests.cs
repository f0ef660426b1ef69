/*
 * Covers what follows when the ball is stopped: the revive offer with its countdown, paid by
 * ticket or advert, and the lose screen when it lapses or is declined. StoppedAtGate brings song
 * 18 to its first gate with a chosen number of tickets. The tests then act at set moments of the
 * five-second count and check that a revive and a loss exclude each other and that only the right
 * price is paid.
 */
using Torlinde.Workshop.Services;

namespace Torlinde.Game.Tests.Menus;

public class ReviveAndLoseTests
{
    private static GameplayRevivePopup Offer => GameplayRevivePopup.Instance;

    /// <summary>
    /// The game's own state, which can turn to lost before the lose screen has appeared.
    /// </summary>
    private static bool IsLost => GameManager.Instance.IsGamePlayStatus(GamePlayState.lose);

    [Fact]
    public void A_ticket_revives_once_and_the_second_offer_can_be_declined()
    {
        using var game = StoppedAtGate(tickets: 3);
        // With tickets in hand the ticket button is the one running, not the advert button.
        Assert.Equal((true, false), (Offer._reviveTicketButton.IsRunning, Offer._reviveButton.IsRunning));
        game.Wait(0.4);
        // Two clicks 35 ms apart and one direct call must together cost a single ticket, taking 3
        // to 2.
        game.ClickTwice(Offer._reviveTicketButton, apart: 0.035);
        Offer.ReviveTicketClick();
        game.WaitUntil(() => game.Hud.IsPaused);
        Assert.Equal(2, game.Saved.Coin);
        Assert.Empty(game.EconomyReports());

        game.LoseSong();
        // The second offer starts from a full count.
        Assert.Equal(5, Offer._timeCountDown);
        // Escape is ignored 1.9 s into the offer and accepted at about 2.2 s, so declining is
        // possible only after a delay.
        game.Wait(1.9);
        game.Press(Key.Escape);
        Assert.False(IsLost);
        game.Wait(0.3);
        game.Press(Key.Escape);
        game.WaitFor<LosePopup>();
        Assert.Equal((true, 2), (game.Level.IsOver, game.Saved.Coin));
        Assert.Equal(["18 0"], game.Reports("game_star_end"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void A_choice_in_the_last_moment_revives_and_does_not_also_lose(int tickets)
    {
        using var game = StoppedAtGate(tickets);
        // Only the case without tickets uses the advert; its slow fate stretches the time in which
        // the countdown could still cause a loss.
        game.Adverts.Fate = AdvertFate.Slow;
        // Leaves about 0.15 s of the five-second count.
        game.Wait(4.85);
        game.Click("REVIVE");
        if (tickets == 0)
            game.WatchAdvert();

        game.WaitUntil(() => game.Hud.IsPaused);
        game.PlaySong();
        game.WaitFor<WinPopup>();
        Assert.False(LosePopup.IsInstanceValid);
        // Zero in both cases: the one ticket was spent, or there was none to begin with.
        Assert.Equal(0, game.Saved.Coin);
    }

    [Fact]
    public void After_a_skipped_advert_the_countdown_goes_on_from_where_it_was()
    {
        using var game = StoppedAtGate(tickets: 0);
        game.Wait(1.5);
        game.Click("REVIVE");
        game.SkipAdvert();
        var resumed = game.Now;

        game.WaitUntil(() => IsLost);
        // 1.5 s of the 5 were used before the advert, so about 3.5 remain. A restarted count would
        // take 5 s and miss this range.
        Assert.InRange(game.Now - resumed, 3.25, 3.55);
        game.WaitFor<LosePopup>();
    }

    [Fact]
    public void In_the_tutorials_play_the_revive_is_free_and_the_lesson_is_given_again()
    {
        using var game = TestGame.Playing(tutorial: true);
        game.LoseSong();
        var stopped = game.Now;
        game.Wait(2.5);
        // Nothing is offered for sale while the free revive is on its way.
        Assert.Empty(game.Buttons);

        game.WaitUntil(() => game.Hud.IsPaused);
        Assert.InRange(game.Now - stopped, 3, 3.4);
        // The lesson counts as not yet given, no slow-down is left over, and the game is not lost.
        Assert.False(game.Saved.isShowTut || game.Level._slowedTutorial || IsLost);
    }

    [Fact]
    public void The_lose_screens_next_song_takes_an_advert_and_never_a_ticket()
    {
        // Song 7 is the only one left locked, so it is the one that Next must offer.
        using var game = TestGame.AtHome(saved => saved.UnlockSongsBut(7));
        // One ticket is at hand, so the unchanged balance at the end shows that it was not used in
        // place of the advert.
        game.Saved.Coin = 1;
        game.JumpToSong(18);
        var lose = game.GiveUpSong();
        Assert.Equal(3, lose.itemSelectSongs.DistinctBy(row => row.idSong).Count());
        game.Click("Next");
        game.SkipAdvert();
        Assert.False(game.Saved.CheckLevelUnlock(7));

        game.Click("Next");
        game.WatchAdvert();
        game.ArriveIn(SceneLoadManager.nameSceneGamePlay);
        Assert.Equal((7, true, 1), (game.Saved.CurrentLevel, game.Saved.CheckLevelUnlock(7), game.Saved.Coin));
    }

    /// <summary>
    /// LoseSong plays without taps, so the ball stops at the first gate and the offer appears. The
    /// caller must dispose of the returned game.
    /// </summary>
    private static TestGame StoppedAtGate(int tickets)
    {
        var game = TestGame.AtHome(saved => saved.Coin = tickets);
        game.JumpToSong(18);
        game.LoseSong();
        return game;
    }
}
