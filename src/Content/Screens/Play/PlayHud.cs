/*
 * Builds the tree that lies over a song and hands its working parts to one `GameplayMenu`, which
 * is returned. The level and the hard mode are read from `GameData` while building, so both must
 * be set before `Build` is called, and a later change does not reach the song's name or the bar's
 * colour. The score and the stars each carry a `Punch` that watches a value, so whoever changes
 * the text or the sprite need not start the animation.
 */
namespace Torlinde.Content.Screens.Play;

/// <summary>What lies over a song: the pause button, the bar with its stars, the score, and the pause view.</summary>
internal static class PlayHud
{
    private const float BarHeight = 30, BarFrame = 5, StarSize = 78, FlashSize = 3 * StarSize;

    public static GameplayMenu Build()
    {
        // These same pictures go into the bar and into `listStar`, so their order here is also
        // their order along the bar, from left to right.
        Picture[] stars = [.. Enumerable.Range(0, 3).Select(_ => Image(Icons.Star, StarSize).Tinted(Palette.Line))];
        var score = Text("0", TextStyle.Number with { Size = 112 }, Metrics.ContentWidth).At(Anchor.Top, 0, -222);
        Warmup.Add(Pictures.GoldStar, StarSize);
        Warmup.Add(Pictures.Glow, FlashSize);
        // This is the pill's natural width, scaled so that its upper and lower borders together
        // are as tall as the bar. With a `Border.Y` of 50, for instance, the factor would be 30 /
        // 100, or 0.3.
        Warmup.Add(Shapes.Pill, BarHeight * Shapes.Pill.Size.X / (2 * Shapes.Pill.Border.Y));
        return Group("HUD",
                Shade(),
                Bar(stars, out var progress).At(Anchor.Top, 0, -Metrics.HeaderMiddle),
                score.Also(new Punch { Watched = () => score.Text, Swell = 0.16f }),
                RoundButton("Pause", Icons.Pause).InLeftCorner().As(out var pause),
                PauseView(out var resume, out var home).Hidden().As(out var pauseView))
            .With(new GameplayMenu
            {
                progress = progress,
                textScore = score,
                listStar = stars,
                starSpr = Pictures.GoldStar,
                pauseBtn = pause,
                continueBtn = resume,
                homeBtn = home,
                pauseView = pauseView.Object,
            });
    }

    /// <summary>Keeps the score legible when a lit step passes behind it.</summary>
    private static Wash Shade() => Box.New("Shade").Across(Anchor.Top, 0, 330)
        .With(new Wash { Gradient = Gradient.Down(Palette.Ink.WithAlpha(0.75f), Palette.Ink.WithAlpha(0)) });

    /// <summary>
    /// The fill starts with no width, just inside the frame. Star i stands at (i + 1) / 3 of the
    /// full width, so the last one marks the very end.
    /// </summary>
    private static Picture Bar(Picture[] stars, out Picture progress)
    {
        const float Width = GameplayMenu.FullBarWidth;
        var color = GameData.Instance.isHardMode ? Palette.Pink : Palette.Cyan;
        // The card is 40 high with a corner of 20, half its height, so its round ends follow those
        // of the 30 high fill.
        return Card(Width + 2 * BarFrame, BarHeight + 2 * BarFrame, BarHeight / 2 + BarFrame).Tinted(Palette.Ink)
            .Holding(Pill(color, 0, BarHeight).Pinned(Anchor.Left, BarFrame).As(out progress))
            .Holding(stars.Select((star, i) =>
                Flaring(star).At(Anchor.Left, BarFrame + Width * (i + 1) / stars.Length, 4)));
    }

    /// <summary>A star that leaps and throws light at the moment it is earned.</summary>
    private static Box Flaring(Picture star)
    {
        // The flash starts fully transparent and stays out of sight until the `Punch` below, which
        // is given it, lights it.
        var flash = Glow(Palette.Gold.WithAlpha(0), FlashSize);
        return Box.New("Star", new Vector2(StarSize))
            .Holding(flash, Image(Icons.Star, StarSize + 16).Tinted(Palette.Ink), star)
            .Also(new Punch { Watched = () => star.Sprite, Swell = 0.9f, Seconds = 0.55f, Flash = flash });
    }

    /// <summary>It keeps low and has no card, so that the player can see where the ball is before going on.</summary>
    private static Box PauseView(out Button resume, out Button home)
    {
        var song = GameConfig.Instance.GetNameSong(GameData.Instance.CurrentLevel);
        var cover = Cover(Palette.Ink);
        // The cover is far weaker at the top, 0.4 against 0.95 at the foot, where the words and
        // buttons are.
        cover.Gradient = Gradient.Down(Rgba.White.WithAlpha(0.4f), Rgba.White.WithAlpha(0.95f));
        return Group("Paused",
                cover,
                Text("PAUSED", TextStyle.Number with { Size = 130 }).At(Anchor.Bottom, 0, 770),
                Text(song, TextStyle.Strong, Metrics.ContentWidth).At(Anchor.Bottom, 0, 660),
                MainButton("CONTINUE").At(Anchor.Bottom, 0, 490).As(out resume),
                RoundButton("Home", Icons.Home).Captioned("Home").At(Anchor.Bottom, 0, 290).As(out home))
            .Also(new Appearing { Seconds = 0.15f });
    }
}
