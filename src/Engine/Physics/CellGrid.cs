/*
 * Sorts colliders into a wrapping grid of 64 by 64 cells, rebuilt whole by Fill, so that a search
 * touches only nearby ones. Measure moves each body's shape and picks its cell; Fill then lays
 * entries, shapes and colliders out in parallel arrays that share a slot number. Visit walks the
 * cells round an area and hands matching slots to a visitor, which must test the real shape
 * itself, since far-apart places can share a cell.
 */
namespace Tessaloom.Engine.Physics;

/// <summary>A collider as one step sees it.</summary>
internal struct Entry
{
    public Vector2 Center;
    public Layers Layer;
    public Layers BlockedBy;

    /// <summary>Of its body; 0 without one.</summary>
    public float Radius;
    public float Mass;
    public Vector2 Move;
    public float Crowding;
    public int Cell;
}

/// <summary>
/// The colliders sorted by cell. The cells wrap round, so the room is endless; colliders too large for a cell
/// come last and are searched one by one.
/// </summary>
internal sealed class CellGrid
{
    public const int Side = 64;
    public const int LargeCell = Side * Side;
    private const float CellSize = 0.8f;

    /// <summary>
    /// After Fill, starts[cell] is the first slot of a cell and starts[cell + 1] the slot past its
    /// last.
    /// </summary>
    private readonly int[] starts = new int[LargeCell + 3];
    private Entry[] unsorted = [];
    private Shape[] unsortedShapes = [];

    public Entry[] Entries { get; private set; } = [];

    public Shape[] Shapes { get; private set; } = [];

    public Collider[] Colliders { get; private set; } = [];

    public int Count { get; private set; }

    public int FirstLarge => starts[LargeCell];

    /// <summary>
    /// The mask wraps negative columns too, which needs Side to be a power of two: -1 becomes 63
    /// and 64 becomes 0.
    /// </summary>
    public static int CellAt(int x, int y) => (y & (Side - 1)) * Side + (x & (Side - 1));

    public (int From, int To) Range(int cell) => (starts[cell], starts[cell + 1]);

    /// <summary>Takes the colliders in, each body one step further along its way.</summary>
    public void Fill(List<Collider> colliders)
    {
        Count = colliders.Count;
        if (Count > Entries.Length)
            Grow(Count * 2);

        Array.Clear(starts);
        for (var i = 0; i < Count; i++)
        {
            Measure(colliders[i], out unsorted[i], out unsortedShapes[i]);
            // Counting two places ahead leaves room for the sums and for the cursors below. With
            // colliders in cells 0, 0 and 1, the sums make starts[1] = 0 and starts[2] = 2;
            // placing moves them to 2 and 3, so Range(0) is (0, 2) and Range(1) is (2, 3).
            starts[unsorted[i].Cell + 2]++;
        }

        for (var cell = 2; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];

        for (var i = 0; i < Count; i++)
        {
            var slot = colliders[i].Slot = starts[unsorted[i].Cell + 1]++;
            (Entries[slot], Shapes[slot], Colliders[slot]) = (unsorted[i], unsortedShapes[i], colliders[i]);
        }
    }

    /// <summary>Shows the visitor every entry on the layers that may reach into an area.</summary>
    public void Visit<T>(Vector2 center, Vector2 extent, Layers layers, ref T visitor)
        where T : IGridVisitor, allows ref struct
    {
        // Entries are filed by centre but may reach half a cell beyond it, so the search widens by
        // that much.
        extent += new Vector2(CellSize / 2);
        var (left, bottom) = (Column(center.X - extent.X), Column(center.Y - extent.Y));
        // At most 64 columns, or the wrap would show the same cell twice.
        var right = Math.Min(Column(center.X + extent.X), left + Side - 1);
        var top = Math.Min(Column(center.Y + extent.Y), bottom + Side - 1);
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
                VisitCell(CellAt(x, y), layers, ref visitor);
        }

        VisitCell(LargeCell, layers, ref visitor);
    }

    private static int Column(float coordinate) => float.ConvertToIntegerNative<int>(MathF.Floor(coordinate * (1 / CellSize)));

    private static void Measure(Collider collider, out Entry entry, out Shape shape)
    {
        shape = collider.Shape;
        entry = new Entry { Layer = collider.Layer };
        // TakeStep also fades the body's shove and clears its wall normal, so Fill must run only
        // once per physics step.
        if (collider.Body is { } body)
        {
            (entry.Move, entry.Radius, entry.Mass, entry.BlockedBy) = (body.TakeStep(), body.Radius, body.Mass, body.BlockedBy);
            shape = shape with { Center = shape.Center + entry.Move };
        }

        var extent = shape.Extent;
        var fits = extent.X <= CellSize / 2 && extent.Y <= CellSize / 2 && entry.Radius <= CellSize / 2;
        entry.Center = shape.Center;
        // Visit relies on the limit of half a cell, 0.4: an extent of 0.5 goes to the large cell,
        // as do obstacles of any size.
        entry.Cell = fits && entry.Layer != Layers.Obstacles ? CellAt(Column(shape.Center.X), Column(shape.Center.Y)) : LargeCell;
    }

    private void VisitCell<T>(int cell, Layers layers, ref T visitor)
        where T : IGridVisitor, allows ref struct
    {
        for (var (slot, end) = Range(cell); slot < end; slot++)
        {
            if ((Entries[slot].Layer & layers) != 0)
                visitor.Visit(slot);
        }
    }

    /// <summary>
    /// Drops the old contents, so it must come before Fill writes anything.
    /// </summary>
    private void Grow(int size)
    {
        (unsorted, Entries) = (new Entry[size], new Entry[size]);
        (unsortedShapes, Shapes) = (new Shape[size], new Shape[size]);
        Colliders = new Collider[size];
    }
}

internal interface IGridVisitor
{
    void Visit(int slot);
}
