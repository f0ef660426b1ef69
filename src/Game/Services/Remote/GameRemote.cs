namespace Varnex.CloudService;

/// <summary>The content switches, tuned remotely.</summary>
public sealed record GameRemote
{
    public bool NoInternetBlock;
    public bool useAdsIngame;

    /// <summary>The win screen shows the strip of promoted apps.</summary>
    public bool ShowMoregameVictory;
    public bool useAppopenFloor;

    /// <summary>The diamonds that the victory screen reports as earned after its advert.</summary>
    public int BonusDiamondRewardAds;

    /// <summary>Song screens show each song's alternative names and art.</summary>
    public bool UseImageSongReal;
}
