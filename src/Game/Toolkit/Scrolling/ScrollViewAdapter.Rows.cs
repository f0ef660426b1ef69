/*
 * Shows a long list with just enough rows to cover the view and a few to spare. InitRow builds
 * them, RecycleRow carries a row from one end to the other as the content scrolls, and Refill
 * gives its cells their new content. A row stores no number: Refill works it out from the row's
 * position, so a row must be placed before it is filled.
 */
namespace Torlinde.Toolkit;

// Making, moving and filling the few rows there are.
public sealed partial class ScrollViewAdapter
{
    private const int SpareRows = 2;

    /// <summary>A row this near to a whole row number counts as on it.</summary>
    private const float RowTolerance = 0.00005f;

    /// <summary>From top to bottom.</summary>
    private readonly LinkedList<Box> m_Rows = [];

    private void InitRow()
    {
        foreach (var child in m_scrollRect.Content.Object.Children)
            child.Destroy();

        m_Rows.Clear();
        // A view 500 high with rows of 120 needs 5 to cover it, and so gets 7.
        var count = (int)MathF.Ceiling(m_scrollRect.Box.Height / m_rowSize.Y) + SpareRows;
        for (var number = 0; number < count; number++)
        {
            var row = Config.Apply(Box.New("Row", m_rowSize), -number * m_rowSize.Y - m_padding.top);
            m_scrollRect.Content.Holding(row.Holding(Enumerable.Range(0, m_columnCount).Select(NewCell)));
            m_Rows.AddLast(row);
        }
    }

    private Box NewCell(int column)
    {
        var cell = m_templateCell.Build().GetBox();
        // This is the cell's lower left corner; adding the pivot's share of the size below lines
        // cells up whatever pivot the template has.
        var corner = new Vector2(m_padding.left + column * (m_cellSize.X + m_spacing.X), -m_cellSize.Y);
        return cell.Anchored(Config.anchorMin, Config.anchorMax, cell.Pivot, corner + m_cellSize * cell.Pivot)
            .Sized(m_cellSize);
    }

    /// <summary>Moves one row at most, from the end that is out of sight to the other.</summary>
    private void RecycleRow()
    {
        if (m_Rows is not { First: { Next: { } second } first, Last: { Previous: { } beforeLast } last })
            return;

        var view = m_scrollRect.Box.Rect;
        // The second row must be wholly above the view before the first is moved, so one hidden
        // row stays in reserve there.
        if (TopInView(second.Value) > view.Max.Y + m_rowSize.Y)
        {
            m_Rows.RemoveFirst();
            m_Rows.AddLast(first);
            // Here last is still the row that was lowest before the move.
            Place(first.Value, last.Value.AnchoredPosition.Y - m_rowSize.Y, siblingIndex: m_Rows.Count - 1);
        }
        else if (TopInView(beforeLast.Value) < view.Min.Y)
        {
            m_Rows.RemoveLast();
            m_Rows.AddFirst(last);
            Place(last.Value, first.Value.AnchoredPosition.Y + m_rowSize.Y, siblingIndex: 0);
        }
    }

    private float TopInView(Box row) => m_scrollRect.Content.Object.LocalPosition.Y + row.Object.LocalPosition.Y;

    private void Place(Box row, float y, int siblingIndex)
    {
        row.AnchoredPosition = row.AnchoredPosition with { Y = y };
        Refill(row);
        if (m_updateSiblingIndex)
            row.Object.SiblingIndex = siblingIndex;
    }

    private void RefillRows()
    {
        foreach (var row in m_Rows)
            Refill(row);
    }

    private void Refill(Box row)
    {
        var exact = (-row.AnchoredPosition.Y - m_padding.top) / m_rowSize.Y;
        // The tolerance keeps rounding errors from shifting a row: 2.00003 gives 2, as 1.99998
        // does. Rows above the first get negative numbers.
        var number = Math.Sign(exact) * (int)Math.Ceiling(Math.Abs((double)exact) - RowTolerance);
        for (var column = 0; column < m_columnCount; column++)
        {
            var (cell, index) = (row.Object.Children[column], number * m_columnCount + column);
            // With 3 columns and 8 cells in all, row 2 has indices 6 to 8 and hides the last; a
            // row with a negative number hides all of its cells.
            cell.Active = number >= 0 && index < m_totalCell;
            if (cell.Active)
                m_SetCellValue?.Invoke(index, cell);
        }
    }
}
