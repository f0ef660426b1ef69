/*
 * Plays a mediation service with the game's own adverts: loading just sets a flag or an edge, and
 * showing opens a HouseAdvert or a HouseBanner. A full-screen advert's events are passed on as
 * notices when they happen. What this class answers by itself, such as a load or a failed show, is
 * posted to the main thread instead.
 */
namespace Torlinde.Services;

/// <summary>A mediation service that shows house adverts, and earns nothing.</summary>
/// <param name="offersInterstitial">Whether a loaded interstitial may be shown now.</param>
public sealed class HouseMediation(Func<bool> offersInterstitial) : IMediationService
{
    private bool _hasInterstitial;
    private ScreenEdge? _loadedEdge;
    private HouseBanner? _banner;

    public event Action? InitializationCompleted;

    public event Action<AdvertNotice>? Notified;

    public event Action<ImpressionData> ImpressionDataReady { add { } remove { } }

    public bool IsInterstitialReady => _hasInterstitial && offersInterstitial();

    public bool IsRewardedAvailable { get; private set; }

    public void Init(string appKey, params AdvertUnit[] units) => MainThread.Current.Post(() =>
    {
        IsRewardedAvailable = true;
        InitializationCompleted?.Invoke();
    });

    public void LoadInterstitial()
    {
        _hasInterstitial = true;
        NotifySoon(AdvertUnit.Interstitial, AdvertEvent.Loaded);
    }

    public void ShowInterstitial()
    {
        // The load is spent before the advert opens, so even a show that fails needs a new
        // LoadInterstitial before IsInterstitialReady can be true again.
        _hasInterstitial = false;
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
        // A banner goes with its scene, so the field may hold one that is already gone; testing
        // for existence rather than null lets the next scene display another without a new load.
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
        // Unlike HideBanner alone, this makes DisplayBanner do nothing until the next LoadBanner.
        _loadedEdge = null;
    }

    private void Show(AdvertUnit unit, string path)
    {
        if (HouseAdvert.TryOpen(path) is not { } advert)
        {
            NotifySoon(unit, AdvertEvent.ShowFailed);
            return;
        }

        // Subscribing after TryOpen is in time, because HouseAdvert raises Opened in its first
        // frame.
        advert.Opened += () => Notify(unit, AdvertEvent.Opened);
        advert.Rewarded += () => Notify(unit, AdvertEvent.Rewarded);
        advert.Closed += () => Notify(unit, AdvertEvent.Closed);
    }

    private void Notify(AdvertUnit unit, AdvertEvent happened) => Notified?.Invoke(new AdvertNotice(unit, happened));

    private void NotifySoon(AdvertUnit unit, AdvertEvent happened) =>
        MainThread.Current.Post(() => Notify(unit, happened));
}
