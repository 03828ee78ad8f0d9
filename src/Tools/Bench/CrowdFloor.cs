/*
 * Moves a crowd of bare points by one step per Advance, as a baseline for the cost of a real one.
 * Each step counting-sorts the points by grid cell, then moves each by its neighbours' push and a
 * pull to the origin. Push reads only the sorted copy, so results written to points do not affect
 * later ones.
 */
namespace Tessaloom.Tools.Bench;

/// <summary>The least that a crowd can cost: bare points sorted into a grid, pushed apart and drawn to the origin.</summary>
internal sealed class CrowdFloor
{
    private const int Side = 128;
    private const float Cell = 0.8f;
    private const float Spacing = 0.6f;
    private const float Step = 1.2f / 60;

    private readonly int[] starts = new int[Side * Side + 2];
    private readonly Vector2[] points;
    private readonly Vector2[] sorted;

    public CrowdFloor(int count)
    {
        var random = new Chance(1);
        points = [.. Enumerable.Range(0, count).Select(_ => random.InsideCircle(Horde.RadiusOf(count)))];
        sorted = new Vector2[count];
    }

    public void Advance()
    {
        Array.Clear(starts);
        // Counting two slots up leaves cell c's first index in slot c + 1 after the summing.
        // Placing advances that slot to the cell's end, so slots c and c + 1 finally bound cell c.
        foreach (var point in points)
            starts[CellOf(point) + 2]++;

        for (var cell = 2; cell < starts.Length; cell++)
            starts[cell] += starts[cell - 1];

        foreach (var point in points)
            sorted[starts[CellOf(point) + 1]++] = point;

        for (var i = 0; i < sorted.Length; i++)
            points[i] = sorted[i] + Push(sorted[i]) - sorted[i].Normalized() * Step;
    }

    /// <summary>
    /// Clamping to 1 through 126 keeps a border cell on every side, so Push can read all neighbours
    /// without bounds checks. The origin falls in cell 64 * 128 + 64 = 8256.
    /// </summary>
    private static int CellOf(Vector2 point) =>
        Math.Clamp((int)(point.Y / Cell + Side / 2f), 1, Side - 2) * Side + Math.Clamp((int)(point.X / Cell + Side / 2f), 1, Side - 2);

    private Vector2 Push(Vector2 point)
    {
        var (push, middle) = (Vector2.Zero, CellOf(point));
        for (var row = middle - Side; row <= middle + Side; row += Side)
        {
            // Three adjacent cells of a row lie together in sorted, so one run covers them.
            for (var other = starts[row - 1]; other < starts[row + 2]; other++)
            {
                var apart = point - sorted[other];
                // Each point takes half the overlap: 0.3 apart gives a factor of 0.5 and a push of
                // 0.15. Excluding zero skips the point itself and avoids dividing by zero.
                if (apart.LengthSquared() is > 0 and < Spacing * Spacing and var squared)
                    push += apart * ((Spacing / MathF.Sqrt(squared) - 1) / 2);
            }
        }

        return push;
    }
}
