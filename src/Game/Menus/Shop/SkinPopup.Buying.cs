namespace Torlinde.Menus;

// Unlocking the viewed item, for tickets or for adverts, and putting it in use.
public sealed partial class SkinPopup
{
    public required Button _openAdsButton, _openTicketButton, _useButton;
    public required Label _adsProgressTxt, _ticketTxt, _useTxt;

    /// <summary>For "USED", then for "USE".</summary>
    public required Rgba[] _buttonColors;

    private bool _isItemUnlock;

    /// <summary>The item in use, which need not be the one being viewed.</summary>
    private int _itemSelectedID;

    // What the viewed item takes, while it is locked.
    private int _cost, _targetProgress;
    private SkinAdsProgress _skinAdsProgress = new();

    public bool CanAfford => GameData.Instance.Coin >= _cost;

    public void CheckButton()
    {
        var shelf = Shelf;
        RotateObject = CurrentPreview;
        (_isItemUnlock, _itemSelectedID) = (shelf.Owned.Contains(ItemSelectedId), shelf.InUse());

        // A save can have an item in use that is neither owned nor on sale; there is no price to show for that.
        var isForSale = !_isItemUnlock && shelf.Offer.Ids.Contains(ItemSelectedId);
        _openAdsButton.SetActive(isForSale);
        _openTicketButton.SetActive(isForSale);
        _useButton.SetActive(!isForSale);
        if (isForSale)
            ShowPrices(shelf);
        else
            ShowUse(canUse: ItemSelectedId != _itemSelectedID);
    }

    public void UnlockItemByTicket()
    {
        if (!CanAfford)
            return;

        Price.SpendTickets(_cost, LocationTracking.skin_popup);
        this.PostEvent(EventID.UpdateData);
        UnlockViewedItem();
        DressLevel();
    }

    public void UnlockItemByAds() => Price.WatchAdvert(LocationTracking.skin_popup, () =>
    {
        _skinAdsProgress.currentProgress++;
        Shelf.SaveProgress(_skinAdsProgress);
        if (_skinAdsProgress.currentProgress < _targetProgress)
            CheckButton();
        else
            UnlockViewedItem();
        DressLevel();
    });

    public void UseClick()
    {
        Shelf.Use(ItemSelectedId);
        DressLevel();
        ItemClick(ItemSelectedId);
    }

    public void TrackingUnlockItem(SkinItemType type, int id) =>
        TrackingManager.Instance.TrackEvent("game_skin", new() { ["type"] = $"{type}", ["id"] = $"{id}" });

    private static void DressLevel() => LevelController.Find()?.SetUp();

    private void UnlockViewedItem()
    {
        Shelf.UnlockAndUse(ItemSelectedId);
        TrackingUnlockItem(_skinItemType, ItemSelectedId);
        this.PostEvent(EventID.UpdateSkin);
        ItemClick(ItemSelectedId);
    }

    private void ShowPrices(Shelf shelf)
    {
        (_cost, _targetProgress) = (shelf.Offer.Cost[ItemSelectedId], shelf.Offer.ListAdsTarget[ItemSelectedId]);
        _skinAdsProgress = shelf.ProgressOf(ItemSelectedId);
        _ticketTxt.Text = AbbrevationUtility.AbbreviateNumber(_cost);
        _adsProgressTxt.Text = $"{_skinAdsProgress.currentProgress}/{_targetProgress}";
    }

    private void ShowUse(bool canUse)
    {
        _useTxt.Text = canUse ? "USE" : "USED";
        _useTxt.Color = _useButton.Picture.Color = _buttonColors[canUse ? 1 : 0];
        _useButton.Interactable = _useButton.Object.Get<ButtonScaler>().useScaleEffect = canUse;
    }
}
