/*
 * Builds the challenge's tree in one expression and gives `DemoGamePlay2` the parts it works with,
 * the answer button and the hoop, both captured while the children are built.
 */
namespace Torlinde.Content.Screens.Play;

/// <summary>The question challenge: a wide ring that closes on a target. It dims the level's own rings.</summary>
internal static class ChallengeScreen
{
    /// <summary>
    /// The hoop's line straddles its box edge, so at `ClosedSize` it reaches 13 units inwards,
    /// while the disc stops 15 short: a gap of 2.
    /// </summary>
    public static DemoGamePlay2 Build() => Group("Challenge",
            Cover(Palette.Ink.WithAlpha(0.62f)).Named("Answer")
                .With(new Button { ActsOnPress = true }).As(out var answer),
            Text("BONUS!", TextStyle.Number with { Size = 110, Gradient = Palette.SweepOf(Palette.Gold), Glow = null })
                .At(0, -610).Also(new Breathing { Period = 0.4f }),
            Image(Shapes.Disc, DemoGamePlay2.ClosedSize - 30).Tinted(Palette.Ink.WithAlpha(0.7f)).Holding(
                Shape(Shapes.Ring(2.4f), Rgba.White),
                Text("?", TextStyle.Number)),
            Box.New("Range").With(new Hoop { Thickness = 26 }).As(out var range),
            Text("Tap on green", TextStyle.Strong).At(0, -712))
        .Also(new Appearing { Seconds = 0.12f })
        .With(new DemoGamePlay2 { btnAttack = answer, range = range });
}
