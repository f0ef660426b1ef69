namespace Torlinde.Content.Screens;

/// <summary>The three songs of which a new player keeps one.</summary>
public static class FirstSongScreen
{
    private const ScreenID Id = ScreenID.selectFirstSong;
    private const float RowGap = 34, RowDelay = 0.08f;

    /// <summary>Should the player own fewer songs than there are rows, the rows go on showing these.</summary>
    private static readonly int[] Songs = [18, 19, 20];

    public static SelectSongFirstPlay Build()
    {
        List<ItemSelectSong> rows = [.. Songs.Select((song, i) =>
            SongRow.Build(Id, song: song).Also(new Appearing { Delay = i * RowDelay, FromScale = 0.9f }))];
        return Page("First song",
            Sunburst(Palette.Violet.WithAlpha(0.3f), 760).At(0, 410),
            Image(Pictures.PrizeSong, 380).At(0, 410).Also(new Breathing()),
            FirstRunHeading.Build(step: 1, "YOUR FIRST SONG", "Choose one. It is yours to keep."),
            Column(RowGap, rows).At(0, -230),
            Row(14, Image(Icons.Volume, 44).Tinted(Palette.Muted), Text("Tap a cover to listen", TextStyle.Caption))
                .At(0, -715))
            .Reports(Id).With(new SelectSongFirstPlay { itemSelectSongs = rows });
    }
}
