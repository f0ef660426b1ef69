namespace Torlinde.Toolkit;

/// <summary>
/// Keeps a line curved from one point to another, bent towards a third that it holds midway at a height.
/// </summary>
public sealed class DrawLineRenderer : Component
{
    public required SceneObject Point1, Point2, Point3;
    public required LineView linerenderer;

    /// <summary>The stretches of the curve. Rounding may drop the last, unless this is a power of two.</summary>
    public float vertexCount = 12;

    public float Point2Ypositio = 2;

    protected override void OnFrame()
    {
        var (from, to) = (Point1.Position, Point3.Position);
        var bend = Point2.Position = ((from + to) / 2) with { Y = Point2Ypositio };
        linerenderer.Points.Clear();
        for (var t = 0f; t is >= 0 and <= 1; t += 1 / vertexCount)
            linerenderer.Points.Add(Vector3.Lerp(Vector3.Lerp(from, bend, t), Vector3.Lerp(bend, to, t), t));
    }
}
