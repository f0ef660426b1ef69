/*
 * Turns a spline into a tube made of glass, two collars and rails. Sample and Build both go
 * through Bare, and Build adds a flat shadow line. SegmentsOf sets how finely a course is cut, and
 * the glass pattern, the twist of the rails and the shadow's points follow from that number, so
 * they keep their proportions on tubes of different lengths.
 */
namespace Torlinde.Content.Levels;

/// <summary>A glass tube with neon rails and a collar at each mouth.</summary>
public static class TubeModel
{
    private const int SamplePoints = 12;
    private const float Spacing = 0.24f, RailThickness = 0.03f, RailTurnsPerUnit = 0.11f;
    /// <summary>
    /// The pattern repeats every 1.57 units, half the tube's circumference. A collar's radius
    /// becomes 0.5 * 1.125 = 0.5625, just outside the glass at 0.5.
    /// </summary>
    private const float PatternLength = MathF.PI * Sizes.TubeRadius, CollarScale = 2.25f * Sizes.TubeRadius;

    private static readonly Material Unskinned = TubeSkin.All[0].MakeMaterial();
    private static readonly Mesh Collar = Meshes.Torus(radius: 0.5f, thickness: 0.06f, segments: 24, sides: 6);

    /// <summary>A short bend round the origin, for a showcase.</summary>
    public static LineController Sample() => Bare(new Spline(Enumerable.Range(-SamplePoints, 2 * SamplePoints + 1)
        .Select(i => (float)i / SamplePoints)
        .Select(t => new Vector3(1.4f * t, -1.1f * MathF.Sin(1.6f * t), 0.3f * t * t))));

    /// <summary>A tube in a level, with its shadow on the wall.</summary>
    internal static LineController Build(Spline course) => Bare(course).Holding(new SceneObject("Shadow").With(
        new LineView
        {
            Points = [.. course.Sample(SegmentsOf(course) / 2 + 2)
                .Select(point => point with { Z = 0 } + Wall.ShadowOffset)],
            Width = 2 * Sizes.TubeRadius,
            Color = Wall.ShadowColor.WithAlpha(0.25f),
            SortingOrder = Wall.ShadowOrder,
        }));

    private static LineController Bare(Spline course)
    {
        var segments = SegmentsOf(course);
        // One material for both collars and the rails, new for each tube, so that TubeTrim can
        // recolour them together without touching other tubes.
        var neon = new Material();
        // Segments times spacing stands for the length. With 12 segments that is 2.88 units, which
        // gives about 1.83 repeats of the pattern here and 0.32 of a turn for the rails below.
        var pipe = Meshes.Tube(course, Sizes.TubeRadius, segments).Tiled(segments * Spacing / PatternLength);
        var rails = Meshes.Rails(
            course, Sizes.TubeRadius, RailThickness, turns: segments * Spacing * RailTurnsPerUnit, segments: segments);
        return new SceneObject("Tube")
            .Holding(
                Part("Glass", pipe, Unskinned).As(out var glass),
                Mouth(course, 0, neon),
                Mouth(course, 1, neon),
                Part("Rails", rails, neon))
            .Also(new TubeTrim { Glass = glass, Neon = neon })
            .With(new LineController());
    }

    /// <summary>
    /// Adds up the straight distances between the course's points. A length of 2.5 gives 10.4, cut
    /// to 10, plus 2, so 12 segments; a course without length still gets 2.
    /// </summary>
    private static int SegmentsOf(Spline course) =>
        (int)(course.Points.Zip(course.Points.Skip(1), Vector3.Distance).Sum() / Spacing) + 2;

    private static MeshView Mouth(Spline course, float fraction, Material neon)
    {
        var collar = Part("Collar", Collar, neon).PlacedAt(course.At(fraction)).Scaled(CollarScale);
        var ahead = course.DirectionAt(fraction);
        // Points the collar's axis along the course. Z serves as the up direction because courses
        // run mainly across it; one running straight along z would leave the turn undefined.
        collar.Object.LocalRotation =
            Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, ahead, Vector3.UnitZ));
        return collar;
    }

    private static MeshView Part(string name, Mesh mesh, Material material) =>
        new SceneObject(name).With(new MeshView { Mesh = mesh, Material = material });
}
