namespace Torlinde.Engine.Ui;

/// <summary>Lines up the active children in a row or a column. Each keeps its own size.</summary>
public sealed class StackLayout : Widget
{
    public bool IsVertical { get; init; }

    public float Spacing { get; init; }

    /// <summary>Where in the box the line lies; across the line, also how each child is aligned.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Centre;

    /// <summary>Makes the box as long as the line.</summary>
    public bool HugsChildren { get; init; }

    /// <summary>Deeper layouts go first, since their sizes decide this one's.</summary>
    protected override int Order => -Depth;

    private int Depth
    {
        get
        {
            var depth = 0;
            for (var above = Object.Parent; above is not null; above = above.Parent)
                depth++;
            return depth;
        }
    }

    protected override void OnLayout()
    {
        var along = IsVertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        var length = -Spacing;
        for (var i = 0; i < Object.Children.Count; i++)
            length += ActiveChild(i) is { } child ? Vector2.Dot(child.Size, along) + Spacing : 0;

        length = Math.Max(0, length);
        if (HugsChildren && Vector2.Dot(Box.Size, along) != length)
            Box.Size = Box.Size * across + length * along;

        var start = Vector2.Dot(Box.Rect.At(Alignment) - length * Alignment, along);
        var passed = 0f;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child)
                continue;

            var extent = Vector2.Dot(child.Size, along);
            var low = start + (IsVertical ? length - passed - extent : passed);
            var corner = low * along + (Box.Rect.At(Alignment) - child.Size * Alignment) * across;
            child.Object.LocalPosition = new Vector3(corner + child.Size * child.Pivot, 0);
            passed += extent + Spacing;
        }
    }
}
