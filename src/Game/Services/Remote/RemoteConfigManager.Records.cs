namespace Varnex.CloudService;

// Everything that is written once for each record: its default, its live copy, its getter and its key.
// The lines between two markers are rewritten by `scripts/workshop remote`, from the table in RemoteTable.cs.
public sealed partial class RemoteConfigManager
{
    // <fields>
    public required ApiInfor apiInforDF;
    public required GameRemote gameRemoteDF;
    public required DailyRewardConfig dailyRewardConfigDF;
    public required SkinConfig skinConfigDF;
    public required TubeConfig tubeConfigDF;
    public required StepConfig stepConfigDF;
    public required StoreConfig storeConfigDF;

    private ApiInfor? apiInfor;
    private GameRemote? gameRemote;
    private DailyRewardConfig? dailyRewardConfig;
    private SkinConfig? skinConfig;
    private TubeConfig? tubeConfig;
    private StepConfig? stepConfig;
    private StoreConfig? storeConfig;
    // </fields>

    /// <summary>The defaults, for authors to copy from.</summary>
    public IReadOnlyList<object> commonClass =>
    [
        // <refill>
        apiInforDF,
        gameRemoteDF,
        dailyRewardConfigDF,
        skinConfigDF,
        tubeConfigDF,
        stepConfigDF,
        storeConfigDF,
        // </refill>
    ];

    // <getters>
    public ApiInfor GetApiInfor() => apiInfor ?? apiInforDF;

    public GameRemote GetGameRemote() => gameRemote ?? gameRemoteDF;

    public DailyRewardConfig GetDailyRewardConfig() => dailyRewardConfig ?? dailyRewardConfigDF;

    public SkinConfig GetSkinConfig() => skinConfig ?? skinConfigDF;

    public TubeConfig GetTubeConfig() => tubeConfig ?? tubeConfigDF;

    public StepConfig GetStepConfig() => stepConfig ?? stepConfigDF;

    public StoreConfig GetStoreConfig() => storeConfig ?? storeConfigDF;
    // </getters>

    /// <summary>For authors: a default as the text to give the service.</summary>
    public string CopyDefaultValue(int index) => Json.Write(commonClass[index]);

    /// <summary>A hook for authors; it does nothing.</summary>
    public void GetKey(string key) { }

    private void InitDefault()
    {
        // <init>
        apiInfor = apiInforDF;
        gameRemote = gameRemoteDF;
        dailyRewardConfig = dailyRewardConfigDF;
        skinConfig = skinConfigDF;
        tubeConfig = tubeConfigDF;
        stepConfig = stepConfigDF;
        storeConfig = storeConfigDF;
        // </init>
    }

    private Dictionary<string, object> DefaultTexts() => new()
    {
        // <defaults>
        ["ApiInfor"] = Json.Write(apiInforDF),
        ["GameRemote"] = Json.Write(gameRemoteDF),
        ["DailyRewardConfig"] = Json.Write(dailyRewardConfigDF),
        ["SkinConfig"] = Json.Write(skinConfigDF),
        ["TubeConfig"] = Json.Write(tubeConfigDF),
        ["StepConfig"] = Json.Write(stepConfigDF),
        ["StoreConfig"] = Json.Write(storeConfigDF),
        // </defaults>
    };

    private void GetRemoteData(IRemoteConfigService service)
    {
        // <read>
        Read(service, "ApiInfor", ref apiInfor);
        Read(service, "GameRemote", ref gameRemote);
        Read(service, "DailyRewardConfig", ref dailyRewardConfig);
        Read(service, "SkinConfig", ref skinConfig);
        Read(service, "TubeConfig", ref tubeConfig);
        Read(service, "StepConfig", ref stepConfig);
        Read(service, "StoreConfig", ref storeConfig);
        // </read>
    }
}

// <records>
/// <summary>The tickets for each day of a seven-day reward. Only data: no screen offers that reward.</summary>
public sealed record DailyRewardConfig
{
    public int dailyCoinDay1;
    public int dailyCoinDay2;
    public int dailyCoinDay3;
    public int dailyCoinDay4;
    public int dailyCoinDay5;
    public int dailyCoinDay6;
    public int dailyCoinDay7;
}

/// <summary>The game's own page in each store.</summary>
public sealed record StoreConfig
{
    public string? PlayStoreLinkGame;
    public string? AppStoreLinkGame;
}
// </records>
