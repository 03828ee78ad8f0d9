/*
 * Resolves overlaps between the entries of a filled grid, adding the results to Move and Crowding,
 * which PhysicsSpace.Step reads afterwards to shift the nodes. Small bodies are compared cell by
 * cell and large ones through a grid visit, and both kinds of pair end in Separate. Fixed
 * obstacles come last and use Shape.Expel. Entries must already be sorted by cell, with the large
 * ones from FirstLarge on.
 */
using System.Runtime.CompilerServices;

namespace Tessaloom.Engine.Physics;

/// <summary>Eases bodies out of each other and puts them firmly outside fixed colliders, in one pass over the grid.</summary>
internal static class PushApart
{
    /// <summary>The share of an overlap that two bodies resolve in a step. More makes a dense crowd shiver.</summary>
    private const float Softness = 0.4f;

    public static void Run(CellGrid grid)
    {
        var entries = grid.Entries;
        for (var slot = 0; slot < grid.FirstLarge; slot++)
        {
            ref var entry = ref entries[slot];
            if (entry.Radius == 0)
                continue;

            // Half of the neighbourhood, so that each pair meets once.
            var (x, y) = (entry.Cell % CellGrid.Side, entry.Cell / CellGrid.Side);
            // Starting one slot on skips the body itself and pairs already met. Cell (3, 2) also
            // looks at (4, 2), (2, 3), (3, 3) and (4, 3); its other neighbours look at it in their
            // turn.
            Against(ref entry, entries, (slot + 1, grid.Range(entry.Cell).To));
            Against(ref entry, entries, grid.Range(CellGrid.CellAt(x + 1, y)));
            for (var column = x - 1; column <= x + 1; column++)
                Against(ref entry, entries, grid.Range(CellGrid.CellAt(column, y + 1)));
        }

        for (var slot = grid.FirstLarge; slot < grid.Count; slot++)
        {
            if (entries[slot].Radius > 0)
                VisitAround(grid, slot);
        }

        // Walls go last because they shift Center, from which Separate measures; run earlier, they
        // would alter the pushes between bodies.
        for (var slot = grid.FirstLarge; slot < grid.Count; slot++)
        {
            if (entries[slot] is { Radius: 0, Layer: Layers.Obstacles })
                VisitAround(grid, slot);
        }
    }

    private static void VisitAround(CellGrid grid, int slot)
    {
        var large = new Large(grid, slot);
        var extent = Vector2.Max(grid.Shapes[slot].Extent, new Vector2(grid.Entries[slot].Radius));
        grid.Visit(grid.Entries[slot].Center, extent, ~Layers.Obstacles, ref large);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Against(ref Entry entry, Entry[] entries, (int From, int To) range)
    {
        foreach (ref var other in entries.AsSpan(range.From, range.To - range.From))
            Separate(ref entry, ref other);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Separate(ref Entry a, ref Entry b)
    {
        var apart = a.Center - b.Center;
        var (squared, reach) = (apart.X * apart.X + apart.Y * apart.Y, a.Radius + b.Radius);
        if (squared >= reach * reach || b.Radius == 0)
            return;

        // Each side yields by the other's mass, and only if the other's layer blocks it. With
        // reach 1, distance 0.8 and masses 1 and 3, the overlap of 0.2 gives a total push of 0.08:
        // the lighter moves 0.06, the heavier 0.02.
        var (aYields, bYields) = ((a.BlockedBy & b.Layer) != 0 ? b.Mass : 0, (b.BlockedBy & a.Layer) != 0 ? a.Mass : 0);
        if (aYields + bYields == 0)
            return;

        var distance = MathF.Sqrt(squared);
        var depth = reach - distance;
        // Coinciding centres give no direction, so a fixed one of length 1 is used.
        var push = (distance > 1e-4f ? apart / distance : new Vector2(0.8f, 0.6f)) * (depth * Softness / (aYields + bYields));
        a.Move += push * aYields;
        b.Move -= push * bYields;
        a.Crowding += depth;
        b.Crowding += depth;
    }

    private readonly struct Large(CellGrid grid, int own) : IGridVisitor
    {
        public void Visit(int slot)
        {
            ref var self = ref grid.Entries[own];
            ref var other = ref grid.Entries[slot];
            if (self.Radius > 0)
            {
                // Two large bodies may each visit the other; only the one in the higher slot acts.
                if (slot < own)
                    Separate(ref self, ref other);
            }
            else if (
                (other.BlockedBy & self.Layer) != 0 &&
                grid.Shapes[own].Expel(other.Center, other.Radius) is var way && way != default)
            {
                other.Move += way;
                // Moving the centre too lets the next wall measure from the corrected place.
                other.Center += way;
                var body = grid.Colliders[slot].Body!;
                (body.WallNormal, body.WallCenter) = (way.Normalized(), self.Center);
            }
        }
    }
}
