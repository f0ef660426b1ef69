/*
 * Pays out the slice that the wheel drew and shows it in the reward panel. The spin's end callback
 * calls RewardSpin with the slice's index; it grants the prize, opens the panel, and then settles
 * the free spin and its cool-down. Grant chooses the payer by the kind of reward, and each payer
 * fills the panel through ShowPrize. Closing the panel only hides it.
 */
using KorvaneSample.Spin;

namespace Torlinde.Menus;

// Granting a slice's prize, and the panel that shows it. The prize is the player's before the panel is claimed.
public sealed partial class SpinPopup
{
    private const float PanelSeconds = 0.5f;

    public required SceneObject rewardPopup, rewardPanel;
    public required Button claimButton;
    public required Picture iconReward;
    public required Label rewardTxt;

    /// <summary>In the order of <see cref="PieceController.spriteIcons"/>.</summary>
    public required Sprite[] rewardSprites;

    public SpinInfo? itemReward;

    public void RewardSpin(int index)
    {
        // GetData copies the slices in the order of the wheel's own and keeps the same reward
        // objects, so the wheel's index fits here too.
        itemReward = listSpinItem[index];
        click_block.Active = rewardPopup.Active = true;
        Grant(itemReward.Reward);
        Log.Info($"Value: {itemReward.Reward.RewardValue}");
        Log.Info($"Rate: {itemReward.Rate}");
        rewardPanel.Scaled(0).ScaleTo(1, PanelSeconds).Eased(Ease.OutBack).Then(() => click_block.Active = false);
        // This must precede CheckCountDownSpin, which starts the count only once CanSpin is false.
        if (_isFreeSpin)
            UseUpFreeSpin();
        CheckCountDownSpin();
    }

    public void CloseRewardPanel()
    {
        click_block.Active = true;
        rewardPanel.ScaleTo(0, PanelSeconds).Eased(Ease.InBack)
            .Then(() => click_block.Active = rewardPopup.Active = false);
    }

    private void Grant(SpinItemConfig reward)
    {
        Log.Info($"Type: {reward.Type}");
        Log.Info(reward.IsCurrency ? $"CurrencyType: {reward.CurrencyType}" : $"Item Type: {reward.ItemTypes}");
        // The order matters: any currency, diamonds included, pays tickets, and a kind with
        // nothing left is caught before the item cases. That covers a kind that ran out after
        // GetData looked, as when the last skin was won one spin earlier.
        switch (reward)
        {
            case { IsCurrency: true }: GrantTickets(reward.RewardValue); break;
            case { IsSpentOut: true }: GrantTickets(1); break;
            case { ItemTypes: ItemTypes.Skin }: GrantLook(SkinItemType.Skin, PrizeLook.BallIcon, "+1 Skin"); break;
            case { ItemTypes: ItemTypes.Step }: GrantLook(SkinItemType.Step, PrizeLook.StepIcon, "+1 Step"); break;
            case { ItemTypes: ItemTypes.Song }: GrantSongs(reward.RewardValue); break;
        }
    }

    private void GrantTickets(int count)
    {
        ShowPrize(PrizeLook.TicketIcon(count), $"+{PrizeLook.Tickets(count)}");
        AddItemEffectManager.Instance.SetData(ItemResourceType.Coin, count);
        Earnings.Report(ItemResourceType.Coin, count, LocationTracking.spin_popup);
    }

    /// <summary>
    /// Relies on Grant having turned away a kind with nothing locked, since it picks from the
    /// locked ones.
    /// </summary>
    private void GrantLook(SkinItemType kind, int icon, string text)
    {
        var shelf = Shelf.Of(kind);
        shelf.UnlockAndUse(shelf.Locked().GetRandom());
        this.PostEvent(EventID.UpdateSkin);
        LevelController.Find()?.SetUp();
        ShowPrize(icon, text);
    }

    private void GrantSongs(int count)
    {
        var data = GameData.Instance;
        // The locked list is fetched again on each pass because an unlock changes it, and an empty
        // list ends the loop: with a count of 3 and two songs locked, it unlocks two.
        for (var i = 0; i < count && data.ListIDLeveLock() is [_, ..] locked; i++)
            data.UnlockLevel(locked.GetRandom());
        // Home stays open beneath the wheel, and would go on asking an advert for a song that has just been won.
        HomeMenuBase.Find()?.UpdateNewSong();
        ShowPrize(PrizeLook.SongIcon, $"+{PrizeLook.Songs(count)}");
    }

    private void ShowPrize(int icon, string text) => (iconReward.Sprite, rewardTxt.Text) = (rewardSprites[icon], text);
}
