/*
 * Measuring and arranging share the same column count and span arithmetic, so the height that is
 * asked for matches the rows that get placed. Without fixed columns, the preferred width is that
 * of a single row holding all items.
 */
namespace Tarnwick.Engine.Widgets;

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 Cell { get; set => SetAndInvalidate(ref field, value); } = new(64);

    /// <summary>The cells in a row; 0 for as many as fit.</summary>
    public int Columns { get; set => SetAndInvalidate(ref field, value); }

    private protected override float MeasureWidth(List<Box> items) => Span(Columns > 0 ? Columns : items.Count, Cell.X);

    /// <summary>
    /// The division rounds up: 7 items in 3 columns give (7 + 3 - 1) / 3 = 3 rows.
    /// </summary>
    private protected override float MeasureHeight(List<Box> items, float width) =>
        Span((items.Count + ColumnsIn(width) - 1) / ColumnsIn(width), Cell.Y);

    private protected override void Arrange(List<Box> items, Rect whole, Rect inner)
    {
        var columns = ColumnsIn(inner.Width);
        var block = new Vector2(Span(columns, Cell.X), MeasureHeight(items, inner.Width));
        // This is the lower left corner of the top left cell, hence the block's height less one
        // cell; rows then step downward.
        var first = inner.Min + ((inner.Size - block) * Alignment.Share) + new Vector2(0, block.Y - Cell.Y);
        var step = new Vector2(Cell.X + Gap, -Cell.Y - Gap);
        for (var i = 0; i < items.Count; i++)
            items[i].PlaceInSlot(whole, new Rect(first + (new Vector2(i % columns, i / columns) * step), Cell));
    }

    /// <summary>
    /// The last cell needs no gap after it, so one is added to the width: cells of 64 with gaps of
    /// 4 fit 3 times into 200. The 0.01 absorbs rounding errors, and one column is the least.
    /// </summary>
    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max((int)((width + Gap + 0.01f) / (Cell.X + Gap)), 1);

    private float Span(int cells, float length) => (cells * length) + Gaps(cells);
}
