namespace Torlinde.Content.Screens.Results;

/// <summary>What the win and lose screens have in common. Heights count from the middle of the screen.</summary>
internal static class ResultParts
{
    public const float StarsY = 620, ButtonsY = -705, ButtonHeight = 140;

    private const float TitleY = 395, ScoreY = 272, RowsY = -235;
    private const float RowHeight = 232, RowSpacing = 18;
    private const float MiddleStar = 290, SideStar = 220, StarPitch = 225, SideStarDrop = 55;

    /// <summary>Three large stars above the song's name.</summary>
    public static MusicTabBar StarsAndTitle() => Group("Result",
            Star(SideStar, out var first).At(-StarPitch, StarsY - SideStarDrop).Turned(12),
            Star(SideStar, out var third).At(StarPitch, StarsY - SideStarDrop).Turned(-12),
            Star(MiddleStar, out var second).At(0, StarsY),
            Text("", TextStyle.Strong with { Size = 60 }, Metrics.ContentWidth).At(0, TitleY).Also(new Appearing())
                .As(out var name))
        .With(new MusicTabBar { nameSongText = name, listStar = [first, second, third], starSpr = Pictures.GoldStar });

    public static Label Score() => Text("0", TextStyle.Number, Metrics.ContentWidth).At(0, ScoreY);

    /// <summary>Three song rows that come in one after another.</summary>
    public static Box Suggestions(ScreenID screen, out List<ItemSelectSong> rows)
    {
        rows =
        [
            .. Enumerable.Range(0, 3).Select(i =>
                SongRow.Build(screen, RowHeight).Also(new Appearing { Delay = 0.15f + 0.1f * i, FromScale = 0.9f })),
        ];
        return Column(RowSpacing, rows).At(0, RowsY).Box;
    }

    public static Label MainCaption(string text) => Text(text, TextStyle.Action with { Size = 66 });

    public static Button HomeButton(ScreenID screen) =>
        RoundButton("Home", Icons.Home).OnBackKey().Reports(screen, ButtonID.home);

    /// <summary>An empty star, over which the earned one has no picture until it is lit.</summary>
    private static Picture Star(float size, out Picture earned) => Image(Icons.Star, size * 0.95f).Tinted(Palette.Line)
        .Holding(
            Glow(Palette.Gold, size * 2).As(out var light),
            Image(null, size).As(out earned))
        .Also(new StarLanding { Star = earned, Light = light });

    /// <summary>Lets a star drop into its place and shine as it fades in.</summary>
    private sealed class StarLanding : Motion
    {
        public required Picture Star { get; init; }

        public required Picture Light { get; init; }

        protected override void Pose(float seconds)
        {
            var shown = Star.Sprite is null ? 0 : Star.Color.A;
            Star.Scaled(float.Lerp(2.2f, 1, shown));
            Light.Color = Light.Color.WithAlpha(shown * (0.4f + 0.1f * MathF.Sin(2.5f * seconds)));
        }
    }
}
