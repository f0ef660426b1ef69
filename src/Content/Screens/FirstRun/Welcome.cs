/*
 * Composes the greeting that CategoryScreen shows before its tiles. Build layers a glow, the
 * wheel, the texts and the hopping ball in one group; CoverWheel places covers on a circle, and
 * HoppingBall sets out keys and landing marks for LoopBounce to move the ball over.
 */
namespace Torlinde.Content.Screens;

/// <summary>The greeting of a new player, with a hopping ball, inside a turning wheel of covers.</summary>
internal static class Welcome
{
    public static Box Build() => Group("Welcome",
        Glow(Palette.Violet.WithAlpha(0.5f), 1300),
        Box.New("Covers").Holding(CoverWheel()).Also(new Spinning { DegreesPerSecond = 10 }),
        Text("WELCOME TO", TextStyle.Action with { Color = Palette.Cyan }).At(0, 230),
        Image(Pictures.Logo, 900, 264).At(0, 100),
        Paragraph("The ball plays the tune.\nYou keep the beat.", lines: 2).At(0, -70),
        HoppingBall().At(0, -310));

    private static IEnumerable<Picture> CoverWheel()
    {
        const int Count = 14;
        const float Radius = 680, Size = 210;
        return Enumerable.Range(0, Count).Select(song =>
        {
            // Covers stand a fourteenth of a turn apart, about 25.7 degrees, with cover 0 at (680,
            // 0).
            var (sin, cos) = MathF.SinCos(song * MathF.Tau / Count);
            // The wheel adds its own 10 degrees a second, so a cover turns at 10 - 70 = -60 on the
            // screen.
            return Image(Covers.Round(song), Size).At(Radius * cos, Radius * sin)
                .Also(new Spinning { DegreesPerSecond = -70 });
        });
    }

    private static LoopBounce HoppingBall()
    {
        const int Keys = LoopBounce.TubesInRound;
        const float Pitch = 56, BallSize = 52, Rest = 34;

        // The ball lands well above what it is aimed at, so the marks lie below the keys.
        const float MarkDepth = 100;
        // Centres the row on 0, with 56 between neighbours. Place -1 is one step left of the first
        // key, which is where the ball starts.
        static float PlaceOf(int key) => (key - (Keys - 1) / 2f) * Pitch;

        var keys = Enumerable.Range(0, Keys).Select(i => Image(Shapes.Pill, Pitch - 12, 16)
            .Tinted(Palette.Spectrum(i / (Keys - 1f))).At(PlaceOf(i), 0));
        // A list, since the marks are both held by the box and given to LoopBounce; a lazy query
        // would make new boxes each time it was read.
        List<Box> marks = [.. Enumerable.Range(0, Keys).Select(i => Box.New("Mark").At(PlaceOf(i), -MarkDepth))];
        return Box.New("Hopping").Holding(keys).Holding(marks)
            .Holding(Image(Pictures.Ball, BallSize).At(PlaceOf(-1), Rest).As(out var ball))
            .With(new LoopBounce { listTubeInHome = marks, ballInHome = ball, listHeightStep = [0.38f, 0.3f] });
    }
}
