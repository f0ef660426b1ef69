namespace Torlinde.Engine.Rendering;

/// <summary>
/// An endless wall behind the world that catches its lights, with stars drifting at several depths. It fills the
/// picture of any camera that looks roughly along -z, wherever its own object is.
/// </summary>
public sealed class Backdrop : WorldView
{
    private const int StarCount = 70;
    private const float FarthestStar = 2.6f, StarSize = 0.011f, DriftSpeed = 0.012f, TwinkleSpeed = 1.7f;

    // Stars wrap round in a field a little larger than the picture, so that none is seen to jump.
    private const float FieldSize = 1.1f;

    private static readonly Star[] Stars = Scatter(new Random(7));

    public required BackdropTheme Theme { get; set; }

    /// <summary>The wall's place on the z axis.</summary>
    public float Z { get; set; } = -1.5f;

    protected internal override void Draw(DrawList list)
    {
        list.Backdrop = new BackdropCommand(Theme, Z);
        var view = list.Viewpoint;
        var wallDepth = Math.Max(view.Position.Z - Z, 1);
        var halfWall = view.HalfSize * (view.IsOrthographic ? 1 : wallDepth);
        var time = (float)Clock.RealTime;
        foreach (var star in Stars)
        {
            var drift = new Vector2(star.Phase - 0.5f, 1) * (DriftSpeed * time);
            var place = star.Place + (drift - view.Position.AsVector2() / (2 * FieldSize * halfWall)) / star.Distance;
            place -= new Vector2(MathF.Floor(place.X), MathF.Floor(place.Y));

            var radius = StarSize * halfWall.Y * star.Size / star.Distance;
            var twinkle = 0.7f + 0.3f * MathF.Sin(TwinkleSpeed * time * star.Size + MathF.Tau * star.Phase);
            var color = Rgba.Lerp(Theme.Accent, Rgba.White, 0.35f + 0.5f * star.Phase);
            var centre = view.PointAt((2 * place - Vector2.One) * FieldSize, wallDepth);
            list.AddQuad(
                centre, view.Right * radius, view.Up * radius, color.WithAlpha(0.6f * twinkle / star.Distance));
        }

        list.EndRun(SoftShapes.Spark, isAdditive: true, order: int.MinValue, view.Position);
    }

    private static Star[] Scatter(Random random) =>
    [
        .. Enumerable.Range(0, StarCount).Select(_ => new Star(
            new Vector2(random.NextSingle(), random.NextSingle()),
            float.Lerp(1.15f, FarthestStar, random.NextSingle()),
            0.7f + 0.8f * random.NextSingle(),
            random.NextSingle())),
    ];

    /// <param name="Distance">As a multiple of the wall's: the farther, the smaller, fainter and slower.</param>
    private readonly record struct Star(Vector2 Place, float Distance, float Size, float Phase);
}
