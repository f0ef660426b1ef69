namespace Torlinde.Engine.Rendering;

/// <summary>Generates the simple solids, each centred on the origin. Every call makes a new mesh: keep it.</summary>
public static class Meshes
{
    private const int BevelSteps = 3;

    /// <summary>A flat rectangle that faces +z.</summary>
    public static Mesh Quad(float width = 1, float height = 1) =>
        Mesh.Grid(1, 1, (x, y) => (new Vector3((x - 0.5f) * width, (y - 0.5f) * height, 0), Vector3.UnitZ));

    /// <summary>A ball with its poles on the y axis and the middle of its texture towards +z.</summary>
    public static Mesh Sphere(float radius = 0.5f, int segments = 32)
    {
        var rows = segments / 2;
        return Mesh.Grid(segments, rows, (column, row) =>
        {
            var normal = Direction(MathF.Tau * column / segments, MathF.PI * row / rows);
            return (normal * radius, normal);
        });
    }

    /// <summary>
    /// A box whose edges are rounded to the radius <paramref name="bevel"/>. Its texture lies on its front.
    /// </summary>
    public static Mesh BevelledBox(Vector3 size, float bevel)
    {
        // A sphere cut into octants, which are pulled apart to the corners.
        const int Quarter = BevelSteps + 1;
        bevel = Math.Min(bevel, Math.Min(size.X, Math.Min(size.Y, size.Z)) / 2);
        var core = size / 2 - new Vector3(bevel);
        var box = Mesh.Grid(4 * Quarter, 2 * Quarter + 1, (column, row) =>
        {
            var (quadrant, turn) = Math.DivRem(column % (4 * Quarter), Quarter);
            var (half, rise) = Math.DivRem(Math.Clamp(row - 1, 0, 2 * Quarter - 1), Quarter);
            var normal = Direction(
                MathF.PI / 2 * (quadrant + (float)turn / BevelSteps), MathF.PI / 2 * (half + (float)rise / BevelSteps));
            var corner = new Vector3(quadrant < 2 ? -1 : 1, 2 * half - 1, quadrant is 1 or 2 ? 1 : -1);
            var closesFace = row is 0 or 2 * Quarter + 1;
            return (core * (closesFace ? corner * Vector3.UnitY : corner) + normal * bevel, normal);
        });
        return new Mesh(
            Array.ConvertAll(box.Vertices, v => v with { Uv = (v.Position / size).AsVector2() + new Vector2(0.5f) }),
            box.Indices);
    }

    /// <summary>A ring around the z axis, so that it faces the camera.</summary>
    /// <param name="radius">From the centre to the middle of the band.</param>
    /// <param name="thickness">The radius of the band itself.</param>
    public static Mesh Torus(float radius, float thickness, int segments = 72, int sides = 8) =>
        Mesh.Grid(segments, sides, (column, row) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / segments);
            var (forward, outward) = MathF.SinCos(MathF.Tau * row / sides);
            var spoke = new Vector3(cos, sin, 0);
            var normal = spoke * outward + Vector3.UnitZ * forward;
            return (spoke * radius + normal * thickness, normal);
        });

    /// <summary>
    /// A closed cylinder along the y axis with rounded rims; a bevel equal to the radius makes a capsule.
    /// </summary>
    public static Mesh Cylinder(float radius, float height, float bevel = 0.04f, int segments = 24)
    {
        const int Quarter = BevelSteps + 1;
        bevel = Math.Min(bevel, Math.Min(radius, height / 2));
        return Mesh.Grid(segments, 2 * Quarter + 1, (column, row) =>
        {
            var (half, rise) = Math.DivRem(Math.Clamp(row - 1, 0, 2 * Quarter - 1), Quarter);
            var longitude = MathF.Tau * column / segments;
            var normal = Direction(longitude, MathF.PI / 2 * (half + (float)rise / BevelSteps));
            var reach = row is 0 or 2 * Quarter + 1 ? 0 : radius - bevel;
            var level = (2 * half - 1) * (height / 2 - bevel);
            return (Direction(longitude, MathF.PI / 2) * reach + Vector3.UnitY * level + normal * bevel, normal);
        });
    }

    /// <summary>An open tube along a spline.</summary>
    public static Mesh Tube(Spline spline, float radius, int segments = 32, int sides = 12) =>
        Tube(spline.Sample(segments + 1), radius, sides);

    /// <summary>An open tube through at least two points, which should lie close together on a smooth curve.</summary>
    public static Mesh Tube(IReadOnlyList<Vector3> points, float radius, int sides = 12)
    {
        var frames = Spline.FramesAlong(points);
        return Mesh.Grid(sides, points.Count - 1, (side, index) =>
        {
            var normal = frames[index].Around(MathF.Tau * side / sides);
            return (points[index] + normal * radius, normal);
        });
    }

    /// <summary>Thin rails that wind round a spline at the distance <paramref name="radius"/>.</summary>
    public static Mesh Rails(
        Spline spline, float radius, float thickness, int count = 2, float turns = 0.5f, int segments = 40)
    {
        const int Sides = 6;
        var points = spline.Sample(segments + 1);
        var frames = Spline.FramesAlong(points);
        return Mesh.Combine(Enumerable.Range(0, count).Select(rail => Tube(
            [.. points.Select((point, i) =>
                point + radius * frames[i].Around(MathF.Tau * ((float)rail / count + turns * i / segments)))],
            thickness,
            Sides)));
    }

    // Longitude starts at -z and passes -x; the other angle rises from the south pole.
    private static Vector3 Direction(float longitude, float fromSouth)
    {
        var (sin, cos) = MathF.SinCos(longitude);
        var (ring, down) = MathF.SinCos(fromSouth);
        return new Vector3(-sin * ring, -down, -cos * ring);
    }
}
