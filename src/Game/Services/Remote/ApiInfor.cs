namespace Varnex.CloudService;

/// <summary>The advert rules, tuned remotely. Times are in seconds.</summary>
public sealed record ApiInfor
{
    /// <summary>Switches the whole log on.</summary>
    public bool IsEnableDebug;
    public bool UseGDPR;

    /// <summary>The least time between two interstitials.</summary>
    public float InterstitialInterval;
    public float DirectInterstitialInterval;
    public float TimeLoading;
    public bool AppOpenAfterAds;
    public int LevelStartShowInter;
    public int LevelStartShowBanner;
    public int LevelStartShowNative;
    public int BannerSizeId;

    /// <summary>The newest published version, dotted.</summary>
    public string? VersionNewApp;

    /// <summary>The least real time from the collapsible banner's last collapse to its next showing.</summary>
    public float TimeIntervalCollapsibleBanner;
    public bool UseCollapsibleBanner;

    /// <summary>The direct network may show interstitials beyond the first of a run.</summary>
    public bool UseInterDirect;

    /// <summary>The interstitial on returning to the game comes from the direct network.</summary>
    public bool UseInterDirectResume;

    /// <summary>An interstitial is requested when a song starts.</summary>
    public bool UserInterPlaygame;

    /// <summary>An interstitial is requested when a song ends.</summary>
    public bool UserInterEndLevel;
}
