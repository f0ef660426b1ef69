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
        // The first save of a list is slow, and would otherwise fall on a song's first tap.
        new SaveUtility<List<int>> { value = [0] }.Encode();
        OnAllDataLoaded();
    }

    public static void OnAllDataLoaded() => GameData.Instance.OnAllDataLoaded();

    public static void SaveData<T>(eData filename, T value) => new SaveUtility<T>().SaveData(filename, value);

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
