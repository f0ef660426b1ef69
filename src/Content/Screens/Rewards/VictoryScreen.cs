/*
 * Builds the page and wires it into a VictoryPopup. The multipliers come from
 * VictoryPopup.Multipliers, and the slots, their labels and the borders between them are all
 * derived from that list, so that the row, the arrow and the component agree on where a slot lies.
 * The texts for amounts, percentage and bonus start empty and are handed over to be filled. The
 * page is built first, since the initializer reads the out variables it sets.
 */
namespace Torlinde.Content.Screens.Rewards;

/// <summary>A win screen with a multiplier and a bar of wins, which no flow opens yet. The Workshop shows it.</summary>
public static class VictoryScreen
{
    private const ScreenID Id = ScreenID.victory;
    /// <summary>
    /// These amounts are passed to the popup as numbers; the labels on the page do not show them by
    /// themselves.
    /// </summary>
    private const int Tickets = 2, Diamonds = 5;
    /// <summary>
    /// SlotWidth is also the step between the borders computed in Build, so the drawn slots and the
    /// arrow's limits change together.
    /// </summary>
    private const float SlotWidth = 176, SlotHeight = 130, BarWidth = 700, BarHeight = 56;

    public static VictoryPopup Build()
    {
        var slots = VictoryPopup.Multipliers;
        // There is one border more than there are slots, centred on zero. Three slots of 176 give
        // -264, -88, 88 and 264, so slot i lies between borders i and i + 1. Dividing by 2f keeps
        // the half that an odd count needs.
        List<float> edges = [.. Enumerable.Range(0, slots.Count + 1).Select(i => (i - slots.Count / 2f) * SlotWidth)];
        // Labels keep the order of the multipliers, which the Zip below and the component's list
        // both depend on. The list is made at once, so the labels on the page are the very ones
        // handed over.
        List<Label> labels = [.. slots.Select(factor => Text($"x{factor}", TextStyle.Action with { Size = 64 }))];
        // The row of slots has no spacing, since a gap would shift the slots away from the
        // borders. The arrow starts on the leftmost border. The click block is hidden and comes
        // last, so that it covers the buttons once shown.
        return Page("Victory",
                Sunburst(Palette.Gold.WithAlpha(0.3f), 1500).At(0, 560),
                Box.New("Confetti").Across(Anchor.Top, 0, 900).Also(new Confetti()),
                Text("VICTORY", TextStyle.Number).At(0, 610),
                Row(30, Earned(Pictures.Ticket, out var tickets), Earned(Pictures.Diamond, out var diamonds))
                    .At(0, 370),
                Card(BarWidth, BarHeight, BarHeight / 2).At(-50, 130).Holding(
                    Pill(Palette.Cyan, BarWidth, BarHeight).As(out var fill),
                    Text("", TextStyle.Action with { Size = 40, Glow = Palette.Ink }).As(out var percent),
                    Image(Pictures.Gift, 170).At(Anchor.Right, 60, 10).As(out var badge)),
                Row(0, labels.Zip(slots, Slot)).At(0, -110),
                Image(Drawings.File("Wheel/pointer"), 80, 102).Turned(180).At(edges[0], -215).As(out var arrow),
                MainButton("Multiply", 740, 160,
                    AdvertPrice(), Text("CLAIM", TextStyle.Title), Image(Pictures.Ticket, 96),
                    Text("", TextStyle.Title).As(out var bonus))
                    .At(0, -430).Reports(Id, ButtonID.x2_reward_ads).As(out var multiply),
                NoThanksButton(Id).At(0, -630).As(out var decline),
                FlyInViews.DiamondBalance(),
                TicketBalance(),
                ClickBlock().Hidden().As(out var block))
            .Reports(Id).Also(new Appearing()).With(new VictoryPopup
            {
                rewardCoinButton = multiply,
                noThanksButton = decline,
                valueRewardCoinText = bonus,
                valueCoinCollectedValueText = tickets,
                valueDiamondCollectedValueText = diamonds,
                blockClickObj = block.Object,
                arrowRect = arrow.Box,
                listLimitPosXSlotSlider = edges,
                listTextSlotSlider = labels,
                valueCoin = Tickets,
                valueDiamond = Diamonds,
                skinCompleteProgress = badge,
                skinCompleteFillProgress = fill,
                progressValueText = percent,
            });
    }

    /// <summary>
    /// The amount is a label inside the card, returned separately because the popup writes to it.
    /// </summary>
    private static Picture Earned(Sprite currency, out Label amount) =>
        Card(380, 190).Holding(
            Row(24, Image(currency, 140), Text("", TextStyle.Title with { Size = 96 }).As(out amount)));

    /// <summary>
    /// The tint runs from Raised at a factor of 2 to Violet at 5; a factor of 3 is a third of the
    /// way. Dividing by 3f avoids integer division, which would leave 3 and 4 the same as 2. The
    /// shape is inset by 4 on each side, which shows as a gap of 8 between neighbours without
    /// moving the borders.
    /// </summary>
    private static Box Slot(Label label, int factor) => Box.New("Slot", new Vector2(SlotWidth, SlotHeight)).Holding(
        Shape(Shapes.Rounded(28), Rgba.Lerp(Palette.Raised, Palette.Violet, (factor - 2) / 3f)).Stretched(4), label);
}
