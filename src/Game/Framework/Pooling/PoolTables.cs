namespace Varnex.ObjectPool;

/// <summary>The kinds that a scene's pool makes in advance.</summary>
public sealed record PoolAsset(List<PoolAssetItem> poolAsset);

/// <summary>A kind with its variants, and how many to make of each. <paramref name="_key"/> is only a label.</summary>
public sealed record PoolAssetItem(
    eTemplatePool key, List<ITemplate<BasePooling>> ListPooling, int amount = 10, string _key = "None");

/// <summary>The resource in which a pool looks up a kind that it was not given.</summary>
public sealed record PoolingTable(List<PoolSerializer> Serializers)
{
    public const string Path = "PoolingTable";
}

/// <summary>A row of the pooling table, under the kind's name.</summary>
public sealed record PoolSerializer(string key, ItemPooling ItemPooling);

/// <summary>Where the template of each of a kind's variants is.</summary>
public sealed record ItemPooling(List<string> resourcePaths);
