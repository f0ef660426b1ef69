/*
 * Turns a network's advert notifications into sound, time scale, callbacks, tracking and the next
 * load. A full-screen advert runs from impression to close: SilenceGame mutes the game and notes
 * the time scale, and GiveGameBack restores both. Failures go through Retry, whose counters a
 * successful load sets back to 0. A rewarded advert's outcome is settled later than its close, by
 * the CheckRewardAds routine.
 */
namespace Torlinde.Services;

// The shared handlers, which a manager calls as its network notifies it.
public abstract partial class AdsManager
{
    /// <summary>
    /// The seconds of real time after a rewarded advert's close in which word of its reward may still come.
    /// </summary>
    public const float RewardDelay = 0.5f;

    public virtual void InterAdCloseEvent()
    {
        GiveGameBack();
        LoadInterstitial();
        mInterstitialAdCallback?.Invoke(true);
        TrackInter(MonetizationState.close);
    }

    protected void InterAdImpressionEvent()
    {
        SilenceGame();
        retryAttemptInter = 0;
        ResetTimeShowInterstitial();
        TrackInter(MonetizationState.show_success);
        Send(Tracking.TrackEvent, "Inter_Impression", "Ads_Impression");
        Send(Tracking.TrackLimitedEvent, "Inter_Impression", "Ads_Impression");
    }

    protected void InterAdLoadedEvent()
    {
        retryAttemptInter = 0;
        TrackInter(MonetizationState.loaded);
    }

    protected void InterAdLoadFailEvent()
    {
        Retry(ref retryAttemptInter, LoadInterstitial);
        TrackInter(MonetizationState.load_failed);
    }

    protected void InterAdShowFailEvent()
    {
        Tracking.CloseAdsEvent();
        Sound.Volume = 1;
        Retry(ref retryAttemptInter, LoadInterstitial);
        // True here too: it tells the caller that the request is over, not that an advert was
        // seen.
        mInterstitialAdCallback?.Invoke(true);
        TrackInter(MonetizationState.show_failed);
    }

    protected void InterAdClickEvent()
    {
        Send(Tracking.TrackLimitedEvent, "Inter_Click", "Ads_Click");
        Send(Tracking.TrackEvent, "Inter_Click", "Ads_Click");
        TrackInter(MonetizationState.click);
    }

    protected void RewardAdImpressionEvent()
    {
        SilenceGame();
        Send(Tracking.TrackLimitedEvent, "Reward_Impression", "Ads_Impression");
        Send(Tracking.TrackEvent, "Reward_Impression", "Ads_Impression");
        TrackReward(MonetizationState.show_success);
    }

    protected void RewardAdRewardedEvent()
    {
        TrackReward(MonetizationState.completed);
        // CheckRewardAds reads this when its wait ends, so the reward may be notified before the
        // close or shortly after it.
        mHaveRewarded = true;
    }

    protected void RewardAdClickedEvent() => TrackReward(MonetizationState.click);

    protected void RewardAdCloseEvent()
    {
        GiveGameBack();
        StartRoutine(nameof(CheckRewardAds), CheckRewardAds());
        LoadRewardAd();
        TrackReward(MonetizationState.close);
    }

    protected void RewardAdShowFailedEvent()
    {
        Tracking.CloseAdsEvent();
        TrackReward(MonetizationState.show_failed);
        Retry(ref retryAttemptReward, LoadRewardAd);
        Sound.Volume = 1;
        (var callback, mRewardedAdCallback) = (mRewardedAdCallback, null);
        // The field was emptied first, so if the callback makes a new request, that request's own
        // callback is not wiped out.
        callback?.Invoke(false);
    }

    protected void RewardAdLoadFailedEvent()
    {
        Retry(ref retryAttemptReward, LoadRewardAd);
        TrackReward(MonetizationState.load_failed);
    }

    protected void RewardAdLoadedEvent() => retryAttemptReward = 0;

    protected void BannerAdLoadedEvent()
    {
        retryAttemptBanner = 0;
        TrackBanner(MonetizationState.loaded);
    }

    protected void BannerAdImpressionEvent()
    {
        TrackBanner(MonetizationState.show_success);
        Tracking.TrackEvent("Banner_Impression");
        Tracking.TrackLimitedEvent("Banner_Impression");
    }

    protected void BannerAdClickEvent() => TrackBanner(MonetizationState.click);

    protected void BannerAdCloseEvent() => ReloadBanner(MonetizationState.close);

    protected void BannerAdLoadFailEvent() => ReloadBanner(MonetizationState.load_failed);

    protected void BannerAdShowFailEvent() => ReloadBanner(MonetizationState.show_failed);

    private static void Send(Action<string> track, params string[] eventNames) => Array.ForEach(eventNames, track);

    /// <summary>
    /// The wait is in real time, so a time scale of 0 cannot hold it up. With RewardDelay at 0.5, a
    /// reward notified 0.3 seconds after the close still gives the callback true; one notified
    /// after 0.8 seconds comes too late.
    /// </summary>
    private Routine CheckRewardAds()
    {
        // A click in this time could make another request, or select another item, and so lose or misdirect the reward.
        using (Controls.Block())
            yield return Wait.RealSeconds(RewardDelay);
        // The block covers just the wait and has ended by the time the callback runs.
        mRewardedAdCallback?.Invoke(mHaveRewarded);
    }

    private void SilenceGame()
    {
        currentTimescale = Clock.Scale;
        Sound.Volume = 0;
    }

    /// <summary>
    /// Relies on SilenceGame having run for this advert. Otherwise the time scale returns to what
    /// the last impression noted, or to 1 if there was none.
    /// </summary>
    private void GiveGameBack()
    {
        Tracking.CloseAdsEvent();
        Sound.Volume = 1;
        Clock.Scale = currentTimescale;
    }

    /// <summary>
    /// A close raises the same count as a failure. Three such events with no successful load
    /// between them schedule loads after 2, 4 and 8 seconds.
    /// </summary>
    private void ReloadBanner(MonetizationState why)
    {
        TrackBanner(why);
        Retry(ref retryAttemptBanner, LoadBannerAd);
        LoadBannerAd();
    }
}
