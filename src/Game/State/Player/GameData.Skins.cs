/*
 * Handles the selected, unlocked and ad-progress state of skins, steps and tubes. Unlocking and
 * locking go through AddOnce and Remove, which save only when the list really changes. The ad
 * records go through FindProgress and SetProgress, which keep one record per id. The lists are the
 * live ones in Data, so an edit shows at once to whoever holds the same list.
 */
namespace Torlinde.State;

public sealed partial class GameData
{
    public int SkinSelectedID
    {
        get => Data.SkinSelectedID;
        set
        {
            // Set saves on each call, so choosing the current skin again is filtered out here to
            // spare a write.
            if (value != SkinSelectedID)
                Set(out Data.SkinSelectedID, value);
        }
    }

    public int TrySkinSelectedID
    {
        get => Data.TrySkinSelectedID;
        set
        {
            if (value != TrySkinSelectedID)
                Set(out Data.TrySkinSelectedID, value);
        }
    }

    public bool CheckSkinSelected(int id) => id == SkinSelectedID;

    public void UnlockSkin(int id) => AddOnce(eData.ListSkinUnlockedID, ListSkinUnlockedID, id);

    public void UnlockStep(int id) => AddOnce(eData.ListStepUnlockedID, ListStepUnlockedID, id);

    public void UnlockTube(int id) => AddOnce(eData.ListTubeUnlockedID, ListTubeUnlockedID, id);

    /// <summary>
    /// Only the unlocked list changes; SkinSelectedID keeps its value even if it is this id.
    /// </summary>
    public void LockSkin(int id) => Remove(eData.ListSkinUnlockedID, ListSkinUnlockedID, id);

    public bool CheckSkinUnlock(int id) => ListSkinUnlockedID.Contains(id);

    public bool CheckStepUnlock(int id) => ListStepUnlockedID.Contains(id);

    public bool CheckTubeUnlock(int id) => ListTubeUnlockedID.Contains(id);

    // What the shop offers and the player doesn't own, in the shop's order.
    public List<int> ListIdSkinLock() => Locked(RemoteConfigManager.Instance.GetSkinConfig(), ListSkinUnlockedID);

    public List<int> ListIdStepLock() => Locked(RemoteConfigManager.Instance.GetStepConfig(), ListStepUnlockedID);

    public List<int> ListIdTubeLock() => Locked(RemoteConfigManager.Instance.GetTubeConfig(), ListTubeUnlockedID);

    /// <summary>
    /// Null means no progress has been recorded. Otherwise this is the live record, and a change to
    /// it is stored only once SetSkinProgressAds is called.
    /// </summary>
    public SkinAdsProgress? GetSkinProgressAds(int idSkin) => FindProgress(ListSkinAdsID, idSkin);

    public SkinAdsProgress? GetStepProgressAds(int idSkin) => FindProgress(ListStepAdsID, idSkin);

    public SkinAdsProgress? GetTubeProgressAds(int idSkin) => FindProgress(ListTubeAdsID, idSkin);

    public void SetSkinProgressAds(SkinAdsProgress skinAdsProgressIn) =>
        SetProgress(eData.ListSkinAdsID, ListSkinAdsID, skinAdsProgressIn);

    public void SetStepProgressAds(SkinAdsProgress skinAdsProgressIn) =>
        SetProgress(eData.ListStepAdsID, ListStepAdsID, skinAdsProgressIn);

    public void SetTubeProgressAds(SkinAdsProgress skinAdsProgressIn) =>
        SetProgress(eData.ListTubeAdsID, ListTubeAdsID, skinAdsProgressIn);

    public bool IsSkinVictoryProgressDisplayed(int id) => ListIdSkinVictoryProgressDisplayed.Contains(id);

    public void SetSkinVictoryProgressDisplay(int id) =>
        AddOnce(eData.ListIdSkinVictoryProgressDisplayed, ListIdSkinVictoryProgressDisplayed, id);

    public void ClearSkinVictoryProgressDisplay()
    {
        ListIdSkinVictoryProgressDisplayed.Clear();
        SaveGameData.SaveData(eData.ListIdSkinVictoryProgressDisplayed, ListIdSkinVictoryProgressDisplayed);
    }

    /// <summary>
    /// Builds a new list, so callers may change it freely: shop ids 3, 1, 7 with 1 unlocked give 3,
    /// 7.
    /// </summary>
    private static List<int> Locked(ShopConfig shop, List<int> unlocked) =>
        [.. shop.Ids.Where(id => !unlocked.Contains(id))];

    private static SkinAdsProgress? FindProgress(List<SkinAdsProgress> records, int id) =>
        records.Find(record => record.id == id);

    /// <summary>
    /// A known record keeps its place and takes over only currentProgress. A new one is added as
    /// the caller's own object, so later changes to that object reach the list.
    /// </summary>
    private static void SetProgress(eData key, List<SkinAdsProgress> records, SkinAdsProgress progress)
    {
        if (FindProgress(records, progress.id) is { } known)
            known.currentProgress = progress.currentProgress;
        else
            records.Add(progress);
        SaveGameData.SaveData(key, records);
    }
}
