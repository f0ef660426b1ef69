namespace Torlinde.Menus;

/// <summary>What most things in the menus cost: one ticket or, for a player with none, one rewarded advert.</summary>
public static class Price
{
    private const int TicketColor = 0, OtherColor = 1;

    public static bool IsTicket => GameData.Instance.Coin > 0;

    /// <summary>Takes a ticket and goes ahead at once, or else goes ahead when an advert has been watched.</summary>
    /// <param name="spendReportedAt">Without it, the ticket is spent unreported.</param>
    public static void Pay(LocationTracking advertAt, LocationTracking? spendReportedAt, Action goAhead)
    {
        if (IsTicket)
        {
            SpendTickets(1, spendReportedAt);
            goAhead();
        }
        else
        {
            WatchAdvert(advertAt, goAhead);
        }
    }

    /// <summary>The caller has checked the balance.</summary>
    public static void SpendTickets(int count, LocationTracking? reportedAt)
    {
        AddItemEffectManager.Instance.SetData(ItemResourceType.Coin, -count);
        if (reportedAt is { } place)
            TrackingManager.Instance.TrackGameEconomy(nameof(GameData.Coin), count, GameEconomyState.spend, place);
    }

    public static void WatchAdvert(LocationTracking place, Action earned, Action? notEarned = null) =>
        API.Instance.ShowReward(success => (success ? earned : notEarned)?.Invoke(), place);

    /// <summary>Shows the mark of what would be paid now, or neither for something that is free.</summary>
    public static void ShowMarks(IScenePart ticketMark, IScenePart advertMark, bool isFree = false)
    {
        ticketMark.SetActive(!isFree && IsTicket);
        advertMark.SetActive(!isFree && !IsTicket);
    }

    /// <summary>Of a button's two colours, the first while it costs a ticket and the second otherwise.</summary>
    public static Rgba ColorOf(IReadOnlyList<Rgba> colors, bool isFree) =>
        colors[!isFree && IsTicket ? TicketColor : OtherColor];
}
