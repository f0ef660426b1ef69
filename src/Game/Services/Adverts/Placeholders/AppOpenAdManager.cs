namespace Torlinde.Services;

/// <summary>The settings and marks of app-open adverts. It loads and shows none.</summary>
public sealed class AppOpenAdManager : SingletonComponent<AppOpenAdManager>
{
    public const string LOG_TAG = "AppOpenAdManager";

    public VarnexSettings? varnexSettings;
    public float timeScaleBeforAds = 1;
    public AppOpenPlacement appOpenPlacement;
    public string[] adsIds = [];
    public bool splAdsShowed;
    public float lastTimeAdShowed = -10;
    public int indexAdsOpen;

    /// <summary>When an app-open advert would be shown.</summary>
    public enum AppOpenPlacement
    {
        app_open_ads,
        app_open_resume,
    }

    public static int CurrentCohortDay
    {
        get => Preferences.GetInt(nameof(CurrentCohortDay), -1);
        set => Preferences.Set(nameof(CurrentCohortDay), value);
    }

    private int CurrentPlayDay
    {
        get => Preferences.GetInt(nameof(CurrentPlayDay), -1);
        set => Preferences.Set(nameof(CurrentPlayDay), value);
    }

    /// <summary>Stops and silences the game for an advert, or puts it back as it was.</summary>
    public void SetUpGameForAds(bool adsShow)
    {
        if (adsShow)
            timeScaleBeforAds = Clock.Scale;
        Clock.Scale = adsShow ? 0 : timeScaleBeforAds;
        Sound.Volume = adsShow ? 0 : 1;
    }
}
