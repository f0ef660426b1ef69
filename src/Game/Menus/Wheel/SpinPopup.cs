using KorvaneSample.Spin;

namespace Torlinde.Menus;

/// <summary>
/// The lucky wheel's screen. This file holds its three kinds of spin; the others its rewards and the free spin's
/// cool-down.
/// </summary>
public sealed partial class SpinPopup : SingletonUI<SpinPopup>
{
    public required SpinConfigResources _configResources;
    public required Sprite _iconCoin, _iconDiamond;
    public required PickerWheel wheel;
    public required Button btn_spin, btn_spinAds, btn_spinTicket, btn_close;
    public required SceneObject click_block;
    public required PopupAnimatorController popupAnimatorController;
    public List<SpinInfo> listSpinItem = [];

    private bool _isFreeSpin;

    public Sprite IconCoin => _iconCoin;

    public Sprite IconDiamond => _iconDiamond;

    /// <summary>Also turns prizes of which none is left into a ticket, in the asset and so for the run.</summary>
    public void GetData()
    {
        CheckCountDownSpin();
        CheckSpinButton();
        listSpinItem = _configResources.Config.ConvertAll(slice => new SpinInfo([.. slice.Configs], slice.Rate));
        foreach (var slice in listSpinItem.Where(slice => slice.Reward.IsSpentOut))
            slice.Reward.BecomeOneTicket();
    }

    public void SetData() => wheel.SetData(_configResources.Config);

    public void UpdateData()
    {
        GetData();
        SetData();
    }

    public void CheckSpinButton()
    {
        if (wheel.IsSpinning)
        {
            TurnOffAllButton();
            return;
        }

        var isFree = GameData.Instance.CanSpin;
        btn_spin.SetActive(isFree);
        Price.ShowMarks(btn_spinTicket, btn_spinAds, isFree);
        Badge?.Active = !isFree;
    }

    /// <summary>The paid buttons stay, under the blocker.</summary>
    public void TurnOffAllButton()
    {
        btn_spin.SetActive(false);
        Badge?.Active = false;
    }

    // A spin asked for while the wheel turns does nothing and costs nothing: the turn keeps its own callbacks.

    public void SpinClick()
    {
        if (wheel.IsSpinning)
            return;

        GameData.Instance.CountDownTimeSpin = _configResources.TimeResetSpin;
        Spin(isFree: true);
    }

    public void SpinAdsClick()
    {
        if (!wheel.IsSpinning)
            Price.WatchAdvert(LocationTracking.spin_ads, () => Spin(isFree: false));
    }

    public void SpinTicketClick()
    {
        if (wheel.IsSpinning || !Price.IsTicket)
            return;

        Price.SpendTickets(1, LocationTracking.spin_popup);
        Spin(isFree: false);
    }

    public void CloseClick()
    {
        API.Instance.ShowFull(null, LocationTracking.spin_popup);
        Pop();
    }

    public void EventEndAnimClose() => Pop();

    /// <summary>A hook: no slice is tied to a particular skin, so there is nothing to reset.</summary>
    public void ResetIdSkinSpin()
    {
    }

    protected override void InitSingleton()
    {
        base.InitSingleton();
        btn_spin.Clicked += SpinClick;
        btn_spinAds.Clicked += SpinAdsClick;
        btn_spinTicket.Clicked += SpinTicketClick;
        btn_close.Clicked += CloseClick;
        claimButton.Clicked += CloseRewardPanel;
    }

    protected override void OnFirstFrame() => popupAnimatorController.eventEndAnimClosePopup = EventEndAnimClose;

    protected override void OnActivate()
    {
        UpdateData();
        popupAnimatorController.OpenAnimator();
    }

    private void Spin(bool isFree)
    {
        if (wheel.IsSpinning)
            return;

        wheel.onSpinStartEvent = () =>
        {
            Log.Info("Spinning... please wait!!!");
            (click_block.Active, _isFreeSpin) = (true, isFree);
            CheckSpinButton();
        };
        wheel.onSpinEndEvent = piece =>
        {
            Log.Info("Completed spin");
            click_block.Active = false;
            RewardSpin(piece.Index);
            CheckSpinButton();
        };
        wheel.Spin();
    }
}
