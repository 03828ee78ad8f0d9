/*
 * Answers overlap and cast queries in two passes: first the grid, with the shapes stored there,
 * then the colliders in arrivals, with their present shapes. The grid only narrows the choice by
 * cell and layer; the two search structs make the exact test.
 */
namespace Tessaloom.Engine.Physics;

public readonly record struct CastHit(Collider Collider, float Distance);

public sealed partial class PhysicsSpace
{
    /// <summary>Replaces the list's content with every collider on the layers that overlaps the shape.</summary>
    public void Overlap(in Shape shape, Layers layers, List<Collider> found)
    {
        found.Clear();
        var search = new OverlapSearch(grid, shape, found);
        grid.Visit(shape.Center, shape.Extent, layers, ref search);
        foreach (var collider in arrivals)
        {
            if ((collider.Layer & layers) != 0 && shape.Overlaps(collider.Shape))
                found.Add(collider);
        }
    }

    /// <summary>The first collider on the layers that something <paramref name="width"/> wide meets on a straight way.</summary>
    public CastHit? Cast(Vector2 from, Vector2 to, float width, Layers layers)
    {
        var search = new CastSearch(grid, from, to, width / 2);
        // The box round the whole way, as centre and half size: from (0, 0) to (4, 0) with width 1
        // gives (2, 0) and (2.5, 0.5).
        grid.Visit((from + to) / 2, (Vector2.Abs(to - from) + new Vector2(width)) / 2, layers, ref search);
        foreach (var collider in arrivals)
        {
            if ((collider.Layer & layers) != 0)
                search.Try(collider, collider.Shape);
        }

        return search.First;
    }

    private readonly struct OverlapSearch(CellGrid grid, Shape shape, List<Collider> found) : IGridVisitor
    {
        public void Visit(int slot)
        {
            if (shape.Overlaps(grid.Shapes[slot]))
                found.Add(grid.Colliders[slot]);
        }
    }

    private struct CastSearch(CellGrid grid, Vector2 from, Vector2 to, float margin) : IGridVisitor
    {
        public CastHit? First { get; private set; }

        public void Visit(int slot) => Try(grid.Colliders[slot], grid.Shapes[slot]);

        public void Try(Collider collider, in Shape shape)
        {
            // Slots come in cell order, not by distance, so each hit is compared with the best so
            // far. With no hit yet the comparison with null is false and the first one is taken;
            // on a tie the earlier stays.
            if (shape.Sweep(from, to, margin) * Vector2.Distance(from, to) is { } distance && !(First?.Distance <= distance))
                First = new CastHit(collider, distance);
        }
    }
}
