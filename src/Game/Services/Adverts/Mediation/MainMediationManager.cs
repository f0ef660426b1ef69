/*
 * Starts the mediation service, then loads and shows three kinds of advert through it. Init
 * subscribes to the service's completion event, whose handler connects the notices and requests
 * the first banner and interstitial. A show request stores its callback, extras and place, checks
 * readiness, and either goes through Present or answers the callback with false at once. After
 * Present, the outcome comes back through the notices that AddCallBack subscribed to.
 */
namespace Torlinde.Services;

/// <summary>
/// Serves the game's interstitials, rewarded adverts and normal banner through the mediation service.
/// </summary>
public sealed partial class MainMediationManager : AdsManager
{
    public const string UnavailableText = "Video Ads are unavailable at the moment";

    private const string BadSettingsText = "Varnex Settings is Error";

    private static IMediationService Service => ServicePorts.Current.Mediation;

    public static ScreenEdge AdapterBannerPosition(BannerPosition position) =>
        position == BannerPosition.Top ? ScreenEdge.Top : ScreenEdge.Bottom;

    /// <summary>
    /// The size that the remote configuration asks for. Banners are loaded in the standard size regardless.
    /// </summary>
    public static BannerSize GetBannerSize() => RemoteConfigManager.Instance.GetApiInfor().BannerSizeId switch
    {
        1 => BannerSize.Large,
        2 => BannerSize.Rectangle,
        3 => BannerSize.Smart,
        _ => BannerSize.Standard,
    };

    /// <summary>
    /// Completion is subscribed to before Service.Init, so that it can't be missed however soon it
    /// comes. A null or empty app key only logs an error, and the service isn't started.
    /// </summary>
    public override void Init()
    {
        varnexSettings = API.Instance.GetVarnexSettings();
        Service.InitializationCompleted += SdkInitializationCompletedEvent;
        if (varnexSettings is not null)
        {
            Service.InitAdQuality(varnexSettings.mainMediationAppKey);
            Service.TrackNetworkState();
        }

        if (varnexSettings?.mainMediationAppKey is { Length: > 0 } appKey)
            Service.Init(appKey, AdvertUnit.Rewarded, AdvertUnit.Interstitial, AdvertUnit.Banner);
        else
            Log.Error(BadSettingsText);
    }

    /// <summary>
    /// Does nothing before start-up has completed or while an interstitial is already waiting, so
    /// callers may ask freely.
    /// </summary>
    public override void LoadInterstitial()
    {
        if (!adsInitializationCompleted || Service.IsInterstitialReady)
            return;

        Log.Info("LoadInter");
        Tracking.TrackAds(AdsType.interstitial, MonetizationState.request, mBannerPlaceID);
        Service.LoadInterstitial();
    }

    /// <summary>
    /// More than a query: each call reports two states, one for loading and one for the interval.
    /// With an advert loaded but the interval not yet over, it reports server_ready and
    /// interval_failed and returns false.
    /// </summary>
    public override bool IsInterAdReady()
    {
        var (isLoaded, isDue) = (Service.IsInterstitialReady, CanShowFull());
        TrackInter(isLoaded ? MonetizationState.server_ready : MonetizationState.server_failed);
        TrackInter(isDue ? MonetizationState.interval_ready : MonetizationState.interval_failed);
        return isLoaded && isDue;
    }

    public override void ShowAdsInterstitial(Action<bool>? callback, LocationTracking place, Extras? extras = null)
    {
        API.resumeFromAds = true;
        (mInterstitialAdCallback, interDictTracking, mInterPlaceID) = (callback, extras, place);
        TrackInter(MonetizationState.show_request);
        if (IsInterAdReady())
        {
            Present(AdsType.interstitial, Service.ShowInterstitial);
            return;
        }

        callback?.Invoke(false);
        // If the advert was loaded but not yet due, this returns at once and the loaded one is
        // kept for a later request.
        LoadInterstitial();
    }

    public override bool IsRewardAdReady() => Service.IsRewardedAvailable;

    public bool IsRewardLoaded() => IsRewardAdReady();

    /// <summary>
    /// Resets mHaveRewarded, so that a reward from an earlier advert can't count for this one. When
    /// none is available the player sees a toast and the callback gets false; unlike the
    /// interstitial's path, no load is requested here.
    /// </summary>
    public override void ShowAdsReward(Action<bool>? callback, LocationTracking place, Extras? extras = null)
    {
        API.resumeFromAds = true;
        (mHaveRewarded, mRewardedAdCallback, rewardDictTracking, mRewardPlaceID) = (false, callback, extras, place);
        TrackReward(MonetizationState.show_request);
        if (IsRewardAdReady())
        {
            Present(AdsType.rewarded, Service.ShowRewarded);
            return;
        }

        this.PostEvent(EventID.ShowToast, UnavailableText);
        callback?.Invoke(false);
    }

    public override void LoadBannerAd() =>
        Service.LoadBanner(BannerSize.Standard, isAdaptive: true, AdapterBannerPosition(mBannerPosition));

    public override void ShowAdsBanner(BannerPosition position, LocationTracking place, Extras? extras = null)
    {
        if (!adsInitializationCompleted)
            return;

        if (position == mBannerPosition)
        {
            (bannerDictTracking, mBannerPlaceID) = (extras, place);
            Service.DisplayBanner();
            return;
        }

        // The position is given to the service on loading, so a move means destroying the banner
        // and loading another. mBannerPosition must change first, because LoadBannerAd reads it.
        Service.DestroyBanner();
        mBannerPosition = position;
        LoadBannerAd();
    }

    public override void HideAdsBanner()
    {
        // Also stops a WaitForDataLoaded that is still waiting from showing the banner later.
        _canShowBanner = false;
        Service.HideBanner();
    }

    /// <summary>Shows a banner that was asked for before the gates were known. Nothing in the game starts it.</summary>
    public Routine WaitForDataLoaded()
    {
        yield return Wait.Until(() => API.adsConfigLoaded);
        if (API.CanShowBanner && _canShowBanner)
            ShowAdsBanner(mBannerPosition, mBannerPlaceID);
    }

    protected override void OnAppPause(bool paused) => Service.SetPaused(paused);

    /// <summary>
    /// The advert starts from the loading screen's callback. ShowAdsEvent comes before the show, so
    /// that the focus lost to the advert is reported under the advert's kind.
    /// </summary>
    private static void Present(AdsType kind, Action show) => API.Instance.ShowLoading(() =>
    {
        Tracking.ShowAdsEvent(kind);
        show();
    });

    private void SdkInitializationCompletedEvent()
    {
        // Must be true before LoadInterstitial is called, which otherwise returns without loading.
        adsInitializationCompleted = true;
        AddCallBack();
        LoadBannerAd();
        LoadInterstitial();
    }
}
