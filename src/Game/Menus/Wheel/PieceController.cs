/*
 * Turns a slice's first reward into an icon and a text: tickets and songs show their count, skins
 * and steps a fixed wording. Setup keeps the slice and redraws at once, while UpdateDisplay reads
 * the kept slice afresh and so can also be called alone after its reward has changed.
 */
using KorvaneSample.Spin;
using CurrencyType = KorvaneSample.Spin.CurrencyType;

namespace Torlinde.Menus;

/// <summary>Shows the prize of one slice of the wheel.</summary>
public sealed class PieceController : Component
{
    public SpinInfo? itemSpin;
    public required Picture img_icon;
    public required Label txt_value;

    /// <summary>Three tickets, two, any other number; a ball, a step, a song.</summary>
    public required Sprite[] spriteIcons;

    public void Setup(SpinInfo info)
    {
        itemSpin = info;
        UpdateDisplay();
    }

    /// <summary>
    /// Currency has to be matched before items: BecomeOneTicket leaves the item type in place, so a
    /// converted skin would otherwise still show as a ball. Without a slice or a known item, the
    /// old text stays.
    /// </summary>
    public void UpdateDisplay()
    {
        (img_icon.Sprite, txt_value.Text) = itemSpin?.Reward switch
        {
            { IsCurrency: true, CurrencyType: CurrencyType.Gold, RewardValue: var count } =>
                (spriteIcons[PrizeLook.TicketIcon(count)], PrizeLook.Tickets(count)),
            { IsCurrency: true, CurrencyType: CurrencyType.Diamond, RewardValue: var count } =>
                (SpinPopup.Instance.IconDiamond, $"{count}"),
            { IsCurrency: true } => (null, ""),
            { ItemTypes: ItemTypes.Skin } => (spriteIcons[PrizeLook.BallIcon], "Skin Ball"),
            { ItemTypes: ItemTypes.Step } => (spriteIcons[PrizeLook.StepIcon], "Skin Step"),
            { ItemTypes: ItemTypes.Song, RewardValue: var count } =>
                (spriteIcons[PrizeLook.SongIcon], PrizeLook.Songs(count)),
            _ => ((Sprite?)null, txt_value.Text),
        };
        img_icon.SetActive(img_icon.Sprite is not null);
    }
}
