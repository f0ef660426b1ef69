/*
 * Decides whether an advert may be shown, and passes the request to the manager that shows it or,
 * in the editor, to a placeholder. CheckAdsInit starts the advert manager, waits for the remote
 * configuration, copies level thresholds into static fields and then raises adsConfigLoaded; until
 * that moment the gates on interstitials and banners stay shut. Rewarded adverts pass no level
 * gate here, and their result comes back through CallbackRewardVideo, which calls whatever
 * ShowReward stored.
 */
namespace Torlinde.Services;

public sealed partial class API
{
    /// <summary>The level gates have been copied from the remote configuration. Until then all are closed.</summary>
    public static bool adsConfigLoaded;
    public static int levelStartShowInter;
    public static int levelStartShowBanner;
    public static int levelStartShowNative;
    public static int levelStartShowCollapsibleBanner;

    /// <summary>An advert request is open, so returning to the game asks for no other.</summary>
    public static bool resumeFromAds;

    public AdsManager? adsManager;
    public required DirectAdsManager directAdsManager;
    public CollapsiableBannerManager? collapsiableBannerManager;
    public bool finishSetData;

    /// <summary>The record that the gates were copied from.</summary>
    public ApiInfor? apiInfo;

    private Action<bool>? _onRewardSuccess;

    public static bool CanShowInter => IsGateOpen(levelStartShowInter);

    public static bool CanShowBanner => IsGateOpen(levelStartShowBanner);

    public static bool CanShowNative => IsGateOpen(levelStartShowNative);

    public static bool CanShowCollapsibleBanner => IsGateOpen(levelStartShowCollapsibleBanner);

    /// <summary>Asks for an interstitial.</summary>
    /// <param name="onClosed">Gets false if none was shown, perhaps before this returns.</param>
    public void ShowFull(Action<bool>? onClosed, LocationTracking location, Extras? addingTracking = null)
    {
        if (!CanShowInter || adsManager is null)
            onClosed?.Invoke(false);
        else if (IsEditor() && adsManager.CanShowFull())
            ShowAdsFake(AdsType.interstitial, onClosed);
        else
            adsManager.ShowAdsInterstitial(onClosed, location, addingTracking);
    }

    /// <summary>Asks for a rewarded advert.</summary>
    /// <param name="onClosed">Gets true only if the reward was earned; false perhaps before this returns.</param>
    public void ShowReward(Action<bool>? onClosed, LocationTracking location, Extras? addingTracking = null)
    {
        // Stored before either route starts, since both report to CallbackRewardVideo, which finds
        // the caller only through this field. A new request replaces the callback of the one
        // before.
        _onRewardSuccess = onClosed;
        if (IsEditor())
            ShowAdsFake(AdsType.rewarded, CallbackRewardVideo);
        else
            adsManager?.ShowAdsReward(CallbackRewardVideo, location, addingTracking);
    }

    public void CallbackRewardVideo(bool Success)
    {
        // The overlay goes first, so that one opened by the caller's callback stays up. UpdateData
        // follows the callback, so its listeners see what the reward has changed.
        HideLoading();
        _onRewardSuccess?.Invoke(Success);
        if (Success)
            this.PostEvent(EventID.UpdateData);
    }

    /// <summary>
    /// Being offline counts as not loaded even in the editor, and so does a missing manager, as
    /// null == true is false.
    /// </summary>
    public bool IsRewardLoaded() => !HasTurnOffInternet() && (IsEditor() || adsManager?.IsRewardAdReady() == true);

    /// <summary>Shows the collapsible or the normal banner, and hides the other.</summary>
    public void ShowBanner(
        bool isCollapsibleBanner, BannerPosition position, LocationTracking location, Extras? addingTracking = null)
    {
        Log.Info($"Show Banner: {isCollapsibleBanner}");
        if (IsEditor() && CanShowBanner)
        {
            ShowAdsFake(AdsType.banner, null);
            this.PostEvent(EventID.BannerShowing, true);
            return;
        }

        // Both ways on from here show one banner and hide the other, so both managers must be
        // there.
        if (adsManager is null || collapsiableBannerManager is null)
            return;

        if (isCollapsibleBanner && CanShowCollapsibleBanner)
        {
            collapsiableBannerManager.ShowCollapsibleAdsBanner(position, location);
            adsManager.HideAdsBanner();
            return;
        }

        // Reached also when a collapsible banner is wanted but its gate is shut: with thresholds
        // of 10 for it and 3 for the normal one, a player at level 5 gets the normal banner.
        adsManager._canShowBanner = true;
        if (CanShowBanner)
            adsManager.ShowAdsBanner(position, location, addingTracking);
        collapsiableBannerManager.HideCollapsibleAdsBanner();
    }

    public void HideBanner()
    {
        if (IsEditor())
        {
            HideBannerFake();
            return;
        }

        adsManager?.HideAdsBanner();
        collapsiableBannerManager?.HideCollapsibleAdsBanner();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused || resumeFromAds || !GameConfig.ShowFirstInterDirect)
            return;

        Log.Error("RESUME APP");
        if (RemoteConfigManager.Instance.GetApiInfor().UseInterDirectResume)
            directAdsManager.ShowInterstitialAd(null, LocationTracking.inter_resume);
        else
            ShowFull(null, LocationTracking.inter_resume);
    }

    /// <summary>
    /// The flag is tested as well because thresholds start at 0, which any level from 0 up would
    /// pass. Once it is raised, a threshold of 5 shuts out level 4 and admits level 5.
    /// </summary>
    private static bool IsGateOpen(int level) => adsConfigLoaded && GameData.Instance.LevelUnlocked >= level;

    private Routine CheckAdsInit()
    {
        InitAds();
        yield return Wait.Until(() => apiStarted && RemoteConfigManager.IsRemoteGetDataCompleted);
        apiInfo = RemoteConfigManager.Instance.GetApiInfor();
        levelStartShowInter = apiInfo.LevelStartShowInter;
        levelStartShowBanner = apiInfo.LevelStartShowBanner;
        levelStartShowNative = apiInfo.LevelStartShowNative;
        adsConfigLoaded = true;
    }

    private void InitAds()
    {
        // Keeps a second run of CheckAdsInit from initialising the manager again.
        if (!finishSetData)
            adsManager?.Init();
        finishSetData = true;
    }
}
