/*
 * Lays out the children that are in the flow as equal cells, row by row. Measuring and arranging
 * both take their columns from ColumnsIn and their cells from Count, so they agree when given the
 * same width.
 */
namespace Tessaloom.Engine.UI;

/// <summary>Equal cells in rows, centred, with as many columns as fit.</summary>
public class Grid : Element
{
    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Change(ref field, value); }

    public int MostColumns { get; set => Change(ref field, value); } = 100;

    /// <summary>Centres a last row that is not full, instead of starting it on the left.</summary>
    public bool CentersLastRow { get; set => Change(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var (count, columns) = (Count(), ColumnsIn(availableWidth));
        // Rounds rows up, so 7 cells in 3 columns take 3 rows; the last cell has no spacing after
        // it.
        return count == 0 ? Vector2.Zero : new Vector2(Math.Min(count, columns), (count + columns - 1) / columns) * Pitch - Spacing;
    }

    protected override void ArrangeContent(in Rect area)
    {
        var (count, columns) = (Count(), ColumnsIn(area.Width));
        for (int i = 0, cell = 0; i < Children.Count; i++)
        {
            if (InFlow(i) is not { } child)
                continue;

            // Advances only for children in the flow, so hidden or floating ones leave no gap.
            var (row, column) = Math.DivRem(cell++, columns);
            var inRow = CentersLastRow ? Math.Min(columns, count - row * columns) : columns;
            var left = (area.Width - inRow * Pitch.X + Spacing.X) / 2;
            child.Arrange(new Rect(area.Min + new Vector2(left, 0) + new Vector2(column, row) * Pitch, CellSize));
        }
    }

    /// <summary>
    /// The 0.01 keeps rounding from losing a column that fits exactly. An infinite width gives
    /// MostColumns, which must be at least 1 or Math.Clamp throws.
    /// </summary>
    private int ColumnsIn(float width) => (int)Math.Clamp((width + Spacing.X + 0.01f) / Pitch.X, 1, MostColumns);

    private int Count()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += InFlow(i) is null ? 0 : 1;
        return count;
    }
}
