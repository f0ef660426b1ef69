namespace Torlinde.Services;

/// <summary>A full-screen advert for something in the game itself. Closing it too soon earns no reward.</summary>
public sealed class HouseAdvert : SystemView
{
    public const string InterstitialPath = "HouseInterstitial";
    public const string RewardedPath = "HouseRewarded";
    public const float SecondsToClose = 2;
    public const float SecondsToReward = 5;

    private static double _lastOpened;

    private float _seconds;

    static HouseAdvert() => RunStatics.OnLaunch(() => _lastOpened = 0);

    public event Action? Opened;

    public event Action? Rewarded;

    public event Action? Closed;

    public static bool IsShowing => Stage.AboveGame.FindBelow<HouseAdvert>() is not null;

    /// <summary>The seconds that the player has had since the last one of any kind, or since the launch.</summary>
    public static double SecondsInPeace => Clock.RealTime - _lastOpened;

    public required Button CloseButton { get; init; }

    /// <summary>Stands where the close button will be.</summary>
    public required Countdown CloseCountdown { get; init; }

    /// <summary>Only a rewarded advert has one, and the button that takes its place.</summary>
    public Countdown? RewardCountdown { get; init; }

    public Button? CollectButton { get; init; }

    public bool IsRewardEarned { get; private set; }

    /// <summary>Null while another is showing.</summary>
    public static HouseAdvert? TryOpen(string path)
    {
        if (IsShowing)
            return null;

        _lastOpened = Clock.RealTime;
        return Open<HouseAdvert>(path);
    }

    protected override void OnFirstFrame()
    {
        CloseButton.Clicked += () => Close(Closed);
        CollectButton?.Clicked += () => Close(Closed);
        Opened?.Invoke();
    }

    protected override void OnFrame()
    {
        _seconds += DeltaTime;
        CloseCountdown.Show(_seconds, SecondsToClose);
        RewardCountdown?.Show(_seconds, SecondsToReward);
        if (RewardCountdown is null || IsRewardEarned || _seconds < SecondsToReward)
            return;

        IsRewardEarned = true;
        Rewarded?.Invoke();
    }
}
