namespace Torlinde.Services;

/// <summary>The kinds of advert that the mediation service serves.</summary>
public enum AdvertUnit
{
    Rewarded,
    Interstitial,
    Banner,
}

/// <summary>The sizes of the mediation service's banner.</summary>
public enum BannerSize
{
    Standard,
    Large,
    Rectangle,
    Smart,
}

/// <summary>What can happen to an advert of the mediation service.</summary>
public enum AdvertEvent
{
    Loaded,
    LoadFailed,
    Opened,
    ShowFailed,
    Clicked,
    Rewarded,
    Closed,
}

/// <summary>A notification of the mediation service.</summary>
public sealed record AdvertNotice(AdvertUnit Unit, AdvertEvent Event);

/// <summary>An impression of the mediation service.</summary>
/// <param name="Revenue">In US dollars; null if it is not known.</param>
public sealed record ImpressionData(double? Revenue, string Network, string Unit, string Placement);

/// <summary>
/// The port of the ad mediation service. It notifies on the main thread, never before the call that brought it about
/// has returned. A full-screen advert suspends the game, and resumes it before its close is notified.
/// </summary>
public interface IMediationService
{
    event Action InitializationCompleted;

    event Action<AdvertNotice> Notified;

    event Action<ImpressionData> ImpressionDataReady;

    bool IsInterstitialReady { get; }

    bool IsRewardedAvailable { get; }

    void Init(string appKey, params AdvertUnit[] units);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowRewarded();

    void LoadBanner(BannerSize size, bool isAdaptive, ScreenEdge edge);

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();

    // A service that has no use for these leaves them as they are.
    void InitAdQuality(string appKey) { }

    void TrackNetworkState() { }

    void SetPaused(bool paused) { }
}
