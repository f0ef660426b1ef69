/*
 * Checks rewarded adverts from the request to the callback, including rewards that come late or
 * not at all. Each test asks through API.Instance.ShowReward, then watches, skips or waits in
 * simulated time. The difficult part is the gap between the close and the reward: input is blocked
 * there while a routine on the advert manager waits, and it must be released however that routine
 * ends.
 */
using Torlinde.Workshop.Services;

namespace Torlinde.Game.Tests.Services;

public class RewardedAdvertTests
{
    /// <summary>
    /// A null means that there is no advert to watch or skip. A reward may follow the close and
    /// still count, but one that comes too late is reported as completed and yet answered with
    /// false.
    /// </summary>
    [Theory]
    [InlineData(AdvertFate.Shown, true, true, "show_request show_success completed close")]
    [InlineData(AdvertFate.Shown, false, false, "show_request show_success close")]
    [InlineData(AdvertFate.Slow, true, true, "show_request show_success completed close")]
    [InlineData(AdvertFate.RewardComesLate, true, true, "show_request show_success close completed")]
    [InlineData(AdvertFate.RewardComesTooLate, true, false, "show_request show_success close completed")]
    [InlineData(AdvertFate.FailsToShow, null, false, "show_request show_failed")]
    [InlineData(AdvertFate.Unavailable, null, false, "show_request")]
    public void Every_outcome_is_answered_once_and_gives_the_game_back_as_it_was(
        AdvertFate fate, bool? watchesToTheEnd, bool isEarned, string states)
    {
        using var game = TestGame.AtHome();
        (game.Adverts.Fate, Clock.Scale) = (fate, 0.25f);
        List<bool> answers = [];

        API.Instance.ShowReward(answers.Add, LocationTracking.spin_ads);
        // The loading text must appear at once, before any time has passed, unless there is
        // nothing to load.
        Assert.Equal(fate != AdvertFate.Unavailable, game.Sees("LOADING..."));
        if (watchesToTheEnd == true)
            game.WatchAdvert();
        else if (watchesToTheEnd == false)
            game.SkipAdvert();
        game.Wait(1);

        Assert.Equal([isEarned], answers);
        Assert.Equal(states, game.AdvertStates(AdsType.rewarded));
        Assert.Equal(fate == AdvertFate.Unavailable, game.Sees("Video Ads are unavailable at the moment"));
        // A scale of 0.25 differs from both 0 and 1, so putting back a fixed value would be
        // noticed.
        game.AssertIsBackAt(timeScale: 0.25f);
    }

    [Fact]
    public void It_can_be_left_after_two_seconds_and_is_earned_after_five()
    {
        using var game = TestGame.AtHome();
        API.Instance.ShowReward(null, LocationTracking.spin_ads);

        game.Wait(1.9);
        game.Press(Key.Escape);
        Assert.Empty(game.Buttons);
        // This makes 4.9 seconds: the advert can be closed but is not yet earned. The next 0.2
        // bring it to 5.1 and COLLECT appears.
        game.Wait(3);
        Assert.Equal(["Close advert"], game.Buttons.Select(button => button.Object.Name));
        game.Wait(0.2);
        Assert.NotNull(game.FindButton("COLLECT"));
        game.Press(Key.Escape);
        Assert.False(game.SeesAdvert);
    }

    [Fact]
    public void No_click_can_come_between_the_close_and_the_reward()
    {
        using var game = TestGame.AtHome();
        List<string> happened = [];
        var everywhere = Canvas.New("Screen", sortingOrder: 10).With(new Button());
        Stage.Root.Holding(everywhere);
        everywhere.Clicked += () => happened.Add("click");
        everywhere.RegisterListener(EventID.UpdateData, (_, _) => happened.Add("update"));

        API.Instance.ShowReward(isEarned => happened.Add($"earned {isEarned}"), LocationTracking.spin_ads);
        game.Click("COLLECT");
        var closed = game.Now;
        // Clicks keep landing on the covering button until something is recorded. If one got
        // through the block, click would come first in the list.
        while (happened.Count == 0)
            game.Click(Display.Size / 2);

        // The callback waits about half a second after the close, and the update event follows it
        // before the next click counts.
        Assert.InRange(game.Now - closed, 0.45, 0.6);
        game.Click(Display.Size / 2);
        Assert.Equal(["earned True", "update", "click"], happened.Take(3));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wait_for_the_reward_lets_go_of_input_however_it_ends(bool isDestroyed)
    {
        using var game = TestGame.AtHome();
        var clicks = 0;
        var everywhere = Canvas.New("Screen", sortingOrder: 10).With(new Button());
        Stage.Root.Holding(everywhere);
        everywhere.Clicked += () => clicks++;

        API.Instance.ShowReward(null, LocationTracking.spin_ads);
        game.Click("COLLECT");
        // This click falls into the wait for the reward and must be swallowed.
        game.Click(Display.Size / 2);
        Assert.Equal(0, clicks);

        var manager = API.Instance.adsManager!;
        if (isDestroyed)
            manager.Object.Destroy();
        else
            manager.StopRoutine("CheckRewardAds");
        // Far shorter than the half second the wait normally takes, so the input must have been
        // released by the routine's early end.
        game.Wait(0.05);
        game.Click(Display.Size / 2);

        Assert.Equal(1, clicks);
    }
}
