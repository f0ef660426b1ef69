/*
 * Builds the loading page and wires it to a LoadingPopup, which gets the ball, three marks, the
 * logo and the progress display. The ball is two nested objects: the outer box is handed to the
 * popup, and the picture inside it bounces by WarmUpBounce, so the two movements add up. Each step
 * watches the picture, not the box, and lights up when it comes close to the step's mark.
 */
namespace Torlinde.Content.Screens.Start;

/// <summary>The logo, a ball that bounces in time and then hops away over three steps, and the progress bar.</summary>
public static class LoadingScreen
{
    private const float BallSize = 156;
    private const float StepWidth = 230;

    /// <summary>From a step's middle up to that of a ball that rests on it.</summary>
    private const float Seat = 82;

    private const float BarHeight = 58;

    public static LoadingPopup Build()
    {
        // The picture is made before the steps because each step's LandingLight needs its object,
        // though it is only hung in the ball's box further down.
        var ball = Box.New("Ball").At(0, -210);
        var look = Image(Pictures.Ball, BallSize);
        // This step lies under the ball's resting place, so the warm-up bounces land on it. It is
        // not among the marks given to the popup.
        var start = Step(look, Palette.Cyan, ball.AnchoredPosition, tilt: 0);
        var marks = new[]
        {
            Step(look, Palette.Violet, new(355, 0), tilt: 14),
            Step(look, Palette.Pink, new(-350, -130), tilt: -14),
            Step(look, Palette.Orange, new(365, -330), tilt: -6),
        };
        // The animation is started here, so the logo is already moving when the page appears.
        var logo = new SkeletonWidget(LogoRig.Build());
        logo.Skeleton.Play(LogoRig.Shine);

        return Page("Loading",
            Glow(Palette.Violet.WithAlpha(0.4f), 1500).At(0, 620),
            Box.New("Logo").At(0, 660).With(logo),
            Text("Tap when the ring turns green", TextStyle.Action with { Size = 46, Color = Palette.Cyan }).At(0, 510),
            Group("Beat").Across(Anchor.Bottom, 0, 190).With(new BeatBars()),
            start, marks[0], marks[1], marks[2],
            Image(Shapes.Ring(3.5f), 480).At(ball.AnchoredPosition.X, ball.AnchoredPosition.Y - Seat / 2)
                .As(out var ring),
            Group("Trail")
                .With(new BallStreak { Follows = look.Object, Width = BallSize * 0.6f, Color = Palette.Cyan }),
            ball.Holding(look.Also(new WarmUpBounce { Ring = ring })),
            ProgressBar(out var bar).At(0, -590),
            Text("0%", TextStyle.Action with { Gradient = Palette.Ice }, 300).At(0, -680).As(out var percent))
            .With(new LoadingPopup
            {
                progress = bar,
                textProgress = percent,
                pos1 = marks[0].Object,
                pos2 = marks[1].Object,
                pos3 = marks[2].Object,
                ball = ball.Object,
                logoSke = logo,
            });
    }

    /// <summary>A mark for the ball, with a step under it.</summary>
    private static LandingLight Step(IScenePart ball, Rgba color, Vector2 mark, float tilt)
    {
        // Starts fully transparent. LandingLight raises this fader at a touch and then lets it
        // settle at a weaker glow.
        var lit = Box.New("Lit").Holding(
            Glow(color.WithAlpha(0.75f), 640), Image(Pictures.Slab(color), StepWidth)).With(new Fader { Alpha = 0 });
        // The slab hangs Seat below the mark, so the mark itself is where the ball's centre comes
        // to rest. Only the slab gives way on landing; the mark stays put and remains a steady
        // point to measure from.
        var step = Image(Pictures.Slab(Palette.UnlitStep), StepWidth).Holding(lit).At(0, -Seat).Turned(tilt);
        return Box.New("Mark").At(mark.X, mark.Y).Holding(step)
            .With(new LandingLight { Ball = ball.Object, Step = step.Box, Lit = lit });
    }

    private static Picture ProgressBar(out Picture bar)
    {
        // With a frame on both sides the card is 999 + 18 = 1017 wide, and scaled by 0.9 it takes
        // up about 915 units.
        const float FullWidth = 999, Frame = 9, Scale = 0.9f;
        // Starts as wide as it is high, a plain circle, and is pinned at its left so that it grows
        // to the right. The glow is anchored to the right end and travels with it.
        bar = Pill(Palette.Cyan, BarHeight, BarHeight).Pinned(Anchor.Left, Frame).Holding(
            Shape(Shapes.Pill, Rgba.White.WithAlpha(0.25f)).Across(Anchor.Top, -7, 16, margin: 20),
            Glow(Palette.Cyan.WithAlpha(0.6f), 220).At(Anchor.Right, -BarHeight / 2));
        // The timetable sets the bar's width, which would reach into the screen's margins.
        return Card(FullWidth + 2 * Frame, BarHeight + 2 * Frame, BarHeight / 2 + Frame).Holding(bar).Scaled(Scale);
    }
}
