namespace Torlinde.Menus;

/// <summary>One kind of look, as it is sold and as the player has it, so that the three are treated alike.</summary>
/// <param name="Owned">The saved list, in the order of unlocking.</param>
internal sealed record Shelf(
    ShopConfig Offer, List<int> Owned, Func<List<int>> Locked, Func<int> InUse, Action<int> Use, Action<int> Unlock,
    Func<int, SkinAdsProgress?> FindProgress, Action<SkinAdsProgress> SaveProgress, Func<int, Sprite?> IconOf)
{
    public static Shelf Of(SkinItemType kind)
    {
        var (data, remote, art) = (GameData.Instance, RemoteConfigManager.Instance, GameConfig.Instance);
        return kind switch
        {
            SkinItemType.Skin => new(
                remote.GetSkinConfig(), data.ListSkinUnlockedID, data.ListIdSkinLock,
                () => data.SkinSelectedID, id => data.SkinSelectedID = id, data.UnlockSkin,
                data.GetSkinProgressAds, data.SetSkinProgressAds, art.GetSkinIcon),
            SkinItemType.Step => new(
                remote.GetStepConfig(), data.ListStepUnlockedID, data.ListIdStepLock,
                () => data.StepSelectedID, id => data.StepSelectedID = id, data.UnlockStep,
                data.GetStepProgressAds, data.SetStepProgressAds, art.GetStepIcon),
            _ => new(
                remote.GetTubeConfig(), data.ListTubeUnlockedID, data.ListIdTubeLock,
                () => data.TubeSelectedID, id => data.TubeSelectedID = id, data.UnlockTube,
                data.GetTubeProgressAds, data.SetTubeProgressAds, art.GetTubeIcon),
        };
    }

    public ItemRarity RarityOf(int id) =>
        Offer.ListNormal.Contains(id) ? ItemRarity.Normal
        : Offer.ListPro.Contains(id) ? ItemRarity.Pro
        : Offer.ListVip.Contains(id) ? ItemRarity.Vip
        : ItemRarity.None;

    /// <summary>The adverts watched for an item. Its record is made and saved when it is first asked for.</summary>
    public SkinAdsProgress ProgressOf(int id)
    {
        if (FindProgress(id) is { } known)
            return known;

        var first = new SkinAdsProgress(id);
        SaveProgress(first);
        return first;
    }

    public void UnlockAndUse(int id)
    {
        Unlock(id);
        Use(id);
    }
}
