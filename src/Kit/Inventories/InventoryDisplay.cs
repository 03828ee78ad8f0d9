namespace Tessaloom.Kit.Inventories;

/// <summary>
/// A grid of what an inventory holds, which follows its changes. In a scroll view it has views only for the rows in sight
/// and passes them on as it moves. This part: what is listed and where it lies.
/// </summary>
public sealed partial class InventoryDisplay : Element
{
    private readonly List<int> listed = [];

    public InventoryDisplay(Inventory targetInventory, Func<InventorySlot> slotPrefab)
    {
        (TargetInventory, SlotPrefab) = (targetInventory, slotPrefab);
        Add(new Watcher(this));
    }

    public event Action? Redrawn;

    public Inventory TargetInventory { get; }

    /// <summary>Builds one view. Changing it drops the views made so far.</summary>
    public Func<InventorySlot> SlotPrefab
    {
        get;
        set
        {
            if (field != value)
                DropViews();
            field = value;
        }
    }

    public Vector2 SlotSize { get; set => Change(ref field, value); } = new(180);

    /// <summary>Without one, each view sizes its own icon.</summary>
    public Vector2? IconSize { get; set; }

    /// <summary>The gap between slots.</summary>
    public Vector2 SlotMargin { get; set => Change(ref field, value); } = new(16);

    /// <summary>It has as many columns as fit, up to this.</summary>
    public int MostColumns { get; set => Change(ref field, value); } = 100;

    /// <summary>Widens the slots until they fill their row; with one column it makes a list.</summary>
    public bool Stretches { get; set => Change(ref field, value); }

    /// <summary>Centres a row that is not full, instead of starting it on the left.</summary>
    public bool CentersRows { get; init; }

    /// <summary>Above 0, empty slots pad the grid to whole rows and to at least this many.</summary>
    public int LeastRows { get; set => Change(ref field, value); }

    /// <summary>Which items are listed; all of them without one. It counts from the next redraw.</summary>
    public Predicate<InventoryItem>? Filter { get; set; }

    /// <summary>How many items are listed.</summary>
    public int Count => listed.Count;

    private Vector2 Pitch => SlotSize + SlotMargin;

    public void Redraw()
    {
        listed.Clear();
        for (var index = 0; index < TargetInventory.Content.Length; index++)
        {
            if (TargetInventory.ItemAt(index) is { } item && Filter?.Invoke(item) != false)
                listed.Add(index);
        }

        isStale = true;
        InvalidateLayout();
        Redrawn?.Invoke();
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var columns = ColumnsIn(availableWidth);
        var cells = CellsIn(columns);
        return Vector2.Max(default, new Vector2(Math.Min(cells, columns), (cells + columns - 1) / columns) * Pitch - SlotMargin);
    }

    protected override void ArrangeContent(in Rect area)
    {
        var columns = ColumnsIn(area.Width);
        var pitch = Stretches ? Pitch with { X = (area.Width + SlotMargin.X) / columns } : Pitch;
        for (var cell = inSight.First; cell < inSight.End; cell++)
        {
            var (row, column) = Math.DivRem(cell, columns);
            var inRow = CentersRows ? Math.Min(columns, CellsIn(columns) - row * columns) : columns;
            var corner = area.Min + new Vector2((area.Width + SlotMargin.X - inRow * pitch.X) / 2, 0);
            ViewOf(cell).Element.Arrange(new Rect(corner + new Vector2(column, row) * pitch, pitch - SlotMargin));
        }
    }

    private int ColumnsIn(float width) => (int)Math.Clamp((width + SlotMargin.X + 0.01f) / Pitch.X, 1, MostColumns);

    private int CellsIn(int columns) => LeastRows == 0 ? Count : Math.Max(LeastRows, (Count + columns - 1) / columns) * columns;
}
