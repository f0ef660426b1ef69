namespace Torlinde.Toolkit;

/// <summary>The room around a grid's cells.</summary>
public readonly record struct Padding(float left, float top, float bottom);

/// <summary>Fills a cell with what belongs at an index of the grid.</summary>
public delegate void SetCellValueEvent(int index, SceneObject cell);

/// <summary>A vertical grid of any length that has only a screenful of rows, and reuses them as it scrolls.</summary>
public sealed partial class ScrollViewAdapter : Component
{
    private const float SettleSeconds = 0.5f;

    public required ScrollView m_scrollRect;
    public required ITemplate<IScenePart> m_templateCell;
    public int m_columnCount = 6;
    public Padding m_padding;
    public Vector2 m_cellSize = new(100);
    public Vector2 m_spacing;

    /// <summary>Authored; nothing reads it.</summary>
    public bool m_updateCellValueAllRowAsync;

    /// <summary>Keeps the rows in the content in the order in which they are seen.</summary>
    public bool m_updateSiblingIndex;

    public SetCellValueEvent? m_SetCellValue;

    private bool m_inited;
    private int m_totalCell;
    private Tween? m_tweenerVerticalNormalizedPos;

    public ScrollView ScrollRectAttached => m_scrollRect;

    private Vector2 m_rowSize =>
        new((m_cellSize.X + m_spacing.X) * m_columnCount - m_spacing.X, m_cellSize.Y + m_spacing.Y);

    private int RowsOfData => (m_totalCell + m_columnCount - 1) / m_columnCount;

    public void Init()
    {
        Config.Apply(m_scrollRect.Content);
        InitRow();
        m_scrollRect.Scrolled -= RecycleRow;
        m_scrollRect.Scrolled += RecycleRow;
        m_inited = true;
        UpdateCellValueAllRow();
    }

    public void InitIfNeed()
    {
        if (!m_inited)
            Init();
    }

    /// <summary>
    /// Sizes the content. The cells in sight stay as they are until <see cref="UpdateCellValueAllRow"/>.
    /// </summary>
    public void SetTotalCell(int total)
    {
        InitIfNeed();
        m_totalCell = total;
        m_scrollRect.Content.Size = m_rowSize with { Y = RowsOfData * m_rowSize.Y + m_padding.top + m_padding.bottom };
    }

    public void UpdateCellValueAllRow()
    {
        InitIfNeed();
        if (m_scrollRect.NormalizedPosition.Y < 0)
            TweenVerticalNormalizedPos(0, SettleSeconds);
        RefillRows();
    }

    /// <summary>Always goes to the bottom in half a second, whatever it is asked.</summary>
    public void TweenVerticalNormalizedPos(float endValue, float duration)
    {
        m_tweenerVerticalNormalizedPos?.Stop();
        m_tweenerVerticalNormalizedPos = m_scrollRect.TweenVertically(0, SettleSeconds);
    }

    public void ScrollVerticalToCell(int cellIndex, float duration)
    {
        InitIfNeed();
        var depth = m_padding.top + m_rowSize.Y * (cellIndex / m_columnCount) + m_cellSize.Y - m_padding.bottom;
        m_scrollRect.ScrollVerticalTo(-depth, duration);
    }

    public void SetVerticalNormalizedPosition(float pos)
    {
        InitIfNeed();
        m_scrollRect.NormalizedPosition = m_scrollRect.NormalizedPosition with { Y = pos };
        for (var row = 0; row < RowsOfData; row++)
            RecycleRow();
        RefillRows();
    }

    protected override void OnFirstFrame() => InitIfNeed();

    /// <summary>The content, its rows and their cells all hang from the top left corner.</summary>
    public static class Config
    {
        public static readonly Vector2 anchorMin = Anchor.TopLeft, anchorMax = Anchor.TopLeft, pivot = Anchor.TopLeft;

        internal static Box Apply(Box box, float y = 0) => box.Anchored(anchorMin, anchorMax, pivot, new Vector2(0, y));
    }
}
