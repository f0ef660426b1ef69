/*
 * Composes the animated pictures that a Pitch shows, each in a box of Pitch.ShowpieceSize. Song
 * and Ball place still images and attach motions to them. The two private motions work out their
 * pose from the elapsed seconds alone, so they keep no state between frames.
 */
namespace Torlinde.Content.Services;

/// <summary>The moving pictures of house adverts.</summary>
internal static class Showpieces
{
    /// <summary>
    /// One bounce of the ball, and one breath of the record's sleeve.
    /// </summary>
    private const float BeatSeconds = 0.8f;

    /// <summary>A record turning half out of its sleeve, before dancing bars.</summary>
    public static Box Song(int id, Rgba color)
    {
        const int Bars = 21;
        const float Sleeve = 500, BarPitch = 42;
        // Bars / 2 is a whole-number division, giving 10, so the offsets run from -420 to 420 and
        // the row is centred. That holds only for an odd number of bars. With a width of 24 the
        // row reaches 432 to either side, inside the box's 450.
        var bars = Enumerable.Range(0, Bars).Select(i => Image(Shapes.Pill, 24).Tinted(color.WithAlpha(0.75f))
            .Pinned(Anchor.Bottom, (i - Bars / 2) * BarPitch).Also(new Dancing(i)));
        // The sleeve comes after the record so that it covers part of it: the record spans -65 to
        // 415, and the sleeve, before its slight turn, reaches 115.
        return Box.New("Song", Pitch.ShowpieceSize).Holding(bars).Holding(
            Image(Covers.Record(id), Sleeve - 20).At(175, 100).Also(new Spinning { DegreesPerSecond = -120 }),
            Box.New("Sleeve", new Vector2(Sleeve)).At(-135, 100).Turned(4)
                .Also(new Breathing { Swell = 0.012f, Period = BeatSeconds }).Holding(
                    Shape(Shapes.Halo(64), Palette.Ink.WithAlpha(0.8f)).Stretched(-Shapes.HaloReach),
                    Image(Covers.Square(id), Sleeve)));
    }

    /// <summary>A ball bouncing on a lit step, among sparkles.</summary>
    public static Box Ball(BallSkin ball)
    {
        // The period grows with the size, so the sparkles don't pulse together: 110 gives 2.1
        // seconds and 54 gives 1.54.
        Picture Sparkle(float size, float x, float y) => Image(Pictures.Sparkle, size).At(x, y)
            .Also(new Breathing { Swell = 0.35f, Period = 1 + size / 100 });

        // Bouncing overwrites the position of the ball's image, so the resting height of 50 has to
        // sit on the box around it.
        return Box.New("Ball", Pitch.ShowpieceSize).Holding(
            Glow(ball.LightColor.WithAlpha(0.6f), 700).At(0, -170),
            Image(StepSkin.Plain.IconIn(ball.LightColor), 440).At(0, -185),
            Sparkle(110, -340, 210), Sparkle(70, 350, 270), Sparkle(90, 320, -30), Sparkle(54, -310, -70),
            Box.New("Rest").At(0, 50).Holding(Image(ball.Icon, 440).Also(new Bouncing())));
    }

    private sealed class Dancing(int index) : Motion
    {
        private const float Lowest = 24, Highest = 110;

        /// <summary>
        /// The speed term cycles through 3, 6, 5 and 4 as the index rises, which keeps neighbours
        /// out of step. The product of sine and cosine, made positive, stays between 0 and 1, so
        /// the height stays between 24 and 110. At 24 it equals the bar's width.
        /// </summary>
        protected override void Pose(float seconds) => this.GetBox().Height = float.Lerp(Lowest, Highest,
            MathF.Abs(MathF.Sin(seconds * (3 + index * 7 % 4) + index * 2.4f) * MathF.Cos(seconds + index * 0.4f)));
    }

    private sealed class Bouncing : Motion
    {
        private const float Height = 140, SwayDegrees = 12;

        protected override void Pose(float seconds)
        {
            // The fraction of the current beat, from 0 up to 1. The parabola gives 0 at landing,
            // 105 at a quarter and the full 140 halfway. The sway takes two beats, so the ball is
            // upright at each landing and leans to the other side on the next bounce.
            var t = seconds / BeatSeconds % 1;
            this.PlacedAt(new Vector3(0, 4 * Height * t * (1 - t), 0))
                .Turned(SwayDegrees * MathF.Sin(seconds / BeatSeconds * MathF.PI));
        }
    }
}
