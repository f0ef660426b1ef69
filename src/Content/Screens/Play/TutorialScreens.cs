namespace Torlinde.Content.Screens.Play;

/// <summary>How the game explains itself: the overlay of the first play, and the same lesson as a page.</summary>
internal static class TutorialScreens
{
    private const string Lesson = "Tap when the ring is <color=#2EF08AFF>green</color>";
    private const string HowToTap = "Click anywhere, or press Z or M";
    private const string Gates = "Hit a ring before each gate, or it stops you";

    /// <summary>The song takes this long to stop. The hand waits for it, since a tap before then is refused.</summary>
    private const float StoppingSeconds = 1.05f;

    public static DarkScreen Overlay()
    {
        var hand = Box.New("Hand", new Vector2(200, 240)).Holding(
            Box.New("Press").Also(new Tapping()).Holding(Image(Pictures.Hand, 200, 240).At(16, -106)));
        var card = Card(Metrics.ContentWidth, 450, 56).Tinted(Palette.Ink.WithAlpha(0.86f))
            .Pinned(Anchor.Bottom, 0, Metrics.BannerHeight).Holding(
                Text(Lesson, TextStyle.Title with { Size = 70 }, 900).At(0, 150),
                Legend().At(0, -60),
                Text(Gates, TextStyle.Caption).At(0, -172));

        // The card comes and goes with the hand.
        var text = Text(HowToTap, TextStyle.Strong with { Color = Palette.Cyan });
        card.Holding(text.At(0, 66).Hidden());
        return Group("Tutorial",
                Group("Lesson", card.Also(new Appearing { FromScale = 0.9f }),
                        Box.New("Pointer").Also(new AtTheRing())
                            .Holding(hand.Also(new Appearing { Delay = StoppingSeconds, FromScale = 0.6f })))
                    .Hidden().As(out var lesson))
            .With(new DarkScreen { _hand = lesson.Object, _txtTutorial = text });
    }

    public static TutorialPopup Page() => Dialog("HOW TO PLAY",
            Text(Lesson, TextStyle.Strong),
            Legend(),
            Text(HowToTap, TextStyle.Body with { Color = Palette.Cyan }),
            Text(Gates, TextStyle.Caption),
            MainButton("GOT IT").OnBackKey().As(out var back))
        .With(new TutorialPopup { btnBack = back });

    private static StackLayout Legend() => Row(44,
        Meaning(RingColors.Red, "Wait"), Meaning(RingColors.Yellow, "Good"), Meaning(RingColors.Green, "Perfect"));

    private static StackLayout Meaning(Rgba color, string word) => Row(22,
        Box.New("Ring", new Vector2(62)).With(new Hoop { Thickness = 10, Color = color }), Text(word, TextStyle.Body));

    /// <summary>
    /// Keeps its object on the lower right of the ring that waits, or mirrored if that is far to the right.
    /// </summary>
    private sealed class AtTheRing : Component
    {
        private const float FarRight = 0.68f;

        private static readonly Vector3 Edge = new(0.75f, -0.95f, 0);

        protected override void OnLayout()
        {
            if (LevelController.Find() is not { CanTap: true } level || Camera.Shown is not { } camera)
                return;

            var ring = level.TransformRing.Position;
            var mirror = Vector3.One with { X = camera.WorldToScreen(ring).X > FarRight * Display.Size.X ? -1 : 1 };
            Object.LocalScale = mirror;
            Object.Position = Canvas.ToWorld(camera.WorldToScreen(ring + mirror * Edge).AsVector2());
        }
    }

    /// <summary>Presses down and lifts, over and over.</summary>
    private sealed class Tapping : Motion
    {
        private const float Period = 0.7f, Lift = 0.18f, Lean = 22;

        protected override void Pose(float seconds)
        {
            var height = Math.Abs(MathF.Sin(seconds / Period * MathF.PI));
            this.Scaled(1 + Lift * height).Turned(Lean - 6 * height);
        }
    }
}
