namespace Varnex.SaveData;

/// <summary>How many rewarded adverts have been watched towards unlocking one item.</summary>
public sealed class SkinAdsProgress(int id = -1, int currentProgress = 0)
{
    public int id = id;
    public int currentProgress = currentProgress;
}
