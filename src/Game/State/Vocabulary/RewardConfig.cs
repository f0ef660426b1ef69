namespace Torlinde.State;

/// <summary>A weighted reward, for authored tables.</summary>
public sealed class RewardConfig
{
    public int id;
    public float rate;
    public double weight;
    public ItemResourceType itemResourceType;
    public List<int> listRewardValue = [];
}
