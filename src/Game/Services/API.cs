namespace Torlinde.Services;

/// <summary>The game's one way to adverts and to a few services of the platform.</summary>
public sealed partial class API : SingletonComponent<API>
{
    private const int TargetFrameRate = 60;

    /// <summary>The saved state has been loaded and the first launch recorded.</summary>
    public static bool apiStarted;

    /// <summary>This run is the first launch of this install.</summary>
    public static bool isFirstOpenTime;

    public VarnexSettings? varnexSettings;
    public Action<PushToken>? EventOnTokenReceived;
    public Action<PushMessage>? EventOnMessageReceived;

    static API() => RunStatics.OnLaunch(() =>
    {
        apiStarted = isFirstOpenTime = adsConfigLoaded = resumeFromAds = false;
        levelStartShowInter = levelStartShowBanner = levelStartShowNative = levelStartShowCollapsibleBanner = 0;
    });

    public static bool FirstOpen
    {
        get => GameData.Instance.FirstOpen;
        set => GameData.Instance.FirstOpen = value;
    }

    public string? PushMessagingToken { get; private set; }

    public static bool IsEditor() => Machine.IsEditor;

    /// <summary>Store addresses and packages take their Android form in this build, whatever it runs on.</summary>
    public static bool IsAndroid() => true;

    public static bool IsIOS() => false;

    public static string? StoreLinkGame() => RemoteConfigManager.Instance.GetStoreConfig().PlayStoreLinkGame;

    public bool CanShowGDPR() => RemoteConfigManager.Instance.GetApiInfor().UseGDPR;

    public bool HasTurnOffInternet() => !ServicePorts.Current.IsReachable();

    public void ApiDebug(string content) => ServiceLog.Tagged(content);

    public void InitSettings() => varnexSettings = VarnexSettings.LoadInstance();

    public VarnexSettings? GetVarnexSettings()
    {
        if (varnexSettings is null)
            InitSettings();
        if (varnexSettings is not null)
            Log.Info($"Got Data at: {VarnexSettings.VarnexSettingsFile}");
        return varnexSettings;
    }

    /// <summary>A hook: this platform has no review prompt.</summary>
    public void RequestReview() { }

    public bool IsAppInstalled(string bundleID)
    {
        Log.Info($" ********LaunchOtherApp {bundleID}");
        var isInstalled = false;
        try
        {
            isInstalled = ServicePorts.Current.CanLaunch(bundleID);
        }
        catch (Exception exception)
        {
            Log.Info($"exception{exception.Message}");
        }

        Log.Info(isInstalled ? $"**** exist {bundleID}" : $"********* null {bundleID}");
        return isInstalled;
    }

    /// <summary>Leaves out the one-instance step: the facade is found by the scene search at its first use.</summary>
    protected override void InitSingleton() => InitSettings();

    protected override void OnFirstFrame()
    {
        Display.TargetFrameRate = TargetFrameRate;
        StartRoutine(nameof(CheckAdsInit), CheckAdsInit());
        HideLoading();
        StartRoutine(nameof(WaitDataStart), WaitDataStart());
        StartRoutine(nameof(WaitForRemoteGotData), WaitForRemoteGotData());
    }

    private static Routine WaitDataStart()
    {
        yield return Wait.Until(() => GameData.allDataLoaded);
        if (!FirstOpen)
            FirstOpen = isFirstOpenTime = true;
        apiStarted = true;
    }

    private Routine WaitForRemoteGotData()
    {
        yield return RemoteConfigManager.UntilRead;
        InitRemoteConfig();
    }

    private void InitRemoteConfig()
    {
        ServicePorts.Current.Push.Listen(OnTokenReceived, OnMessageReceived);
        Log.Enabled = RemoteConfigManager.Instance.GetApiInfor().IsEnableDebug;
    }

    private void OnTokenReceived(PushToken received)
    {
        PushMessagingToken = received.Token;
        EventOnTokenReceived?.Invoke(received);
    }

    private void OnMessageReceived(PushMessage received) => EventOnMessageReceived?.Invoke(received);
}
