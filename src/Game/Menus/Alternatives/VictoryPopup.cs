using static Torlinde.Framework.AbbrevationUtility;

namespace Torlinde.Menus;

/// <summary>
/// A win screen that no flow opens yet; plays use <see cref="WinPopup"/>. This file pays its rewards; the others move
/// the arrow that multiplies them, and fill the bar of wins.
/// </summary>
public partial class VictoryPopup : SingletonUI<VictoryPopup>
{
    private const float NoThanksDelay = 3;

    public required Button rewardCoinButton, noThanksButton;
    public required Label valueRewardCoinText, valueCoinCollectedValueText, valueDiamondCollectedValueText;
    public required SceneObject blockClickObj;
    public int valueCoin;
    public int valueXCoin = 2;
    public int valueDiamond;

    public override void Pop()
    {
        base.Pop();
        SceneLoadManager.Instance.LoadSceneHome();
    }

    public virtual void SetupEnable()
    {
        API.Instance.RequestReview();
        rewardCoinButton.SetActive(true);
        valueCoinCollectedValueText.Text = AbbreviateNumber(valueCoin);
        valueDiamondCollectedValueText.Text = AbbreviateNumber(valueDiamond);
        ShowBonus();
        RestartRoutine(nameof(DelayShowNoThanks), DelayShowNoThanks());
        MoveArrowSliderVFX();
        AudioManager.Instance.Shot(eSoundName.UI_Win);
    }

    public virtual void RewardCoinButtonClick()
    {
        blockClickObj.Active = true;
        StopSlider();
        Price.WatchAdvert(LocationTracking.x2_reward_victory, PayBonus, notEarned: () =>
        {
            blockClickObj.Active = false;
            MoveArrowSliderVFX();
        });
    }

    public virtual Routine DelayShowNoThanks() => noThanksButton.ShowAfter(NoThanksDelay);

    public virtual void NoThanksButtonClick()
    {
        blockClickObj.Active = true;
        PayAndLeave(valueCoin, LocationTracking.victory_popup);
    }

    protected override void OnFirstFrame()
    {
        noThanksButton.Clicked += NoThanksButtonClick;
        rewardCoinButton.Clicked += RewardCoinButtonClick;
    }

    protected override void OnActivate()
    {
        CheckSkinVictoryProgress();
        SetupEnable();
    }

    private void ShowBonus() => valueRewardCoinText.Text = AbbreviateNumber(valueCoin * valueXCoin);

    private void PayBonus()
    {
        // These diamonds are only reported.
        if (RemoteConfigManager.Instance.GetGameRemote().BonusDiamondRewardAds is > 0 and var diamonds)
            Earnings.Report(ItemResourceType.Diamond, diamonds, LocationTracking.bonus_x2_reward_victory);

        StopRoutine(nameof(DelayShowNoThanks));
        rewardCoinButton.SetActive(false);
        noThanksButton.SetActive(false);
        PayAndLeave(valueCoin * valueXCoin, LocationTracking.x2_reward_victory);
    }

    private void PayAndLeave(int coins, LocationTracking place)
    {
        Earnings.FlyIn(ItemResourceType.Coin, coins, place, ended: Pop);
        Earnings.FlyIn(ItemResourceType.Diamond, valueDiamond, place);

        // With nothing to fly in there is no end to wait for, and the blocker would stay up for ever.
        if (coins <= 0)
            Pop();
    }
}
