/*
 * Keeps one interstitial of the direct network loaded ahead of its showing. Initialisation starts
 * the first load, HandleOnAdLoaded stores the advert and listens to it, and a request shows it
 * through Show. Its close or its failure to open ends in InterAdCloseEvent, which loads the next
 * one, so an advert is used for one showing only.
 */
namespace Torlinde.Services;

/// <summary>
/// Serves the direct network's interstitials: the first ready request of a run always shows, later ones only while
/// <see cref="ApiInfor.UseInterDirect"/> allows.
/// </summary>
public sealed partial class DirectAdsManager : AdsManager
{
    /// <summary>One unit identifier, despite the plural.</summary>
    public required string interstitialIDs;

    // Data that nothing reads.
    public bool showMediationDebugger;
    public int currentInterIndexID;

    /// <summary>
    /// Null from the start of a load until it succeeds, which makes IsInterAdReady false in that
    /// time.
    /// </summary>
    private IDirectInterstitial? _interstitialAd;

    /// <summary>Fire and forget: the callback is never called.</summary>
    public void ShowInterstitialAd(Action<bool>? callback, LocationTracking place, Extras? extras = null)
    {
        API.resumeFromAds = true;
        if (!IsInterAdReady())
        {
            Log.Error("Interstitial ad is not ready yet.");
            return;
        }

        // Must be read before the flag is set below. With UseInterDirect off, the first ready
        // request finds the flag false and shows; the second finds it true and does not. A request
        // without a ready advert has returned earlier and so does not use up that first showing.
        if (RemoteConfigManager.Instance.GetApiInfor().UseInterDirect || !GameConfig.ShowFirstInterDirect)
            Show(place, extras);
        GameConfig.ShowFirstInterDirect = true;
    }

    /// <summary>Loads from the first unit, which is the only one.</summary>
    public void LoadAds()
    {
        LoadInterstitialAd();
        currentInterIndexID = 0;
    }

    /// <summary>Loads again after the back-off. Nothing in the game does: a failed load is left at that.</summary>
    public void ReloadInterAd() => Retry(ref retryAttemptInter, LoadAds);

    /// <summary>
    /// Gives up the current advert before asking for another, so a failed load leaves none to show
    /// until this is called again.
    /// </summary>
    public void LoadInterstitialAd()
    {
        _interstitialAd?.Destroy();
        _interstitialAd = null;
        Log.Info("Loading the interstitial ad.");
        ServicePorts.Current.DirectNetwork.LoadInterstitial(interstitialIDs, (advert, error) =>
        {
            if (advert is null || error is not null)
                HandleOnAdFailedToLoad(error);
            else
                HandleOnAdLoaded(advert);
        });
    }

    /// <summary>
    /// Has to be called for each loaded advert, as the listener belongs to that one object. Closed
    /// and Failed lead to InterAdCloseEvent, which destroys the advert, loads the next and runs the
    /// caller's callback, so they are posted to the main thread.
    /// </summary>
    public void RegisterEventHandlers(IDirectInterstitial advert)
    {
        var mainThread = MainThread.Current;
        advert.Listen(new DirectListener
        {
            Paid = HandleOnAdRevenuePaidEvent,
            ImpressionRecorded = () => Log.Info("Interstitial ad recorded an impression."),
            Clicked = () => Log.Info("Interstitial ad was clicked."),
            Opened = () => mainThread.Post(HandleOnAdOpening),
            Closed = () => mainThread.Post(HandleOnAdClosed),
            Failed = error => mainThread.Post(() => HandleOnAdFailedToShow(error)),
        });
    }

    protected override void OnFirstFrame() => ServicePorts.Current.DirectNetwork.Initialize(() =>
    {
        // Passed on because the collapsible banners use the same network but do not initialise it
        // themselves.
        API.Instance.collapsiableBannerManager?.adsInitializationCompleted = true;
        adsInitializationCompleted = true;
        LoadAds();
    });

    private static void HandleOnAdRevenuePaidEvent(AdValue paid)
    {
        // The amount is in millionths of the currency: 2,500 micros are 0.0025.
        Log.Info($"Interstitial ad paid {paid.Micros} {paid.CurrencyCode}.");
        RevenueReports.FromDirectNetwork(AdsType.interstitial, paid);
    }

    private static void HandleOnAdFailedToLoad(string? error) =>
        Log.Error($"interstitial ad failed to load an ad with error : {error}");

    private static void HandleOnAdOpening() => Log.Info("Interstitial ad full screen content opened.");

    /// <summary>
    /// Callers check IsInterAdReady first: with no advert nothing would show, yet the request would
    /// still be tracked. The place is passed directly because TrackInter reads mInterPlaceID, which
    /// this class does not set.
    /// </summary>
    private void Show(LocationTracking place, Extras? extras)
    {
        Log.Info("Showing interstitial ad.");
        _interstitialAd?.Show();
        Tracking.TrackAds(AdsType.interstitial, MonetizationState.show_request, place, extras);
    }

    private void HandleOnAdLoaded(IDirectInterstitial advert)
    {
        Log.Info($"Interstitial ad loaded with response : {advert.ResponseInfo}");
        _interstitialAd = advert;
        RegisterEventHandlers(advert);
    }

    private void HandleOnAdClosed()
    {
        Log.Info("Interstitial Ad full screen content closed.");
        InterAdCloseEvent();
    }

    /// <summary>
    /// Handled like a close, so that a waiting callback is still answered, with true, and
    /// API.resumeFromAds is cleared.
    /// </summary>
    private void HandleOnAdFailedToShow(string error)
    {
        Log.Error($"Interstitial ad failed to open full screen content with error : {error}");
        InterAdCloseEvent();
    }
}
