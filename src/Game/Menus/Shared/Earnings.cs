namespace Torlinde.Menus;

/// <summary>What the screens that hand out tickets or diamonds tell analytics.</summary>
internal static class Earnings
{
    public static void Report(ItemResourceType currency, int amount, LocationTracking place) =>
        TrackingManager.Instance.TrackGameEconomy($"{currency}", amount, GameEconomyState.earn, place);

    /// <summary>Grants a reward with icons that fly to its counter, and reports it.</summary>
    public static void FlyIn(ItemResourceType currency, int amount, LocationTracking place, Action? ended = null)
    {
        AddItemEffectManager.Instance.ShowItemsUI(currency, amount, callback: ended);
        Report(currency, amount, place);
    }
}
