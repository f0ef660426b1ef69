namespace Torlinde.State;

/// <summary>
/// The player's persistent state. Reading gives the value in memory and writing also stores it, at once. Nothing here
/// posts an event: whoever changes a value announces it.
/// </summary>
public sealed partial class GameData : SingletonComponent<GameData>
{
    public static bool allDataLoaded;

    private static readonly Wait DelayFor1s = Wait.Seconds(1);
    private static readonly Wait DelayTimeCollapsible = Wait.Seconds(15);

    public DataField Data = new();

    /// <summary>The tickets shown, which trail <see cref="Coin"/> while reward icons are flying in.</summary>
    public int CoinFake;

    /// <summary>The same for <see cref="Diamond"/>.</summary>
    public int DiamondFake;

    static GameData() => RunStatics.OnLaunch(() => allDataLoaded = false);

    public static Wait WaitFor1s => DelayFor1s;

    /// <summary>How long a screen is left alone before its collapsible banner is shown again.</summary>
    public static Wait WaitTimeCollapsible => DelayTimeCollapsible;

    public void OnAllDataLoaded()
    {
        SetDataFake();
        allDataLoaded = true;
        Log.Info("All Data Loaded!!!");
    }

    public void SetDataFake() => (CoinFake, DiamondFake) = (Coin, Diamond);

    protected override void InitSingleton()
    {
        base.InitSingleton();
        SaveGameData.LoadAllData();
    }

    protected override void OnDestroyed() => BackgroundSaves.Finish();

    private static void AddOnce(eData key, List<int> ids, int id)
    {
        if (ids.Contains(id))
            return;

        ids.Add(id);
        SaveGameData.SaveData(key, ids);
    }

    private static void Remove(eData key, List<int> ids, int id)
    {
        if (ids.Remove(id))
            SaveGameData.SaveData(key, ids);
    }
}
