/*
 * Runs the shop from the chosen tab down to the viewed item. Each opening waits briefly, then goes
 * to the ball tab through TabButtonClick, which calls SetupItem to fill the grid, which in turn
 * calls ItemClick on the item in use. ItemClick is also where cell clicks, purchases and the use
 * button end up, and it refreshes cells, preview and buttons together. _skinItemType decides which
 * Shelf is read, and ItemSelectedId which item is priced, so both must be set before anything is
 * refreshed.
 */
namespace Torlinde.Menus;

/// <summary>
/// The shop for the looks of the ball, the steps and the tubes. This file holds its tabs and its grid; the others its
/// buttons and its previews.
/// </summary>
public sealed partial class SkinPopup : SingletonUI<SkinPopup>
{
    private const float SettleSeconds = 0.05f, TabSeconds = 0.2f;
    private const float BarShareOfScreen = 0.5f, BarOverhang = 40, BarHeight = 50;

    /// <summary>The item being viewed.</summary>
    public int ItemSelectedId;
    public SkinItemType _skinItemType;

    public required ITemplate<SkinItemController> _skinItemController;
    public required SceneObject _skinParent;
    public readonly List<SkinItemController> _listSkinItems = [];

    /// <summary>Carries the line under the current tab.</summary>
    public required Box _barMove;
    public required Box _tabParent;
    public required Button _backButton;
    public required List<Button> _tabButtons;
    public required Label[] _tabTxt;

    /// <summary>The other tabs' labels, then the current one's.</summary>
    public required Rgba[] _tabColors;

    /// <summary>The bar has been laid out again for a new screen size. Nothing reads it.</summary>
    public bool _canSetTab;

    private int _currentIdButton;
    private int _itemShowCount;

    // The locked ids of each rarity, and the owned ones.
    private List<int> _listIdItemNormal = [], _listIdItemPro = [], _listIdItemVip = [], _listItemUnlock = [];

    private BannerLoop Banner => field ??= new BannerLoop(this, "show skin");

    /// <summary>
    /// Built anew at each read, so it follows the current tab.
    /// </summary>
    private Shelf Shelf => Shelf.Of(_skinItemType);

    private float TabX => _tabButtons[_currentIdButton].Box.AnchoredPosition.X;

    /// <param name="init">Goes there at once.</param>
    public void TabButtonClick(int id, bool init)
    {
        (_currentIdButton, _skinItemType) = (id, (SkinItemType)id);
        // Zero seconds puts the bar and the label colours in place without a visible slide.
        var seconds = init ? 0 : TabSeconds;
        _barMove.SlideXTo(TabX, seconds).Eased(Ease.Linear);
        foreach (var (tab, label) in _tabTxt.Index())
            label.ColorTo(_tabColors[tab == id ? 1 : 0], seconds);

        // Must come after _skinItemType is set above, since the shelf and the cells depend on it.
        SetupItem();
        _skinParent.FindAbove<ScrollView>()?.ScrollToTop();
        _skinShow.Active = _skinItemType == SkinItemType.Skin;
        _stepShow.Active = _skinItemType == SkinItemType.Step;
        _tubeShow.Active = _skinItemType == SkinItemType.Tube;
    }

    /// <summary>Fills the grid with what the player owns, on sale or not, and then the rest by rarity.</summary>
    public void SetupItem()
    {
        var (offer, locked) = (Shelf.Offer, Shelf.Locked());
        _listItemUnlock = Shelf.Owned;
        // Intersect keeps the order of the offer's list and leaves out what is already owned.
        _listIdItemNormal = [.. offer.ListNormal.Intersect(locked)];
        _listIdItemPro = [.. offer.ListPro.Intersect(locked)];
        _listIdItemVip = [.. offer.ListVip.Intersect(locked)];
        // Union drops repeats and keeps the first place of each id. With 3 and 1 owned, 2 a locked
        // normal, 5 a locked vip, and 2, 5 and 7 locked in all, the grid reads 3, 1, 2, 5, 7: an
        // id without a rarity comes last.
        List<int> ids =
            [.. _listItemUnlock.Union([.. _listIdItemNormal, .. _listIdItemPro, .. _listIdItemVip, .. locked])];

        _itemShowCount = ids.Count;
        // Cells are added but not destroyed. After a tab of twelve items, one of nine hides the
        // last three cells for later use.
        while (_listSkinItems.Count < _itemShowCount)
            _listSkinItems.Add(_skinItemController.Create(_skinParent));
        foreach (var (i, cell) in _listSkinItems.Index())
            cell.SetActive(i < _itemShowCount);
        // Zip stops at the last id, so the hidden spare cells are not refilled.
        foreach (var (cell, id) in _listSkinItems.Zip(ids))
            cell.InitSkinItem(id, _skinItemType);
        ItemClick(Shelf.InUse());
    }

    public void ItemClick(int id)
    {
        // Set first, because CheckButton reads it to choose between the prices and the use button.
        ItemSelectedId = id;
        _listSkinItems.ForEach(cell => cell.CheckItem(id));
        SetItemShow(id);
        CheckButton();
    }

    public void BackClick()
    {
        API.Instance.ShowFull(null, LocationTracking.skin_popup);
        CanvasManager.Instance.Push(eUIName.HomeMenu);
        Pop();
    }

    protected override void OnFirstFrame()
    {
        // The button's position in the list becomes both the tab and the SkinItemType, so the
        // buttons must stand in the order ball, steps, tubes. Each handler captures its own tab
        // number.
        foreach (var (tab, button) in _tabButtons.Index())
            button.Clicked += () => TabButtonClick(tab, init: false);
        _openAdsButton.Clicked += UnlockItemByAds;
        _openTicketButton.Clicked += UnlockItemByTicket;
        _useButton.Clicked += UseClick;
        _backButton.Clicked += BackClick;
        StartPreviews();
    }

    protected override void OnActivate()
    {
        Banner.Begin();
        this.RegisterListener(EventID.ChangeCamera, ChangeSizeBarMoveEvent);
        this.RegisterListener(EventID.ItemSkinClick, ItemSkinClickEvent);
        SetItemShow(GameData.Instance.SkinSelectedID);
        // Restarting drops a wait left over from an earlier opening, so the tab is set up once.
        RestartRoutine(nameof(WaitSetupPopupWhenEnable), WaitSetupPopupWhenEnable());
    }

    protected override void OnDeactivate()
    {
        this.RemoveListener(EventID.ChangeCamera, ChangeSizeBarMoveEvent);
        this.RemoveListener(EventID.ItemSkinClick, ItemSkinClickEvent);
        Banner.End();
    }

    private void ItemSkinClickEvent(Component sender, object[]? param)
    {
        // A payload that does not begin with an int is ignored.
        if (param is [int id, ..])
            ItemClick(id);
    }

    /// <summary>
    /// Several camera changes in quick succession restart the wait, and the bar is laid out once,
    /// after the last.
    /// </summary>
    private void ChangeSizeBarMoveEvent(Component sender, object[]? param) =>
        RestartRoutine(nameof(WaitChangeSizeBarMove), WaitChangeSizeBarMove());

    private Routine WaitSetupPopupWhenEnable()
    {
        yield return Wait.Seconds(SettleSeconds);
        // The pause comes before the screen size and the tab button's position are read, as the
        // bar is placed from both.
        SizeBar();
        TabButtonClick((int)SkinItemType.Skin, init: true);
    }

    private Routine WaitChangeSizeBarMove()
    {
        yield return Wait.Seconds(SettleSeconds);
        SizeBar();
        // Moves the bar at once to the current tab and keeps its height on the screen.
        _barMove.AnchoredPosition = _barMove.AnchoredPosition with { X = TabX };
        _canSetTab = true;
    }

    /// <summary>
    /// On a screen 1080 wide, the bar is 1080 * 0.5 + 40 = 580 wide and 50 high.
    /// </summary>
    private void SizeBar() => _barMove.Size = new Vector2(Display.Size.X * BarShareOfScreen + BarOverhang, BarHeight);
}
