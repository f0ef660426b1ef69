/*
 * A tween moves the arrow from end to end while a routine compares its position with the slot
 * edges each frame. On entering a slot it stores the multiplier in valueXCoin, which the bonus
 * text and the payment read. Stopping the tween therefore freezes the choice, though the routine
 * keeps running.
 */
namespace Torlinde.Menus;

// The arrow that sweeps over the multipliers until the player stops it.
public partial class VictoryPopup
{
    private const float ArrowSpeed = 500, SlotSwell = 1.5f, SlotSwellSeconds = 0.2f;

    private static readonly Rgba SlotUnderArrow = new(0, 1, 0, 1);

    public required Box arrowRect;

    /// <summary>The edges of the slots, from the left: one more than there are slots.</summary>
    public required List<float> listLimitPosXSlotSlider;
    public required List<Label> listTextSlotSlider;
    public bool arrowMoveLeft;
    public int indexSlotSlider;

    /// <summary>
    /// Needs one label per entry and one more edge than entries: five slots take six edges.
    /// </summary>
    public static IReadOnlyList<int> Multipliers { get; } = [2, 3, 5, 3, 2];

    public virtual void MoveArrowSliderVFX()
    {
        // A tween left from an earlier call would pull against the new one. The direction flips
        // only on arrival, so an arrow stopped midway goes on the way it was heading.
        StopSlider();
        arrowRect.SlideXTo(listLimitPosXSlotSlider[arrowMoveLeft ? 0 : ^1], ArrowSpeed).SpeedBased()
            .Eased(Ease.InOutQuad).Then(() =>
            {
                arrowMoveLeft = !arrowMoveLeft;
                MoveArrowSliderVFX();
            });
        RestartRoutine(nameof(CheckIndexArrowMove), CheckIndexArrowMove());
    }

    public virtual void StopSlider() => arrowRect.StopTweens();

    public virtual Routine CheckIndexArrowMove()
    {
        while (true)
        {
            var (x, edges) = (arrowRect.AnchoredPosition.X, listLimitPosXSlotSlider);
            for (var slot = 0; slot < Multipliers.Count; slot++)
            {
                // The left edge belongs to a slot and the right edge to the next, so no position
                // matches two. At the very last edge nothing matches and the last slot stays
                // chosen. Skipping the current slot keeps the pulse and the vibration to one per
                // entry.
                if (slot != indexSlotSlider && edges[slot] <= x && x < edges[slot + 1])
                    EnterSlot(slot);
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Starts from scale 1, since a pulse cut short would otherwise leave its label swollen.
    /// </summary>
    private static void Pulse(IScenePart part, float scale, float seconds) =>
        part.Scaled(1).ScaleTo(scale, seconds).Eased(Ease.InOutQuad).Repeating(Repeat.BackAndForth, rounds: 2);

    private void EnterSlot(int slot)
    {
        // The old label must turn white before the index moves on, or it could no longer be found.
        listTextSlotSlider[indexSlotSlider].Color = Rgba.White;
        (indexSlotSlider, valueXCoin) = (slot, Multipliers[slot]);

        var label = listTextSlotSlider[slot];
        label.Color = SlotUnderArrow;
        label.StopTweens();
        Pulse(label, SlotSwell, SlotSwellSeconds);
        ShowBonus();
        VibrationManager.Instance.Vibrate(HapticType.Sort);
    }
}
