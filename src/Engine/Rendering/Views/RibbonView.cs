namespace Torlinde.Engine.Rendering;

/// <summary>
/// A band along a row of points that turns its face to the camera, tapering and fading from start to end.
/// </summary>
public abstract class RibbonView : FlatView
{
    public float Width { get; set; } = 0.1f;

    /// <summary>The same as <see cref="Width"/> unless it is set.</summary>
    public float? EndWidth { get; set; }

    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>The same as <see cref="Color"/> unless it is set.</summary>
    public Rgba? EndColor { get; set; }

    /// <summary>How many points the band passes through.</summary>
    private protected abstract int JointCount { get; }

    protected internal override void Draw(DrawList list)
    {
        var count = JointCount;
        if (count < 2 || (Color.A <= 0 && (EndColor ?? Color).A <= 0))
            return;

        var view = list.Viewpoint;
        var (left, right) = EdgesAt(0, count, view);
        for (var i = 1; i < count; i++)
        {
            var (nextLeft, nextRight) = EdgesAt(i, count, view);
            if (view.Sees(left.Position, Vector3.Distance(left.Position, nextRight.Position) + Width))
                list.Corners.AddRange((ReadOnlySpan<WorldVertex>)[right, nextRight, nextLeft, left]);
            (left, right) = (nextLeft, nextRight);
        }

        EndRun(list, Sprite ?? SoftShapes.Band);
    }

    /// <summary>A point in the world, and how far from the band's start (0) to its end (1) it is.</summary>
    private protected abstract (Vector3 Position, float Along) JointAt(int index);

    private (WorldVertex Left, WorldVertex Right) EdgesAt(int index, int count, in Viewpoint view)
    {
        const float Tiny = 1e-6f;
        var (position, along) = JointAt(index);
        var ahead = JointAt(Math.Min(index + 1, count - 1)).Position - JointAt(Math.Max(index - 1, 0)).Position;
        var side = Vector3.Cross(ahead, view.Forward);
        side *= float.Lerp(Width, EndWidth ?? Width, along) / 2 / Math.Max(side.Length(), Tiny);
        var color = Rgba.Lerp(Color, EndColor ?? Color, along);
        return (new(position + side, new Vector2(along, 1), color), new(position - side, new Vector2(along, 0), color));
    }
}
