/*
 * Checks interstitial adverts from both managers: the usual one behind ShowFull and the direct
 * one. The tests start a game with chosen remote rules, ask for an advert, let simulated time pass
 * and then skip it. They compare the callback's answers, the reported states and the load times
 * with what is expected. Most of them end by checking that sound, input and time scale are back as
 * they were, because an advert suspends all three.
 */
using Torlinde.Workshop.Services;
using static Torlinde.Game.Tests.Services.ServiceSteps;

namespace Torlinde.Game.Tests.Services;

public class InterstitialTests
{
    /// <summary>
    /// The answer tells the caller whether to count an advert, and a failed show still answers
    /// true; only the unavailable one answers false. In the shown case the next load is requested
    /// before the close is reported.
    /// </summary>
    [Theory]
    [InlineData(AdvertFate.Shown, true, "show_request server_ready interval_ready show_success request close loaded")]
    [InlineData(AdvertFate.FailsToShow, true, "show_request server_ready interval_ready show_failed")]
    [InlineData(AdvertFate.Unavailable, false, "show_request server_failed interval_ready request load_failed")]
    public void Every_outcome_is_answered_once_and_leaves_a_paused_game_paused(
        AdvertFate fate, bool answer, string states)
    {
        using var game = AtHomeWith(new ApiInfor());
        (game.Adverts.Fate, Clock.Scale) = (fate, 0);
        List<bool> answers = [];

        API.Instance.ShowFull(answers.Add, LocationTracking.homeui);
        game.Wait(1);
        // The sound is off only while an advert is really up, so the two failing fates must leave
        // the volume at 1.
        Assert.Equal(fate == AdvertFate.Shown ? 0 : 1, Sound.Volume);
        game.SkipAnyAdvert();
        game.Wait(1);

        Assert.Equal([answer], answers);
        Assert.Equal(states, game.AdvertStates(AdsType.interstitial));
        // The scale was 0 before the request, so resuming at the usual 1 would unpause a paused
        // game.
        game.AssertIsBackAt(timeScale: 0);
    }

    /// <summary>
    /// Two rules are tested in turn: level 3 must be reached, and 30 seconds must pass between
    /// adverts. Each row sets the interval of just one manager, so reading the other's setting
    /// would fail.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gate_opens_with_the_configuration_and_the_level_and_then_the_interval_rules(bool isDirect)
    {
        var rules = isDirect ? new ApiInfor { DirectInterstitialInterval = 30 } : new() { InterstitialInterval = 30 };
        using var game = TestGame.Launch(new SimulatedMachine().WithRemote(rules with { LevelStartShowInter = 3 }));
        Assert.False(API.CanShowInter || API.CanShowBanner || API.CanShowCollapsibleBanner);

        game.ComeBack(saved => saved.CurrentLevel = 2);
        // Replacing the manager sends the same ShowFull calls through the direct one, so both rows
        // share the steps below.
        if (isDirect)
            API.Instance.adsManager = API.Instance.directAdsManager;
        Assert.False(IsShownOnRequest(game));
        game.Saved.CurrentLevel = 3;
        Assert.True(IsShownOnRequest(game));
        game.Wait(29);
        Assert.False(IsShownOnRequest(game));
        // The total is now 29 + 1.1 = 30.1 seconds since the advert. The refused request at 29
        // must not have restarted the interval, or this one would be refused too.
        game.Wait(1.1);
        Assert.True(IsShownOnRequest(game));
    }

    [Fact]
    public void Failed_loads_are_tried_again_ever_later_until_one_succeeds()
    {
        using var game = AtHomeWith(new ApiInfor());
        // Starts a fresh run of failing loads and returns the rounded seconds between neighbouring
        // ones. The result is evaluated lazily over the shared Loads list, so it must be consumed
        // before the next call clears that list.
        IEnumerable<double> GapsOfFailingLoads(double seconds)
        {
            game.Adverts.Loads.Clear();
            game.Adverts.Fate = AdvertFate.Unavailable;
            API.Instance.ShowFull(null, LocationTracking.homeui);
            game.Wait(seconds);
            return game.Adverts.Loads.Zip(game.Adverts.Loads.Skip(1), (a, b) => Math.Round(b.Time - a.Time));
        }

        // The wait doubles up to 32 and stays there. These gaps add up to 94 seconds, which is why
        // 95 are simulated.
        Assert.Equal([2, 4, 8, 16, 32, 32], GapsOfFailingLoads(95));
        game.Adverts.Notify(AdvertUnit.Interstitial, AdvertEvent.Loaded);
        // The successful load reset the wait to 2. Gaps of 2 and 4 end after 6 seconds, and the
        // next of 8 does not fit into 7.
        Assert.Equal([2, 4], GapsOfFailingLoads(7));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_scene_change_or_song_runs_beneath_an_advert(bool isDirect)
    {
        using var game = AtHomeWith(new ApiInfor { UseInterDirect = true });
        void Ask()
        {
            if (isDirect)
                API.Instance.directAdsManager.ShowInterstitialAd(null, LocationTracking.homeui);
            else
                API.Instance.ShowFull(null, LocationTracking.homeui);
        }

        Ask();
        SongStart.Play(18);
        game.Wait(10);
        // The song was requested ten seconds ago, but the scene change has to wait until the
        // advert is gone.
        Assert.Equal("Home", Stage.ActiveSceneName);
        game.SkipAdvert();
        game.WaitForScene("GamePlay");
        game.WaitForSong();
        game.Wait(1);

        var songTime = game.SongTime;
        Ask();
        game.Wait(10);
        game.SkipAdvert();
        // Ten seconds of advert may move the song by at most 0.1; after the skip, one second of
        // waiting moves it by about one again.
        Assert.InRange(game.SongTime - songTime, 0, 0.1);
        game.Wait(1);
        Assert.InRange(game.SongTime - songTime, 1, 1.1);
        game.AssertIsBackAt(timeScale: 1);
    }

    /// <summary>
    /// In the last row resuming is to use a direct advert, but more direct ones are not allowed, so
    /// none comes.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    public void Returning_to_the_game_brings_one_advert_once_a_direct_one_has_been_shown(
        bool resumesDirectly, bool allowsMoreDirect, int adverts)
    {
        using var game = AtHomeWith(
            new ApiInfor { UseInterDirectResume = resumesDirectly, UseInterDirect = allowsMoreDirect });
        game.LeaveAndReturn();
        Assert.False(game.SeesAdvert);

        API.Instance.directAdsManager.ShowInterstitialAd(null, LocationTracking.select_song_first_time);
        // The player leaves while the direct advert is still up. Coming back from that must not
        // bring another advert on top or after it.
        game.LeaveAndReturn();
        game.SkipAdvert();
        game.Wait(1);
        Assert.False(game.SeesAdvert);

        game.LeaveAndReturn();
        Assert.Equal(adverts == 1, game.SeesAdvert);
        game.SkipAnyAdvert();
        game.Wait(1);
        Assert.Equal(adverts, game.Events.Count(line => line.EndsWith("state=show_request location=inter_resume")));
        // Inter_Impression is expected only when the resume advert does not come from the direct
        // manager.
        Assert.Equal(resumesDirectly, !game.Events.Contains("Inter_Impression"));
        game.AssertIsBackAt(timeScale: 1);
    }

    [Fact]
    public void A_direct_advert_that_fails_leaves_the_game_running_and_a_failed_load_is_not_retried()
    {
        using var game = TestGame.AtHome();
        game.DirectNetwork.Fails = true;
        API.Instance.directAdsManager.ShowInterstitialAd(null, LocationTracking.homeui);
        game.Wait(1);
        Assert.False(API.resumeFromAds);

        game.DirectNetwork.Fails = false;
        // The network works again, but after 40 seconds there is still no advert ready, because
        // the failed load was not repeated.
        game.Wait(40);
        API.Instance.directAdsManager.ShowInterstitialAd(null, LocationTracking.homeui);
        game.AssertLogged("Interstitial ad is not ready yet.");
        game.AssertIsBackAt(timeScale: 1);
    }

    /// <summary>
    /// Returns the answer to one request after closing any advert it brought. The answer starts as
    /// null, so a callback that never came fails the test instead of passing for a refusal.
    /// </summary>
    private static bool IsShownOnRequest(TestGame game)
    {
        bool? answer = null;
        API.Instance.ShowFull(wasShown => answer = wasShown, LocationTracking.homeui);
        game.SkipAnyAdvert();
        return Assert.NotNull(answer);
    }
}
