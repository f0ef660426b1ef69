namespace Torlinde.Engine.Rendering;

/// <summary>A row of points, drawn as a band. Disabled or in a clear colour, it merely holds them.</summary>
public sealed class LineView : RibbonView
{
    private const int BakedSides = 6;

    public List<Vector3> Points { get; init; } = [];

    /// <summary>The points are in the world's space and not in the object's.</summary>
    public bool IsInWorldSpace { get; set; } = true;

    private protected override int JointCount => Points.Count;

    /// <summary>
    /// A tube as thick as the line through its points as they are given, without the object's placement.
    /// </summary>
    public Mesh Bake() => Points.Count < 2 ? new Mesh([], []) : Meshes.Tube(Points, Width / 2, BakedSides);

    private protected override (Vector3 Position, float Along) JointAt(int index) =>
        (IsInWorldSpace ? Points[index] : Object.PointToWorld(Points[index]), (float)index / (Points.Count - 1));
}
