namespace Torlinde.Content.Services;

/// <summary>This build's accounts with its outside services. The stand-ins take any key, so none is a secret.</summary>
public static class BuildSettings
{
    public const string InterstitialUnit = "house/interstitial";
    public const string BannerUnit = "house/banner";

    /// <summary>What the update panel opens. Whoever publishes the game puts its real page here.</summary>
    public const string StorePage = MoregameInfor.StoreLinkPrefix + "torlinde";

    public static VarnexSettings Create() => new()
    {
        buildVersion = "1",
        mmpType = MMPType.MainAttribution,
        attributionAppToken = "local-attribution",
        mediationType = MediationType.MainMediation,
        mainMediationAppKey = "local-mediation",
        directBannerID = [BannerUnit],
        directInterstitialID = [InterstitialUnit],
    };
}
