/*
 * Keeps just enough slot views to cover the rows in sight and reuses them as the grid scrolls.
 * Redraw marks the grid stale; FollowScroll, run by the watcher in LateUpdate or by SlotsInSight,
 * works out which cells are visible, adds views if short and calls Show when the range or the
 * content changed. Cells map to views by remainder, so scrolling draws only the cells that newly
 * came in sight.
 */
namespace Tessaloom.Kit.Inventories;

public sealed partial class InventoryDisplay
{
    // A ring: a cell keeps its view for as long as it is in sight.
    private readonly List<InventorySlot> views = [];
    private (int First, int End) inSight;
    private bool isStale;

    /// <summary>The views that are in sight, in the order of the grid.</summary>
    public List<InventorySlot> SlotsInSight()
    {
        FollowScroll();
        return [.. Enumerable.Range(inSight.First, inSight.End - inSight.First).Select(ViewOf)];
    }

    private InventorySlot ViewOf(int cell) => views[cell % views.Count];

    private void FollowScroll()
    {
        Canvas?.LayOut();
        var columns = ColumnsIn(Size.X - Padding.Total.X);
        var cells = CellsIn(columns);
        var (first, most) = (0, cells);
        if (FindAbove<ScrollView>() is { } scroll)
        {
            var top = ToLocal(scroll.ScreenRect.Min).Y - Padding.Shrink(new Rect(Vector2.Zero, Size)).Y;
            first = Math.Clamp((int)(top / Pitch.Y) * columns, 0, cells);
            // One row beyond the rounded-up height covers rows cut at both edges: height 400 with
            // pitch 196 gives 3 + 1 rows, so 20 cells with 5 columns.
            most = Math.Min(cells, ((int)MathF.Ceiling(scroll.Size.Y / Pitch.Y) + 1) * columns);
        }

        // Another view changes the divisor in ViewOf, so cells land on other views and all must be
        // drawn again.
        for (; views.Count < most; isStale = true)
            AddView();
        var wanted = (first, Math.Min(first + most, cells));
        if (isStale || wanted != inSight)
            Show(wanted);
    }

    private void Show((int First, int End) cells)
    {
        // Runs over as many cells as there are views, so each view is met once and those past the
        // end are hidden.
        for (var cell = cells.First; cell < cells.First + views.Count; cell++)
        {
            var view = ViewOf(cell);
            if (cell < cells.End && (isStale || cell < inSight.First || cell >= inSight.End))
            {
                var index = cell < Count ? listed[cell] : InventorySlot.Padding;
                view.DrawIcon(TargetInventory.ItemAt(index), index);
            }

            view.Node.Active = cell < cells.End;
        }

        (inSight, isStale) = (cells, false);
        InvalidateLayout();
    }

    private void AddView()
    {
        var view = SlotPrefab();
        (view.ParentInventoryDisplay, view.Node.Active) = (this, false);
        views.Add(view);
        AddChild(view.Node);
    }

    private void DropViews()
    {
        views.ForEach(view => view.Node.Destroy());
        views.Clear();
        // ArrangeContent loops over this range, so it must be empty while there are no views to
        // look up.
        inSight = default;
    }

    private sealed class Watcher(InventoryDisplay display) : Component
    {
        protected override void Awake() => Listen<InventoryEvent>(news =>
        {
            if (news.IsFor(display.TargetInventory) && news.EventType is InventoryEventType.Redraw
                    or InventoryEventType.ContentChanged or InventoryEventType.ContentChangedSlot
                    or InventoryEventType.ContentChangedRemoved or InventoryEventType.ContentChangedRemovedLast)
            {
                display.Redraw();
            }
        });

        // It hears nothing while it is hidden.
        protected override void OnEnable() => display.Redraw();

        protected override void LateUpdate() => display.FollowScroll();
    }
}
