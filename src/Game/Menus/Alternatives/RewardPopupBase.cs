/*
 * An opener calls Init, then Reward to fill in the prize, and may call SetNext to say what
 * follows. The collect buttons lead to GetReward, directly or by way of an advert, and it pays
 * once and starts the closing animation. The end of that animation calls Pop, which runs the
 * follow-up. The refusal button joins the same path at the animation, so it skips the payment but
 * not the follow-up.
 */
namespace Torlinde.Menus;

/// <summary>Hands out one reward, doubled for an advert. No flow opens it yet, and a skin is only shown.</summary>
public class RewardPopupBase : BaseUI
{
    /// <summary>
    /// Positions in listSprite, whose order must match.
    /// </summary>
    private const int CoinSprite = 0, DiamondSprite = 1, SkinSprite = 2;
    private const int AdvertFactor = 2;
    private const float NoThanksDelay = 3;

    public required Picture img_reward;
    public required SceneObject obj_value;
    public required Label txt_value;

    /// <summary>A ticket, a diamond, a skin.</summary>
    public required List<Sprite> listSprite;

    /// <summary>Shows a skin in place of the picture.</summary>
    public SkeletonWidget? skeGraphic;

    /// <summary>Holds the plain and the doubling collect buttons.</summary>
    public required Box btn_collectCurrency;
    public required Button btn_collectSkin, btn_collect, btn_collectX2, btn_collectAds, btn_nothanks;
    public required PopupAnimatorController popupAnimatorController;
    public int value;
    public bool isGained;
    public int gainValue;
    public ItemResourceType itemResourceType;

    /// <summary>Runs once, when the screen closes.</summary>
    public Action? action;

    /// <summary>The screen that opened this one.</summary>
    public eUIName uiShow;

    private bool IsCurrency => itemResourceType is ItemResourceType.Coin or ItemResourceType.Diamond;

    /// <summary>
    /// Clears isGained, without which a reused screen would refuse to pay its next reward. The
    /// opener is read from the first argument, and is None if that is missing or of another type.
    /// </summary>
    public override void Init(object[]? args)
    {
        (isGained, img_reward.Color) = (false, Rgba.White);
        uiShow = args is [eUIName opener, ..] ? opener : eUIName.None;
        btn_nothanks.SetActive(false);
        popupAnimatorController.OpenAnimator();
    }

    /// <param name="isAds">The reward is to be had only for an advert.</param>
    public void Reward(ItemResourceType type, int amount, bool isAds)
    {
        (itemResourceType, value) = (type, amount);
        txt_value.SetNumber(amount);
        obj_value.Active = true;
        ShowIcon();
        // Reward never shows the skin button itself. The currency box and the advert button
        // exclude each other.
        btn_collectSkin.SetActive(false);
        btn_collectCurrency.SetActive(!isAds);
        btn_collectAds.SetActive(isAds);
        // The way out comes late, and only here: a reward without an advert has a plain collect
        // button to close the screen.
        if (isAds)
            StartRoutine(nameof(InvokeNoThankBtn), InvokeNoThankBtn());
    }

    /// <summary>
    /// Replaces any earlier follow-up rather than adding to it, and null removes it.
    /// </summary>
    public void SetNext(Action? next) => action = next;

    public void CollectClick() => GetReward(value, isAds: false);

    public void CollectSkinClick() => GetReward(value, isAds: true);

    public void CollectX2Click()
    {
        // Other kinds of reward don't start an advert from this button.
        if (IsCurrency)
            CollectForAdvert(GetRewardPlace());
    }

    public void CollectAdsClick() => CollectForAdvert(LocationTracking.spin_ads);

    public void NoThanksClick() => popupAnimatorController.CloseAnimator();

    public void GetReward(int amount, bool isAds)
    {
        // A second click, or an advert that ends after the reward was collected, must not pay
        // again.
        if (isGained)
            return;

        // With an amount of 50, a plain collect gives 50 and an advert gives 100. Callers pass the
        // undoubled amount.
        gainValue = isAds ? AdvertFactor * amount : amount;
        if (IsCurrency)
            Earnings.FlyIn(itemResourceType, gainValue, LocationTracking.none);
        else if (itemResourceType == ItemResourceType.Skin)
            Log.Error("No skin is joined to this reward.");
        // Set for each kind of reward, even one that pays nothing, so the screen closes only once
        // by this path.
        isGained = true;
        popupAnimatorController.CloseAnimator();
    }

    public void CloseEvent() => Pop();

    public void EventEndAnimClosePopup() => Pop();

    /// <summary>
    /// The follow-up is taken out of the field before it runs, so if it closes this screen itself,
    /// the nested Pop finds null and doesn't run it twice. It runs while this screen is still open,
    /// as base.Pop comes last.
    /// </summary>
    public override void Pop()
    {
        (var next, action) = (action, null);
        next?.Invoke();
        base.Pop();
    }

    // Hooks for whoever opens the screen to say where the reward comes from.
    public LocationTracking GetRewardPlace() => Unset(LocationTracking.none, "advert placement");

    public LocationTracking GetScreenPlace(bool isAds) => Unset(LocationTracking.none, "screen placement");

    public TypeGet GetTypeGet() => Unset(TypeGet.None, "source");

    protected override void OnCreated()
    {
        btn_collect.Clicked += CollectClick;
        btn_collectX2.Clicked += CollectX2Click;
        btn_collectSkin.Clicked += CollectSkinClick;
        btn_collectAds.Clicked += CollectAdsClick;
        btn_nothanks.Clicked += NoThanksClick;
    }

    /// <summary>
    /// Without this link the closing animation would end with the screen still open.
    /// </summary>
    protected override void OnFirstFrame() => popupAnimatorController.eventEndAnimClosePopup = EventEndAnimClosePopup;

    private static T Unset<T>(T none, string what)
    {
        Log.Error($"The reward has no {what}.");
        return none;
    }

    private void ShowIcon()
    {
        // A skin without a skeleton widget falls back to the picture, so exactly one of the two is
        // shown.
        var isSkeletal = itemResourceType == ItemResourceType.Skin && skeGraphic is not null;
        skeGraphic?.SetActive(isSkeletal);
        img_reward.SetActive(!isSkeletal);
        // A kind without an icon of its own keeps the sprite that is already there.
        img_reward.Sprite = itemResourceType switch
        {
            ItemResourceType.Coin => listSprite[CoinSprite],
            ItemResourceType.Diamond => listSprite[DiamondSprite],
            ItemResourceType.Skin => listSprite[SkinSprite],
            _ => img_reward.Sprite,
        };
    }

    /// <summary>
    /// The payment hangs on the advert's callback, and value is read only when that runs.
    /// </summary>
    private void CollectForAdvert(LocationTracking place) =>
        Price.WatchAdvert(place, () => GetReward(value, isAds: true));

    private Routine InvokeNoThankBtn() => btn_nothanks.ShowAfter(NoThanksDelay);
}
