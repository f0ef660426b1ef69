namespace Torlinde.State;

/// <summary>How each kind of reward and currency is shown.</summary>
public sealed class ItemResourceData
{
    public ItemResourceInfo[] listItemResource = [];

    public ItemResourceInfo? GetItemResourceInfo(ItemResourceType itemResourceType) =>
        listItemResource.ElementAtOrDefault(GetIndexItemByType(itemResourceType));

    /// <summary>The position of the first row of that kind, or -1.</summary>
    public int GetIndexItemByType(ItemResourceType itemResourceType) =>
        Array.FindIndex(listItemResource, row => row.type == itemResourceType);
}

/// <summary>One kind of item's name, icon and description.</summary>
public sealed record ItemResourceInfo(string nameItem, ItemResourceType type, Sprite icon, string detail);
