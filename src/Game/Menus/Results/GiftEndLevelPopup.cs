namespace Torlinde.Menus;

/// <summary>The gift of tickets for the first win ever, shown above the win screen.</summary>
public sealed class GiftEndLevelPopup : BaseUI
{
    /// <summary>What analytics is told, whatever the gift holds.</summary>
    private const int ReportedTickets = 2;

    public required Button _claimButton;
    public required Label _textCount;
    public required int _countTicket;

    public void ClaimClick()
    {
        Pop();
        AddItemEffectManager.Instance.SetData(ItemResourceType.Coin, _countTicket);
        Earnings.Report(ItemResourceType.Coin, ReportedTickets, LocationTracking.gift_end_level);

        // Pushing a win screen that is still there would count and report the win again.
        if (!CanvasManager.Instance.IsShowing(eUIName.WinPopup))
            CanvasManager.Instance.Push(eUIName.WinPopup);
    }

    protected override void OnCreated() => _claimButton.Clicked += ClaimClick;

    protected override void OnActivate() => _textCount.Text = $"x{_countTicket}";
}
