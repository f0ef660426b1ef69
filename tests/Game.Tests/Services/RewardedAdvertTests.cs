using Torlinde.Workshop.Services;

namespace Torlinde.Game.Tests.Services;

public class RewardedAdvertTests
{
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
        Assert.Equal(fate != AdvertFate.Unavailable, game.Sees("LOADING..."));
        if (watchesToTheEnd == true)
            game.WatchAdvert();
        else if (watchesToTheEnd == false)
            game.SkipAdvert();
        game.Wait(1);

        Assert.Equal([isEarned], answers);
        Assert.Equal(states, game.AdvertStates(AdsType.rewarded));
        Assert.Equal(fate == AdvertFate.Unavailable, game.Sees("Video Ads are unavailable at the moment"));
        game.AssertIsBackAt(timeScale: 0.25f);
    }
}
