namespace Torlinde.Workshop.Services;

/// <summary>How the mediation service deals with requests for full-screen adverts.</summary>
public enum AdvertFate
{
    /// <summary>A house advert is shown.</summary>
    Shown,

    /// <summary>None is ready, and every load fails.</summary>
    Unavailable,

    FailsToShow,

    /// <summary>It is shown after a second behind the loading overlay.</summary>
    Slow,

    /// <summary>Word of the reward comes after the close, but while the game still waits for it.</summary>
    RewardComesLate,

    RewardComesTooLate,
}

/// <summary>The house mediation service, with the troubles of a real one to order.</summary>
public sealed class ScriptedMediation : IMediationService
{
    private readonly HouseMediation _house = new(offersInterstitial: () => true);
    private readonly ScriptTimer _timer = ScriptTimer.Start();
    private bool _owesReward;

    public ScriptedMediation() => _house.Notified += PassOn;

    public event Action InitializationCompleted
    {
        add => _house.InitializationCompleted += value;
        remove => _house.InitializationCompleted -= value;
    }

    public event Action<AdvertNotice>? Notified;

    public event Action<ImpressionData>? ImpressionDataReady;

    public AdvertFate Fate { get; set; }

    /// <summary>Every load that was asked for, and the game's time then.</summary>
    public List<(AdvertUnit Unit, double Time)> Loads { get; } = [];

    public bool IsInterstitialReady => Fate != AdvertFate.Unavailable && _house.IsInterstitialReady;

    public bool IsRewardedAvailable => Fate != AdvertFate.Unavailable && _house.IsRewardedAvailable;

    public void Notify(AdvertUnit unit, AdvertEvent happened) => Notified?.Invoke(new AdvertNotice(unit, happened));

    public void Pay(ImpressionData impression) => ImpressionDataReady?.Invoke(impression);

    public void Init(string appKey, params AdvertUnit[] units) => _house.Init(appKey, units);

    public void LoadInterstitial()
    {
        Loads.Add((AdvertUnit.Interstitial, Clock.Time));
        if (Fate == AdvertFate.Unavailable)
            _timer.After(0, () => Notify(AdvertUnit.Interstitial, AdvertEvent.LoadFailed));
        else
            _house.LoadInterstitial();
    }

    public void ShowInterstitial() => Show(AdvertUnit.Interstitial, _house.ShowInterstitial);

    public void ShowRewarded() => Show(AdvertUnit.Rewarded, _house.ShowRewarded);

    public void LoadBanner(BannerSize size, bool isAdaptive, ScreenEdge edge)
    {
        Loads.Add((AdvertUnit.Banner, Clock.Time));
        _house.LoadBanner(size, isAdaptive, edge);
    }

    public void DisplayBanner() => _house.DisplayBanner();

    public void HideBanner() => _house.HideBanner();

    public void DestroyBanner() => _house.DestroyBanner();

    private void Show(AdvertUnit unit, Action show)
    {
        if (Fate == AdvertFate.FailsToShow)
            _timer.After(0.2f, () => Notify(unit, AdvertEvent.ShowFailed));
        else if (Fate == AdvertFate.Slow)
            _timer.After(1, show);
        else
            show();
    }

    private void PassOn(AdvertNotice notice)
    {
        if (notice.Event == AdvertEvent.Rewarded && Fate is AdvertFate.RewardComesLate or AdvertFate.RewardComesTooLate)
        {
            _owesReward = true;
            return;
        }

        Notified?.Invoke(notice);
        if (notice.Event != AdvertEvent.Closed || !_owesReward)
            return;

        _owesReward = false;
        _timer.After(AdsManager.RewardDelay + (Fate == AdvertFate.RewardComesLate ? -0.1f : 0.1f),
            () => Notify(AdvertUnit.Rewarded, AdvertEvent.Rewarded));
    }
}
