/*
 * Builds the adverts for a Pitch as scene parts: two full-screen posters and a native card.
 * Interstitial and Rewarded both start from Poster, which lays out the picture and texts and hands
 * back a hidden close button with the countdown that gives way to it. They then fill the footer
 * and attach a HouseAdvert that holds the parts to be driven. Rewarded adds a second countdown,
 * which gives way to the collect button in the same manner. Native shares only the pitch and the
 * "AD" mark with them, and fills a NativeAdsItem instead.
 */
using Torlinde.Content.Scenes;
using static Torlinde.Content.Scenes.SceneParts;

namespace Torlinde.Content.Services;

/// <summary>The adverts for the game's own songs and balls.</summary>
public static class HouseAdverts
{
    /// <summary>
    /// The height above the bottom edge at which the posters' footer parts sit. The reward
    /// countdown and the collect button share it, so one takes the other's place without a jump.
    /// </summary>
    private const float FooterMiddle = 220;

    /// <summary>
    /// Poster runs first in the chain, so its two out values are set by the time the HouseAdvert is
    /// filled. The reward fields stay unset here, and the logo takes the footer that Rewarded uses
    /// for its countdown.
    /// </summary>
    public static HouseAdvert Interstitial(Pitch pitch) =>
        Poster(pitch, out var close, out var closeCountdown)
            .Holding(Image(Pictures.Logo, 520, 150).At(Anchor.Bottom, 0, FooterMiddle))
            .With(new HouseAdvert { CloseButton = close, CloseCountdown = closeCountdown });

    /// <summary>
    /// Runs two countdowns side by side: the corner one has the close button as its successor, the
    /// footer one has the box around the collect button.
    /// </summary>
    public static HouseAdvert Rewarded(Pitch pitch)
    {
        // Made ahead of the poster because it is needed twice: inside the box that is hidden, and
        // as the HouseAdvert's CollectButton.
        var collect = MainButton("Collect", 680, 160,
            Image(Pictures.Gift, 110), Text("COLLECT", TextStyle.Action with { Size = 72 }));
        // The box is hidden, not the button in it. It is also what carries the Appearing and what
        // the countdown names as its successor, so all three must stay on the same object.
        var earned = Box.New("Earned").At(Anchor.Bottom, 0, FooterMiddle).Holding(collect)
            .Also(new Appearing { FromScale = 0.7f }).Hidden();
        // The countdown and the hidden box are siblings at one anchor and offset. The box can't go
        // inside the countdown's card, or it would vanish along with it.
        return Poster(pitch, out var close, out var closeCountdown)
            .Holding(RewardCountdown(earned).At(Anchor.Bottom, 0, FooterMiddle).As(out var rewardCountdown), earned)
            .With(new HouseAdvert
            {
                CloseButton = close,
                CloseCountdown = closeCountdown,
                RewardCountdown = rewardCountdown,
                CollectButton = collect,
            });
    }

    /// <summary>An advert as a card among a screen's own. No screen of the game holds one.</summary>
    public static NativeAdsItem Native(Pitch pitch)
    {
        // Measured from the card's left edge, the text column runs from 170 to 590. The
        // showpiece's box of 900 by 640, scaled by 0.32, comes to 288 by about 205, which stays
        // within the card's height of 280.
        const float Height = 280, Inset = 30, TextLeft = 170, TextWidth = 420;
        return Card(Metrics.ContentWidth, Height).Named("Native advert").As(out var panel).Holding(
                Image(pitch.Icon, 116).Pinned(Anchor.TopLeft, Inset, -Inset).As(out var icon),
                Text(pitch.Name, TextStyle.Action with { Size = 46 }, TextWidth, Anchor.Left)
                    .Pinned(Anchor.Left, TextLeft, 78).As(out var headline),
                Text(pitch.Detail, TextStyle.Caption, TextWidth, Anchor.Left)
                    .Pinned(Anchor.Left, TextLeft, 24).As(out var advertiser),
                Mark().Pinned(Anchor.Left, 52, -74).As(out var mark),
                Text(pitch.Where, TextStyle.Strong with { Color = pitch.Color }, TextWidth, Anchor.Left)
                    .Pinned(Anchor.Left, TextLeft, -74).As(out var callToAction),
                Glow(pitch.Color.WithAlpha(0.4f), Height).At(Anchor.Right, -190).As(out var stage)
                    .Holding(pitch.Showpiece().At(0, -15).Scaled(0.32f)))
            .With(new NativeAdsItem
            {
                adNativePanel = panel.Object,
                adIcon = icon,
                adImageContent = stage,
                adChoices = mark,
                adHeadline = headline,
                adCallToAction = callToAction,
                adAdvertiser = advertiser,
            });
    }

    /// <summary>Says that this is an advert.</summary>
    internal static Picture Mark() => Image(Shapes.Rounded(14), 72, 48).Tinted(Palette.Gold)
        .Holding(Text("AD", new TextStyle(Fonts.Bold, 32, Palette.Ink)));

    /// <summary>
    /// The close button and its countdown lie in the same corner, and only the countdown is visible
    /// at first. The button must come earlier in the list, since CloseCountdown takes it as an
    /// argument. The footer is left empty for the caller. The glows and the sunburst come first so
    /// that they lie behind the texts.
    /// </summary>
    private static Canvas Poster(Pitch pitch, out Button close, out Countdown closeCountdown) =>
        FittedCanvas("House advert", CanvasOrder.Adverts).Holding(Page("Poster",
            Glow(Palette.Violet.WithAlpha(0.35f), 2300).At(0, 220),
            Glow(pitch.Color.WithAlpha(0.35f), 1300).At(0, 220),
            Sunburst(pitch.Color.WithAlpha(0.16f), 1800).At(0, 220),
            Text(pitch.Slogan, TextStyle.Title with { Color = pitch.Color }, Metrics.ContentWidth).At(0, 660),
            pitch.Showpiece().At(0, 160).Also(new Appearing { FromScale = 0.6f, Seconds = 0.45f }),
            Text(pitch.Name, TextStyle.Number with { Size = 108 }, Metrics.ContentWidth).At(0, -280),
            Text(pitch.Detail, TextStyle.Body with { Size = 48 }, Metrics.ContentWidth).At(0, -385),
            Text(pitch.Where, TextStyle.Strong with { Size = 44, Color = pitch.Color }).At(0, -490),
            Mark().InLeftCorner(),
            RoundButton("Close advert", Icons.Close).InRightCorner().OnBackKey().Hidden().As(out close),
            CloseCountdown(close).InRightCorner().As(out closeCountdown)).Also(new Appearing { Seconds = 0.15f }));

    /// <summary>
    /// Two rings of the same thickness lie on the disc: a plain one as the track, and a radial fill
    /// on top for the Countdown to drive. The number starts empty, so it has no text until the
    /// Countdown writes one.
    /// </summary>
    private static Countdown CloseCountdown(Button close) =>
        Image(Shapes.Disc, Metrics.RoundButtonSize).Tinted(Palette.Ink.WithAlpha(0.6f)).Holding(
            Shape(Shapes.Ring(6), Palette.Line),
            Group("Fill").With(new Picture { Sprite = Shapes.Ring(6), FillShape = FillShape.Radial }).As(out var fill),
            Text("", TextStyle.Action).As(out var number))
        .With(new Countdown { Fill = fill, Number = number, Successor = close });

    /// <summary>
    /// Takes any scene part as the successor, so that Rewarded can pass the whole hidden box
    /// instead of a button.
    /// </summary>
    private static Countdown RewardCountdown(IScenePart earned)
    {
        // The gift ends at 28 + 150 = 178, which leaves 22 before the text column. The bar runs
        // from 200 to 760 on a card 820 wide. Its gold fill has the same width as the dark track,
        // so a full bar covers the track exactly.
        const float TextLeft = 200, BarWidth = 560;
        return Card(820, 200).Holding(
                Image(Pictures.Gift, 150).Pinned(Anchor.Left, 28).Also(new Breathing()),
                Row(14, Text("Your reward in", TextStyle.Strong with { Size = 44 }),
                    Text("", TextStyle.Action with { Color = Palette.Gold }).As(out var number))
                    .Pinned(Anchor.Left, TextLeft, 48),
                Image(Shapes.Pill, BarWidth, 22).Tinted(Palette.Ink).Pinned(Anchor.Left, TextLeft, -6)
                    .Holding(Pill(Palette.Gold, BarWidth, 22).As(out var fill)),
                Text("Closing sooner earns nothing.", TextStyle.Caption).Pinned(Anchor.Left, TextLeft, -54))
            .With(new Countdown { Fill = fill, Number = number, Successor = earned });
    }
}
