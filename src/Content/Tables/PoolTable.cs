using Torlinde.Content.Levels;
using Torlinde.Content.Screens.Play;
using Torlinde.Content.Screens.Rewards;

namespace Torlinde.Content.Tables;

/// <summary>
/// Every kind of pooled object: how many of each variant a scene makes in advance, and what builds them.
/// </summary>
public static class PoolTable
{
    private static readonly Entry[] Entries =
    [
        // The world
        new(eTemplatePool.Step, 6, StepModel.RisingCopy),

        // The play HUD
        new(eTemplatePool.TextStatus, 4, TapEffects.Word),
        new(eTemplatePool.BalloonExplosion, 3, TapEffects.Burst),
        new(eTemplatePool.TextCombo, 3, ComboOverlay.Glyph),

        // Rewards
        new(eTemplatePool.ItemRewardUIShow, 2, FlyInViews.Panel),
        new(eTemplatePool.ItemShowUITemplate, 10, FlyInViews.Icon),
        new(eTemplatePool.ItemShowSpriteTemplate, 10, FlyInViews.WorldIcon),
    ];

    public static ResourceCatalog AddPooled(this ResourceCatalog catalog)
    {
        foreach (var (path, build) in Entries.SelectMany(entry => entry.Paths.Zip(entry.Variants)))
            catalog.AddTemplate(path, build);
        return catalog.Add(PoolingTable.Path, () => new PoolingTable(
            [.. Entries.Select(entry => new PoolSerializer($"{entry.Kind}", new ItemPooling([.. entry.Paths])))]));
    }

    /// <summary>What a pool is given to make these kinds in advance.</summary>
    public static PoolAsset InAdvance(IEnumerable<eTemplatePool> kinds) => new(
    [
        .. Entries.Where(entry => kinds.Contains(entry.Kind))
            .Select(entry => new PoolAssetItem(entry.Kind, [.. entry.Variants.Select(Template.Of)], entry.Amount)),
    ]);

    private sealed record Entry(eTemplatePool Kind, int Amount, params Func<BasePooling>[] Variants)
    {
        public IEnumerable<string> Paths => Variants.Select((_, variant) => $"Pooled/{Kind}{variant}");
    }
}
