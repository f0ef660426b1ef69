namespace Torlinde.Services;

// What lets it serve API.ShowFull in a build that makes it the facade's manager. This one has the mediation manager.
public sealed partial class DirectAdsManager
{
    public override bool IsInterAdReady() => _interstitialAd is { CanShow: true };

    public override bool CanShowFull() =>
        HasPassed(RemoteConfigManager.Instance.GetApiInfor().DirectInterstitialInterval);

    public override void ShowAdsInterstitial(Action<bool>? callback, LocationTracking place, Extras? extras = null)
    {
        if (!IsInterAdReady() || !CanShowFull())
        {
            callback?.Invoke(false);
            return;
        }

        (API.resumeFromAds, mInterstitialAdCallback) = (true, callback);
        ResetTimeShowInterstitial();
        Show(place, extras);
    }

    /// <summary>Ends any request. These adverts touch neither volume nor time scale, so nothing is put back.</summary>
    public override void InterAdCloseEvent()
    {
        LoadInterstitialAd();
        API.resumeFromAds = false;
        (var callback, mInterstitialAdCallback) = (mInterstitialAdCallback, null);
        callback?.Invoke(true);
    }
}
