namespace Torlinde.Services;

/// <summary>Which advert source a build is set up for.</summary>
public enum MediationType
{
    None,
    Direct,
    SecondMediation,
    MainMediation,
}

/// <summary>Which attribution service a build is set up for.</summary>
public enum MMPType
{
    None,
    SecondAttribution,
    MainAttribution,
    ThirdAttribution,
}

/// <summary>The unit identifiers of one app-open placement.</summary>
public sealed record AdsIdsGroup(AppOpenAdManager.AppOpenPlacement placement, string[] adsIds);

/// <summary>
/// The build's settings for its outside services. The game reads <see cref="buildVersion"/>,
/// <see cref="mainMediationAppKey"/> and <see cref="attributionAppToken"/>; the rest is only data. Never log a key.
/// </summary>
public sealed class VarnexSettings
{
    public const string VarnexSettingsResDir = "Assets/KorvaneSample/Resources";
    public const string VarnexSettingsFile = "VarnexSettings";
    public const string VarnexSettingsFileExtension = ".asset";

    public string buildVersion = "";
    public bool useSkeletalAnim = true;
    public bool useStoreReview = true;
    public bool useLocalNotification;
    public bool useCloudServices = true;

    public MMPType mmpType;
    public string attributionAppToken = "";
    public string secondAttributionDevKey = "";
    public string secondAttributionAppID = "";
    public string thirdAttributionAPIKey = "";
    public string thirdAttributionAPISecret = "";

    public MediationType mediationType;
    public bool useAdsIngame = true;
    public bool useDirectAppOpen = true;
    public bool useDirectNativeAds;
    public bool mixDirectAndMediation = true;

    public string directAppID = "";
    public AdsIdsGroup[] directAppOpenID = [];
    public string[] directBannerID = [];
    public string[] directInterstitialID = [];
    public string[] directRewardVideoID = [];
    public string[] directNativeID = [];

    public string mainMediationAppKey = "";
    public string secondMediationSDKKey = "";
    public string secondMediationBannerID = "";
    public string secondMediationInterstitialID = "";
    public string secondMediationRewardVideoID = "";

    public static VarnexSettings? LoadInstance() => Resources.Load<VarnexSettings>(VarnexSettingsFile);

    public string GetBuildVersion() => buildVersion;
}
