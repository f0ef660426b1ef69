/*
 * Exercises the revive offer, the reward popups and the victory screen from a gallery in place of
 * the usual game. Opening launches the gallery with scripted services, applies a saved history and
 * clicks the entry named by the test. The tests then settle each advert as skipped or watched, and
 * check the balances, the reports and whether the screen has closed.
 */
using Torlinde.Workshop.Scenes;
using Torlinde.Workshop.Services;

namespace Torlinde.Game.Tests.Menus;

public class AlternativeScreenTests
{
    [Fact]
    public void The_revive_offer_counts_on_after_a_skipped_advert_and_reports_a_watched_one()
    {
        using var game = Opening("Revive offer");
        // Half a second into the number 3, which must still be showing after the skipped advert.
        game.Wait(2.5);
        game.Click("REVIVE");
        game.SkipAdvert();
        Assert.Contains("3", game.Texts);
        // More than enough for the rest of the count, after which the offer closes by itself.
        game.Wait(4.1);
        Assert.Null(Stage.Find<RevivePopup>());

        game.Click("Revive offer");
        game.Click("REVIVE");
        game.WatchAdvert();
        Assert.Null(Stage.Find<RevivePopup>());
        // Single covers both rounds: the offer that ran out must not have reported a revive.
        Assert.Single(game.Events, line => line.EndsWith("state=revive", StringComparison.Ordinal));
    }

    /// <summary>
    /// The numbers are the tickets and diamonds expected afterwards. An advert turns 25 into 50 and
    /// 40 into 80, and the skin adds to neither balance.
    /// </summary>
    [Theory]
    [InlineData("25 tickets", "Collect", false, 25, 0)]
    [InlineData("25 tickets", "DOUBLE", true, 50, 0)]
    [InlineData("40 diamonds by advert", "COLLECT", true, 0, 80)]
    [InlineData("40 diamonds by advert", "No thanks", false, 0, 0)]
    [InlineData("A skin", "TAKE IT", false, 0, 0)]
    public void A_reward_is_doubled_by_an_advert(string offer, string button, bool hasAdvert, int tickets, int diamonds)
    {
        using var game = Opening(offer);
        var closings = 0;
        // Counts how often the popup hands over to what follows, which must be exactly once.
        Stage.Find<RewardPopupBase>()!.SetNext(() => closings++);
        game.Click(button);
        if (hasAdvert)
            game.WatchAdvert();
        game.Wait(3);

        Assert.Equal((tickets, diamonds, 1), (game.Saved.CoinFake, game.Saved.DiamondFake, closings));
        Assert.Null(Stage.Find<RewardPopupBase>());
    }

    [Fact]
    public void The_victory_bonus_follows_the_arrow_and_pays_where_it_is_stopped()
    {
        using var game = Opening("Victory");
        var screen = VictoryPopup.Instance;
        // The amounts run up to 10, back down to 4 and up again, so the arrow is seen to turn at
        // both ends. Leaving the loop at 10 fixes what the click below pays.
        foreach (var bonus in new[] { "4", "6", "10", "6", "4", "6", "10" })
            game.WaitUntil(() => screen.valueRewardCoinText.Text == bonus, limit: 2);

        game.Click(screen.rewardCoinButton.Box.PixelBounds.Centre);
        game.WatchAdvert();
        game.WaitUntil(() => screen.IsDestroyed);
        Assert.Equal((10, 5), (game.Saved.Coin, game.Saved.Diamond));
        Assert.Equal(
            ["Coin 10 earn x2_reward_victory", "Diamond 5 earn x2_reward_victory"],
            game.EconomyReports().TakeLast(2));
    }

    [Fact]
    public void The_third_victory_fills_the_bar_and_one_without_tickets_can_still_be_left()
    {
        // Two victories are already counted, so this one is the third and fills the bar.
        using var game = Opening("Victory", saved => saved.ProgressSkinVictoryCurrentCount = 2);
        var screen = VictoryPopup.Instance;
        game.WaitUntil(() => game.Texts.Contains("100%"), limit: 1);
        // The full bar is shown for a moment before it empties, hence the wait after 100%.
        game.Wait(1.1);
        Assert.Equal(("0%", 0), (screen.progressValueText.Text, screen.skinCompleteFillProgress.FillAmount));
        Assert.Equal(0, game.Saved.ProgressSkinVictoryCurrentCount);

        // With nothing to collect, declining must still close the screen.
        screen.valueCoin = 0;
        game.Click("No thanks");
        game.WaitUntil(() => screen.IsDestroyed);
    }

    /// <summary>
    /// The history is applied before the screen opens, so the screen starts from it. The caller
    /// owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame Opening(string screen, Action<GameData>? history = null)
    {
        var game = TestGame.Launch(game: () => RewardGallery.In(ScriptedServices.Game()));
        game.ComeBack(history);
        game.Click(screen);
        return game;
    }
}
