/*
 * Turns the mediation service's notices into the manager's own advert handling. Once start-up
 * completes, AddCallBack subscribes a lookup that picks a handler by advert unit and event. The
 * handlers first do what the game needs around an advert, such as hiding the loading screen,
 * clearing API.resumeFromAds or updating bannerLoaded, and pass control on to parameterless
 * methods. Impression data arrives through an event of its own and goes to RevenueReports.
 */
namespace Torlinde.Services;

// The mediation service's notifications.
public sealed partial class MainMediationManager
{
    /// <summary>
    /// An impression whose revenue is null is skipped, while a revenue of 0 still matches the
    /// pattern and is reported.
    /// </summary>
    private static void ImpressionSuccessEvent(ImpressionData impression)
    {
        if (impression.Revenue is { } revenue)
            RevenueReports.FromMediation(impression, revenue);
    }

    /// <summary>
    /// SdkInitializationCompletedEvent calls this before its first loads, so that their outcomes
    /// find a handler. Each call subscribes again, so a second one would have every notice handled
    /// twice.
    /// </summary>
    private void AddCallBack()
    {
        var handlers = new Dictionary<AdvertNotice, Action<AdvertNotice>>
        {
            [new(AdvertUnit.Rewarded, AdvertEvent.Opened)] = RewardAdImpressionEvent,
            [new(AdvertUnit.Rewarded, AdvertEvent.Closed)] = RewardAdCloseEvent,
            [new(AdvertUnit.Rewarded, AdvertEvent.Rewarded)] = RewardedVideoAdRewardedEvent,
            [new(AdvertUnit.Rewarded, AdvertEvent.ShowFailed)] = RewardedVideoAdShowFailedEvent,
            [new(AdvertUnit.Rewarded, AdvertEvent.Clicked)] = RewardedVideoAdClickedEvent,
            [new(AdvertUnit.Interstitial, AdvertEvent.Loaded)] = InterAdLoadedEvent,
            [new(AdvertUnit.Interstitial, AdvertEvent.LoadFailed)] = InterstitialAdLoadFailedEvent,
            [new(AdvertUnit.Interstitial, AdvertEvent.Clicked)] = InterstitialOnAdClickedEvent,
            [new(AdvertUnit.Interstitial, AdvertEvent.Opened)] = InterAdImpressionEvent,
            [new(AdvertUnit.Interstitial, AdvertEvent.ShowFailed)] = InterstitialAdShowFailedEvent,
            [new(AdvertUnit.Interstitial, AdvertEvent.Closed)] = InterAdCloseEvent,
            [new(AdvertUnit.Banner, AdvertEvent.Loaded)] = BannerAdLoadedEvent,
            [new(AdvertUnit.Banner, AdvertEvent.LoadFailed)] = BannerAdLoadFailedEvent,
            [new(AdvertUnit.Banner, AdvertEvent.Clicked)] = BannerAdClickedEvent,
            [new(AdvertUnit.Banner, AdvertEvent.Opened)] = BannerAdPresentedEvent,
            [new(AdvertUnit.Banner, AdvertEvent.Closed)] = BannerAdDismissedEvent,
        };
        // The lookup goes by equality of unit and event. A pair without an entry, such as Rewarded
        // with Loaded, gives null and is ignored.
        Service.Notified += notice => handlers.GetValueOrDefault(notice)?.Invoke(notice);
        Service.ImpressionDataReady += ImpressionSuccessEvent;
    }

    private void RewardAdImpressionEvent(AdvertNotice notice)
    {
        API.Instance.HideLoading();
        RewardAdImpressionEvent();
    }

    private void RewardAdCloseEvent(AdvertNotice notice)
    {
        API.Instance.HideLoading();
        // Cleared before the overload runs: if that leads to another ShowAds call, which sets the
        // flag to true, clearing it afterwards would undo the new request's mark.
        API.resumeFromAds = false;
        RewardAdCloseEvent();
    }

    private void RewardedVideoAdRewardedEvent(AdvertNotice notice) => RewardAdRewardedEvent();

    private void RewardedVideoAdShowFailedEvent(AdvertNotice notice)
    {
        // First, so that it isn't cleared for a request that the callback makes.
        API.resumeFromAds = false;
        RewardAdShowFailedEvent();
    }

    private void RewardedVideoAdClickedEvent(AdvertNotice notice) => RewardAdClickedEvent();

    private void InterAdLoadedEvent(AdvertNotice notice) => InterAdLoadedEvent();

    private void InterstitialAdLoadFailedEvent(AdvertNotice notice) => InterAdLoadFailEvent();

    private void InterstitialOnAdClickedEvent(AdvertNotice notice) => InterAdClickEvent();

    private void InterAdImpressionEvent(AdvertNotice notice)
    {
        API.Instance.HideLoading();
        InterAdImpressionEvent();
    }

    private void InterstitialAdShowFailedEvent(AdvertNotice notice)
    {
        API.Instance.HideLoading();
        API.resumeFromAds = false;
        InterAdShowFailEvent();
    }

    private void InterAdCloseEvent(AdvertNotice notice)
    {
        API.Instance.HideLoading();
        API.resumeFromAds = false;
        InterAdCloseEvent();
    }

    private void BannerAdLoadedEvent(AdvertNotice notice)
    {
        // Set before the overload runs, so that whatever it reaches already sees the new state.
        bannerLoaded = true;
        BannerAdLoadedEvent();
    }

    private void BannerAdLoadFailedEvent(AdvertNotice notice)
    {
        bannerLoaded = false;
        BannerAdLoadFailEvent();
    }

    private void BannerAdClickedEvent(AdvertNotice notice) => BannerAdClickEvent();

    private void BannerAdPresentedEvent(AdvertNotice notice)
    {
        BannerAdImpressionEvent();
        this.PostEvent(EventID.BannerShowing, true);
    }

    private void BannerAdDismissedEvent(AdvertNotice notice)
    {
        // Listeners hear that the banner is gone before the close handling runs;
        // BannerAdPresentedEvent goes the other way round and posts last.
        this.PostEvent(EventID.BannerShowing, false);
        BannerAdCloseEvent();
    }
}
