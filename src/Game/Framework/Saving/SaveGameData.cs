namespace Varnex.SaveData;

/// <summary>
/// The save store under <see cref="GameData"/>: one small file a key, written at once on every change.
/// </summary>
public static class SaveGameData
{
    public static void LoadAllData()
    {
        GameData.Instance.Data = new DataField();
        GameDataControl.LoadAllData();
        SaveRepair.Mend(GameData.Instance.Data);
        OnAllDataLoaded();
    }

    public static void OnAllDataLoaded() => GameData.Instance.OnAllDataLoaded();

    public static void SaveData<T>(eData filename, T value) => new SaveUtility<T>().SaveData(filename, value);

    /// <summary>For a value that changes in the middle of a song: the caller doesn't wait for the disk.</summary>
    public static void StartSaving<T>(eData filename, T value) => new SaveUtility<T>().StartSaving(filename, value);

    public static void LoadData<T>(eData filename, ref T variable) =>
        new SaveUtility<T>().LoadData(filename, ref variable);

    public static void SaveAllData() => GameDataControl.SaveAllData();

    /// <summary>Wipes the saved state and writes every default.</summary>
    public static void ClearData()
    {
        SaveGameManager.DeleteAllSave();
        GameData.Instance.Data = new DataField();
        GameDataControl.SaveAllData();
    }
}
