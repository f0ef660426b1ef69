namespace Torlinde.Content.Screens;

/// <summary>The page with every song on it.</summary>
public static class SongListScreen
{
    private const ScreenID Id = ScreenID.selectSong;

    /// <summary>Leaves enough room below the last row for it to scroll clear of the banner.</summary>
    private const float Spacing = 10;

    public static SelectSongPopup Build() => Page("Songs",
        ScrollList(Box.New("Rows").As(out var rows)).Stretched(0, Metrics.HeaderHeight, 0, 0),
        BackButton().Reports(Id, ButtonID.home).As(out var back), Title("SONGS"), TicketBalance())
        .Also(new Appearing { Seconds = 0.18f }).Reports(Id).With(new SelectSongPopup
        {
            backBtn = back,
            spacingTab = Spacing,
            itemSelectSongTemplate = Template.Of(() => SongRow.Build(Id)),
            itemSelectSongParent = rows,
        });
}
