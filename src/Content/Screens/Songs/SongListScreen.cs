namespace Torlinde.Content.Screens;

/// <summary>The page with every song on it.</summary>
public static class SongListScreen
{
    private const ScreenID Id = ScreenID.selectSong;

    /// <summary>Leaves a little room below the last row.</summary>
    private const float Spacing = 5.3f;

    /// <summary>Over this distance the rows fade out as they pass under the header.</summary>
    private const float Fade = 36;

    public static SelectSongPopup Build() => Page("Songs",
        List(out var rows),
        BackButton().Reports(Id, ButtonID.home).As(out var back), Title("SONGS"), TicketBalance())
        .Also(new Appearing { Seconds = 0.18f }).Reports(Id).With(new SelectSongPopup
        {
            backBtn = back,
            spacingTab = Spacing,
            itemSelectSongTemplate = Template.Ready(() => SongRow.Build(Id), GameConfig.TotalLevel),
            itemSelectSongParent = rows,
        });

    /// <summary>The rows are seen down to the screen's edge, but come to rest clear of the banner.</summary>
    private static Box List(out Box rows)
    {
        var sky = Palette.Night.At(new Vector2(0, 0.9f));
        return Group("Window",
            Group("List", Box.New("Rows").Across(Anchor.Top, 0, 0).As(out rows))
                .Stretched(0, Fade, 0, Metrics.BannerHeight).Also(new ScrollView { Content = rows }),
            Box.New("Fade").Across(Anchor.Top, 0, Fade)
                .With(new Wash { Gradient = Gradient.Down(sky, sky.WithAlpha(0)) }))
            .Stretched(0, Metrics.HeaderHeight - Fade, 0, 0).Also(new Mask());
    }
}
