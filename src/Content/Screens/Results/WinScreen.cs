/*
 * Builds two separate views: the win page, wired into a WinPopup, and the dialog that gives
 * tickets, wired into a GiftEndLevelPopup. The page takes its stars, score, song rows and home
 * button from ResultParts, as the lose screen does, and adds confetti, a record button and a strip
 * of promotions. Out variables carry the parts from the tree to the initializer, so the tree must
 * be complete first. The two views report under different screen IDs, victory and giftEndLevel.
 */
using Torlinde.Content.Services;
using static Torlinde.Content.Screens.Results.ResultParts;

namespace Torlinde.Content.Screens.Results;

/// <summary>The screen after a finished song, and the gift that lies on it the first time.</summary>
public static class WinScreen
{
    private const ScreenID Id = ScreenID.victory;
    /// <summary>
    /// This is the amount passed to the popup as _countTicket; the label itself is built empty.
    /// </summary>
    private const int GiftTickets = 2;

    /// <summary>The promoted apps, if there are any, fit into the header beside the balance.</summary>
    private const float StripWidth = 710, StripScale = 0.72f;

    /// <summary>
    /// The next button holds a ticket price and an advert price side by side, handed over
    /// separately as iconTicket and iconAds. The strip is laid out at 710 / 0.72, about 986 units,
    /// and then scaled by 0.72, so it ends up 710 wide with its left edge on the margin. The hidden
    /// click block is the last child, so that it covers the rest of the page once it is shown.
    /// </summary>
    public static WinPopup Build() => Page("Win",
            Sunburst(Palette.Gold.WithAlpha(0.3f), 1500).At(0, StarsY - 80),
            Box.New("Confetti").Across(Anchor.Top, 0, 900).Also(new Confetti()),
            StarsAndTitle().As(out var result),
            Score().As(out var score),
            Suggestions(Id, out var rows).As(out var suggestions),
            Row(26,
                HomeButton(Id).As(out var home),
                MainButton("Next", 480, ButtonHeight,
                    MainCaption("NEXT"), TicketPrice(88).As(out var ticket), AdvertPrice(70).As(out var advert))
                    .Reports(Id, ButtonID.next_song).As(out var next),
                RoundButton("Replay", Icons.Replay).Reports(Id, ButtonID.replay).As(out var replay),
                RecordButton().As(out var record)).At(0, ButtonsY),
            PromotionViews.Strip().Sized(StripWidth / StripScale, PromotionViews.StripHeight).Scaled(StripScale)
                .At(Anchor.TopLeft, Metrics.Margin + StripWidth / 2, -Metrics.HeaderMiddle),
            TicketBalance(),
            ClickBlock().Hidden().As(out var cover))
        .Reports(Id).Also(new Appearing()).With(new WinPopup
        {
            musicTabBar = result,
            groupSelectSong = suggestions,
            homeBtn = home,
            nextSongBtn = next,
            replayBtn = replay,
            recordBtn = record,
            textScore = score,
            iconAds = advert.Object,
            iconTicket = ticket.Object,
            playButtonColors = [Palette.Pink, Palette.Cyan],
            che = cover.Object,
            itemSelectSongs = rows,
        });

    // The button is narrow enough that a second click on it misses the play buttons of the win screen beneath.
    public static GiftEndLevelPopup Gift() => Dialog("A GIFT FOR YOU",
            Radiant(Image(Pictures.TicketPair, 360), Palette.Gold),
            Text("", TextStyle.Number).As(out var count),
            Paragraph("Your first song, finished!\nEach ticket opens a new one.", lines: 2),
            MainButton("CLAIM", width: 500).OnBackKey().Reports(ScreenID.giftEndLevel, ButtonID.claim)
                .As(out var claim))
        .Reports(ScreenID.giftEndLevel)
        .With(new GiftEndLevelPopup { _textCount = count, _claimButton = claim, _countTicket = GiftTickets });

    private static Button RecordButton()
    {
        // The button is finished first, because the recolouring below reaches into its children.
        var button = RoundButton("Record this song", Icons.Record).Reports(Id, ButtonID.record);
        // This relies on the order in which RoundButton adds its children: the second must carry
        // the Picture to be tinted. If that order changes, this line colours another part or finds
        // no Picture.
        button.Object.Children[1].Get<Picture>().Color = Palette.Red;
        return button;
    }
}
