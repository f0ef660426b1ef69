namespace Torlinde.State;

public sealed partial class GameData
{
    /// <summary>The current song. Setting it also raises <see cref="LevelUnlocked"/>.</summary>
    public int CurrentLevel
    {
        get => Data.CurrentLevel;
        set
        {
            if (LevelUnlocked < value)
                LevelUnlocked = value;
            Set(out Data.CurrentLevel, AtMostLastSong(value));
        }
    }

    /// <summary>The highest song that has been current.</summary>
    public int LevelUnlocked { get => Data.LevelUnlocked; set => Set(out Data.LevelUnlocked, AtMostLastSong(value)); }

    /// <summary>In the order they were unlocked.</summary>
    public List<int> ListLevelUnlockID => Data.ListLevelUnlockID;

    private static IEnumerable<int> AllSongs => Enumerable.Range(0, GameConfig.TotalLevel);

    public void UnlockLevel(int id) => AddOnce(eData.ListLevelUnlockID, ListLevelUnlockID, id);

    public void LockLevel(int id) => Remove(eData.ListLevelUnlockID, ListLevelUnlockID, id);

    public bool CheckLevelUnlock(int id) => ListLevelUnlockID.Contains(id);

    public List<int> ListIDLeveLock() => [.. AllSongs.Except(ListLevelUnlockID)];

    public List<int> ListIDLeveUnLock() => [.. AllSongs.Where(CheckLevelUnlock)];

    /// <summary>The live record of a song, made and saved if it has none yet.</summary>
    public LevelPlayInfoData GetLevelPlayInfoData(int id)
    {
        if (!DictLevelPlayInfoData.ContainsKey(id))
            SetLevelPlayInfoData(new LevelPlayInfoData(id, 0, 0, 0, 0, 0, 0, 0, 0));
        return DictLevelPlayInfoData[id];
    }

    public void SetLevelPlayInfoData(LevelPlayInfoData dataValue)
    {
        DictLevelPlayInfoData[dataValue.levelId] = dataValue;
        SaveGameData.SaveData(eData.DictLevelPlayInfoData, DictLevelPlayInfoData);
    }

    /// <summary>Call after changing an entry of <see cref="listStarLevel"/> in place.</summary>
    public void SaveStarToListStar() => SaveGameData.StartSaving(eData.listStarLevel, listStarLevel);

    /// <summary>Call after changing an entry of <see cref="listScoreLevel"/> in place.</summary>
    public void SaveScoreToListScore() => SaveGameData.StartSaving(eData.listScoreLevel, listScoreLevel);

    private static int AtMostLastSong(int level) => Math.Min(level, GameConfig.TotalLevel - 1);
}
