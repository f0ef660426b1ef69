using System.Text.Json.Serialization;

namespace Varnex.CloudService;

/// <summary>What the skin shop offers of one kind of item, and for how much.</summary>
public abstract record ShopConfig
{
    /// <summary>The price in tickets, indexed by id.</summary>
    [JsonRequired] public int[] Cost = [];
    [JsonRequired] public int[] ListNormal = [];
    [JsonRequired] public int[] ListPro = [];
    [JsonRequired] public int[] ListVip = [];

    /// <summary>The rewarded adverts that unlock an item, indexed by id.</summary>
    [JsonRequired] public int[] ListAdsTarget = [];

    /// <summary>Every id of the kind, in shop order.</summary>
    [JsonIgnore]
    public abstract int[] Ids { get; }

    /// <summary>
    /// Whether a screen can rely on it: no array is missing, and every id has prices that aren't negative.
    /// </summary>
    public bool IsUsable =>
        this is { Ids: not null, Cost: not null, ListAdsTarget: not null }
            and { ListNormal: not null, ListPro: not null, ListVip: not null }
        && Ids.Concat([.. ListNormal, .. ListPro, .. ListVip])
            .All(id => HasPrice(Cost, id) && HasPrice(ListAdsTarget, id));

    private static bool HasPrice(int[] prices, int id) => id >= 0 && id < prices.Length && prices[id] >= 0;
}

/// <summary>The ball skins in the shop.</summary>
public sealed record SkinConfig : ShopConfig
{
    public required int[] ListTotalSkin;

    [JsonIgnore]
    public override int[] Ids => ListTotalSkin;
}

/// <summary>The steps in the shop.</summary>
public sealed record StepConfig : ShopConfig
{
    public required int[] ListTotalStep;

    [JsonIgnore]
    public override int[] Ids => ListTotalStep;
}

/// <summary>The tubes in the shop.</summary>
public sealed record TubeConfig : ShopConfig
{
    public required int[] ListTotalTube;

    [JsonIgnore]
    public override int[] Ids => ListTotalTube;
}
