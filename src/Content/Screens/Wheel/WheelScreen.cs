/*
 * Lays out the wheel, its spin buttons, the free-spin countdown and a hidden prize panel, and
 * wires them to a SpinPopup that runs them. Build does all of this in one expression: the pieces
 * are caught in out variables as they are made and then handed to the popup's fields. The wheel
 * comes from WheelModel, whose icon list also serves the prize panel, so an index means the same
 * prize in both.
 */
using KorvaneSample.Spin;
using Torlinde.Content.Tables;

namespace Torlinde.Content.Screens.Wheel;

/// <summary>The lucky wheel's screen, with the panel that shows a prize.</summary>
public static class WheelScreen
{
    private const ScreenID Id = ScreenID.spin;
    /// <summary>
    /// The rays share the wheel's height so that they spread from its hub. The wheel is 980 across
    /// and ends at 130 - 490 = -360, which leaves the buttons and the badge clear below it.
    /// </summary>
    private const float WheelY = 130, ButtonY = -520, BadgeY = -700, RaysSize = 1700;

    /// <summary>
    /// Later children lie over earlier ones, so their order matters: the prize cover hides the
    /// wheel and the back button, the ticket balance stays visible above it, and the click block
    /// comes last to cover everything. The three spin buttons share one breathing box and therefore
    /// pulse together.
    /// </summary>
    public static SpinPopup Build() => Popup("Lucky wheel", Group("Body",
            NightSky(),
            Sunburst(Palette.Violet.WithAlpha(0.5f), RaysSize).At(0, WheelY),
            WheelModel.Build().At(0, WheelY).As(out var wheel),
            Box.New("Spins").At(0, ButtonY).Also(new Breathing()).Holding(
                MainButton("FREE SPIN").Reports(Id, ButtonID.spin_free).As(out var free),
                TicketButton("SPIN").Reports(Id, ButtonID.spin_ticket).As(out var ticket),
                AdvertButton("SPIN").Reports(Id, ButtonID.spin_ads).As(out var advert)),
            Badge(out var timeLeft).At(0, BadgeY),
            BackButton().Reports(Id, ButtonID.close).As(out var close),
            Title("LUCKY SPIN"),
            Cover(Palette.Ink.WithAlpha(0.8f)).Hidden().As(out var prize).Holding(
                Group("Confetti").Also(new Confetti()),
                DialogCard("YOU WON!",
                    Radiant(Image(null, 360).As(out var prizeIcon), Palette.Gold),
                    Text("", TextStyle.Number with { Size = 120 }, Metrics.DialogContentWidth).As(out var prizeText),
                    MainButton("CLAIM").OnBackKey().Reports(Id, ButtonID.claim).As(out var claim)).As(out var panel)),
            TicketBalance(),
            ClickBlock().Hidden().As(out var block)), dim: 1).As(out var popup)
        .Reports(Id).With(new SpinPopup
        {
            _configResources = Resources.Load<SpinConfigResources>(WheelPrizes.Path)!,
            _iconCoin = Pictures.Ticket,
            _iconDiamond = Pictures.Diamond,
            wheel = wheel,
            btn_spin = free,
            btn_spinAds = advert,
            btn_spinTicket = ticket,
            btn_close = close,
            txt_notif = timeLeft,
            click_block = block.Object,
            popupAnimatorController = popup.Animation,
            rewardPopup = prize.Object,
            rewardPanel = panel.Object,
            claimButton = claim,
            iconReward = prizeIcon,
            rewardTxt = prizeText,
            rewardSprites = WheelModel.PrizeIcons,
        });

    /// <summary>
    /// The time is aligned left within a fixed width of 250, so its first digit stays in place as
    /// the text changes length.
    /// </summary>
    private static Picture Badge(out Label timeLeft) => Card(600, 96, 48).Holding(
        Text("Free spin in", TextStyle.Body with { Color = Palette.Muted }).Pinned(Anchor.Left, 52),
        Text("", TextStyle.Action with { Color = Palette.Cyan }, 250, Anchor.Left).Pinned(Anchor.Right, -40)
            .As(out timeLeft));
}
