namespace Torlinde.Engine.Ui;

/// <summary>
/// Puts the active children in centred rows of cells, from the top, and makes the box as high as they need.
/// </summary>
public sealed class GridLayout : Widget
{
    public required int Columns { get; init; }

    public required Vector2 CellSize { get; init; }

    public Vector2 Spacing { get; init; }

    /// <summary>The room above the first row and below the last.</summary>
    public float Padding { get; init; }

    protected override void OnLayout()
    {
        var count = 0;
        for (var i = 0; i < Object.Children.Count; i++)
            count += ActiveChild(i) is null ? 0 : 1;

        var pitch = CellSize + Spacing;
        var height = (count + Columns - 1) / Columns * pitch.Y - Spacing.Y + 2 * Padding;
        if (Box.Height != height)
            Box.Height = height;

        var first = Box.Rect.At(Anchor.Top) - new Vector2((Columns - 1) * pitch.X / 2, Padding + CellSize.Y / 2);
        var cell = 0;
        for (var i = 0; i < Object.Children.Count; i++)
        {
            if (ActiveChild(i) is not { } child)
                continue;

            var centre = first + new Vector2(cell % Columns, -(cell / Columns)) * pitch;
            child.Object.LocalPosition = new Vector3(centre - child.Rect.Centre, 0);
            cell++;
        }
    }
}
