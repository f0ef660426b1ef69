namespace Torlinde.Services;

/// <summary>A mediation service that answers every request with a house advert, and earns nothing.</summary>
public sealed class HouseMediation : IMediationService
{
    private ScreenEdge? _loadedEdge;
    private HouseBanner? _banner;

    public event Action? InitializationCompleted;

    public event Action<AdvertNotice>? Notified;

    public event Action<ImpressionData> ImpressionDataReady { add { } remove { } }

    public bool IsInterstitialReady { get; private set; }

    public bool IsRewardedAvailable { get; private set; }

    public void Init(string appKey, params AdvertUnit[] units) => MainThread.Current.Post(() =>
    {
        IsRewardedAvailable = true;
        InitializationCompleted?.Invoke();
    });

    public void LoadInterstitial()
    {
        IsInterstitialReady = true;
        NotifySoon(AdvertUnit.Interstitial, AdvertEvent.Loaded);
    }

    public void ShowInterstitial()
    {
        IsInterstitialReady = false;
        Show(AdvertUnit.Interstitial, HouseAdvert.InterstitialPath);
    }

    public void ShowRewarded() => Show(AdvertUnit.Rewarded, HouseAdvert.RewardedPath);

    /// <summary>There is one size, which is the room that the screens leave.</summary>
    public void LoadBanner(BannerSize size, bool isAdaptive, ScreenEdge edge)
    {
        _loadedEdge = edge;
        NotifySoon(AdvertUnit.Banner, AdvertEvent.Loaded);
    }

    public void DisplayBanner()
    {
        if (_loadedEdge is not { } edge || Component.Exists(_banner))
            return;

        _banner = HouseBanner.Show(edge);
        NotifySoon(AdvertUnit.Banner, AdvertEvent.Opened);
    }

    public void HideBanner()
    {
        _banner?.Object.Destroy();
        _banner = null;
    }

    public void DestroyBanner()
    {
        HideBanner();
        _loadedEdge = null;
    }

    private void Show(AdvertUnit unit, string path)
    {
        if (HouseAdvert.IsShowing)
        {
            NotifySoon(unit, AdvertEvent.ShowFailed);
            return;
        }

        var advert = SystemView.Open<HouseAdvert>(path);
        advert.Opened += () => Notify(unit, AdvertEvent.Opened);
        advert.Rewarded += () => Notify(unit, AdvertEvent.Rewarded);
        advert.Closed += () => Notify(unit, AdvertEvent.Closed);
    }

    private void Notify(AdvertUnit unit, AdvertEvent happened) => Notified?.Invoke(new AdvertNotice(unit, happened));

    private void NotifySoon(AdvertUnit unit, AdvertEvent happened) =>
        MainThread.Current.Post(() => Notify(unit, happened));
}
