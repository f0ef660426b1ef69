namespace Torlinde.Toolkit;

/// <summary>In the Workshop, keeps a model hanging at the middle point of a rope.</summary>
public sealed class SplineRope : Component
{
    private const float Shift = -0.07f, Depth = 0.7f;

    public required SceneObject posModel;

    /// <summary>In the space of this object.</summary>
    public required Spline spline;

    protected override void OnLateFrame()
    {
        if (!Machine.IsEditor)
            return;

        var middle = Object.PointToWorld(spline.Points[spline.Points.Count / 2]);
        posModel.Position = new Vector3(middle.X + Shift, middle.Y + Shift, Depth);
    }
}
