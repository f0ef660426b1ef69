namespace Torlinde.Services;

/// <summary>
/// The base of every advert network's manager: the operations that <see cref="API"/> calls, which here show nothing,
/// and what all networks do alike when something happens to an advert.
/// </summary>
public abstract partial class AdsManager : Component
{
    private const int LongestBackOffPower = 5;

    public VarnexSettings? varnexSettings;
    public bool adsInitializationCompleted;

    /// <summary>The scaled time of the last interstitial's impression.</summary>
    public float _lastTimeShowInterstitial;

    /// <summary>The banner that was last asked for is the normal one.</summary>
    public bool _canShowBanner;

    // Failures in a row.
    protected int retryAttemptInter;
    protected int retryAttemptReward;
    protected int retryAttemptBanner;

    // The latest request of each kind.
    protected LocationTracking mInterPlaceID;
    protected Extras? interDictTracking;
    protected Action<bool>? mInterstitialAdCallback;
    protected LocationTracking mRewardPlaceID;
    protected Extras? rewardDictTracking;
    protected Action<bool>? mRewardedAdCallback;
    protected bool mHaveRewarded;
    protected BannerPosition mBannerPosition = BannerPosition.Bottom;
    protected LocationTracking mBannerPlaceID;
    protected Extras? bannerDictTracking;
    protected bool bannerLoaded;

    private float currentTimescale = 1;
    private bool startAds;

    /// <summary>How serious a line for <see cref="AdsLog"/> is.</summary>
    public enum LogType
    {
        Debug,
        Warning,
        Error,
    }

    protected static TrackingManager Tracking => TrackingManager.Instance;

    public static void AdsLog(string text, LogType type)
    {
        if (type == LogType.Debug)
            Log.Info(text);
        else
            Log.Warning(text);
    }

    public virtual void Init() { }

    public virtual void ShowAdsBanner(BannerPosition position, LocationTracking place, Extras? extras = null) { }

    public virtual void HideAdsBanner() { }

    public virtual void ShowAdsReward(Action<bool>? callback, LocationTracking place, Extras? extras = null) { }

    public virtual void LoadBannerAd() { }

    public virtual bool IsRewardAdReady() => false;

    public virtual void LoadRewardAd() { }

    public virtual void ShowAdsInterstitial(Action<bool>? callback, LocationTracking place, Extras? extras = null) { }

    public virtual bool IsInterAdReady() => false;

    /// <summary>
    /// Whether enough time has passed since the last interstitial. The run's first call always says yes.
    /// </summary>
    public virtual bool CanShowFull() => HasPassed(RemoteConfigManager.Instance.GetApiInfor().InterstitialInterval);

    public virtual void LoadInterstitial() { }

    public void ResetTimeShowInterstitial() => _lastTimeShowInterstitial = (float)Clock.Time;

    protected override void OnFirstFrame() => varnexSettings = API.Instance.GetVarnexSettings();

    protected bool HasPassed(float interval)
    {
        var isFirstCall = !startAds;
        startAds = true;
        return isFirstCall || Clock.Time - _lastTimeShowInterstitial >= interval;
    }

    /// <summary>Counts a failure and loads again after 2, 4, 8, 16 and from then on 32 seconds.</summary>
    protected void Retry(ref int attempts, Action load) =>
        CallAfter(1 << Math.Min(LongestBackOffPower, ++attempts), load);

    protected void TrackBanner(MonetizationState state) =>
        Tracking.TrackAds(AdsType.banner, state, mBannerPlaceID, bannerDictTracking);

    protected void TrackReward(MonetizationState state) =>
        Tracking.TrackAds(AdsType.rewarded, state, mRewardPlaceID, rewardDictTracking);

    protected void TrackInter(MonetizationState state) =>
        Tracking.TrackAds(AdsType.interstitial, state, mInterPlaceID, interDictTracking);
}
