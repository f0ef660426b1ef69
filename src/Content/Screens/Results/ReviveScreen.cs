/*
 * Builds the popup with a countdown, two headlines, a choice of two revive buttons and a way to
 * decline, and wires them into a GameplayRevivePopup. Both revive buttons are built visible at the
 * centre of the same box, as are the two headlines at their own heights, so choosing among them is
 * left to the component. The countdown's colours and digit pictures come from one array and share
 * its indexes.
 */
namespace Torlinde.Content.Screens.Results;

/// <summary>The offer to go on, over the stopped play.</summary>
public static class ReviveScreen
{
    private const ScreenID Id = ScreenID.revive;
    private const float RingSize = 400;
    private const string Hint = "A gate opens only if you have hit a ring on the way to it.";

    /// <summary>
    /// The index is the number on the digit: 0 and 1 are red, 5 is cyan. The array's length also
    /// sets how many digit pictures Build makes, so six colours give the digits 0 to 5, and a
    /// longer countdown needs another entry here.
    /// </summary>
    private static readonly Rgba[] ColorsBySecond =
        [Palette.Red, Palette.Red, Palette.Orange, Palette.Gold, Palette.Green, Palette.Cyan];

    public static GameplayRevivePopup Build() => Popup("Revive", Group("Body",
            Box.New("Offer").At(0, -140).Holding(
                Countdown(out var ring).As(out var digit),
                Notice("KEEP GOING?").At(0, 200).As(out var offer),
                Notice("THIS ONE'S FREE").At(0, 500).As(out var gift),
                Box.New("Choice").At(0, -190).Also(new Breathing()).Holding(
                    TicketButton("REVIVE").Reports(Id, ButtonID.continues).As(out var ticket),
                    AdvertButton("REVIVE").Reports(Id, ButtonID.revive_ads).As(out var advert)),
                NoThanksButton(Id).At(0, -400).As(out var decline)),
            TicketBalance()), dim: 0.92f).As(out var popup)
        .Reports(Id).With(new GameplayRevivePopup
        {
            _reviveButton = advert,
            _reviveTicketButton = ticket,
            _noThanksButton = decline,
            _countDownImage = ring,
            _countDownNumberImage = digit,
            textNoti = offer,
            textNotiAutoRevive = gift,
            _popupAnimatorController = popup.Animation,
            _countDownColors = ColorsBySecond,
            _numeberSprites = [.. ColorsBySecond.Select((_, second) => Pictures.Digit(second))],
        });

    /// <summary>
    /// The hint is a child of its headline, so it moves with it, and the two notices carry a copy
    /// each.
    /// </summary>
    private static Label Notice(string headline) =>
        Text(headline, TextStyle.Number with { Size = 112 }, Metrics.ContentWidth)
            .Holding(Paragraph(Hint, lines: 2, width: 700).At(0, -150));

    /// <summary>The digit holds its ring, so that the two move as one.</summary>
    private static Picture Countdown(out Picture ring)
    {
        // One sprite serves both the coloured ring and the faint track beneath it, so that their
        // edges coincide.
        var band = Shapes.Ring(7);
        ring = Box.New("Ring", new Vector2(RingSize)).With(new Picture { Sprite = band, FillShape = FillShape.Radial });
        var light = Box.New("Light", new Vector2(2 * RingSize)).With(
            new SweptPicture { Sprite = Pictures.Glow, Follows = ring, IsAdditive = true })
            .Tinted(Rgba.White.WithAlpha(0.3f));
        // The digit starts without a picture. Its children go from back to front: the light, the
        // track, then the ring that covers the track as far as it is filled.
        var digit = Image(null, 240).Holding(light, Image(band, RingSize).Tinted(Palette.Line), ring);
        // The lambda reads the digit's sprite when it is called, not now while it is still null,
        // so a newly assigned digit is what sets off the swelling.
        return digit.Also(new Punch { Watched = () => digit.Sprite, Swell = 0.12f, Seconds = 0.35f });
    }
}
