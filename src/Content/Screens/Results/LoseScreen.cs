/*
 * Assembles the page from the shared pieces in ResultParts and wires them into the LosePopup it
 * returns. The pieces leave their handles in out variables as the arguments are evaluated from top
 * to bottom, and the initializer at the end reads them, so a piece must be built before With is
 * reached. Button presses are reported under ScreenID.lose.
 */
using static Torlinde.Content.Screens.Results.ResultParts;

namespace Torlinde.Content.Screens.Results;

/// <summary>The screen after a failed song.</summary>
public static class LoseScreen
{
    private const ScreenID Id = ScreenID.lose;

    /// <summary>
    /// Retry carries no price, while Next shows an advert price and reports next_song_ads to match.
    /// </summary>
    public static LosePopup Build() => Page("Lose",
            Sunburst(Palette.Violet.WithAlpha(0.22f), 1500).At(0, StarsY - 80),
            Title("TRY AGAIN"),
            StarsAndTitle().As(out var result),
            Score().As(out var score),
            Suggestions(Id, out var rows).As(out var suggestions),
            Row(26,
                HomeButton(Id).As(out var home),
                MainButton("Replay", 430, ButtonHeight, Image(Icons.Replay, 72), MainCaption("RETRY"))
                    .Reports(Id, ButtonID.replay).As(out var replay),
                PillButton("Next", Palette.Cyan, 366, Metrics.RoundButtonSize,
                    Text("NEXT", TextStyle.Action), AdvertPrice(62))
                    .Reports(Id, ButtonID.next_song_ads).As(out var next)).At(0, ButtonsY),
            TicketBalance())
        .Reports(Id).Also(new Appearing()).With(new LosePopup
        {
            musicTabBar = result,
            groupSelectSong = suggestions,
            homeBtn = home,
            nextSongBtn = next,
            replayBtn = replay,
            textScore = score,
            itemSelectSongs = rows,
        });
}
