/*
 * Furnishes an endless arena with a fixed block of 9 by 7 lots, whose stands are made once in
 * Awake. When the camera enters another plot, LateUpdate goes over the whole block and Furnish
 * sets each lot for its plot. The plot's dice decide what stands there, so a lot that keeps its
 * plot gets the same pieces again.
 */
namespace Tessaloom.Combat.Scenery;

/// <summary>Keeps the plots round the camera furnished with props and obstacles, moving those left behind to the front.</summary>
internal sealed class Furniture(SceneryObject scenery) : Component
{
    private const int Columns = 9;
    private const int Rows = 7;
    private const float ObstacleChance = 0.24f;
    private const float PropChance = 0.55f;
    private const float PathSide = 1.25f;

    private readonly Lot[] lots = new Lot[Columns * Rows];
    private readonly Piece[] props = [.. scenery.Props.Select(id => Piece.Of(scenery, id))];
    private readonly Piece[] obstacles = [.. scenery.Obstacles.Select(id => Piece.Of(scenery, id))];
    private (int X, int Y)? middle;

    protected override void Awake()
    {
        for (var i = 0; i < lots.Length; i++)
            lots[i] = new Lot(new Stand(Node), new Stand(Node));
    }

    protected override void LateUpdate()
    {
        var eye = World.Stage.Camera?.Node.Position ?? Vector2.Zero;
        var now = (X: Plot.Index(eye.X), Y: Plot.Index(eye.Y));
        if (middle == now)
            return;

        middle = now;
        for (var y = now.Y - Rows / 2; y <= now.Y + Rows / 2; y++)
        {
            // Wrapping gives each plot of the block a lot of its own. One step to the right from
            // column 0 changes a single column: plot 5 takes over the lot of plot -4.
            for (var x = now.X - Columns / 2; x <= now.X + Columns / 2; x++)
                Furnish(lots[Wrap(y, Rows) * Columns + Wrap(x, Columns)], new Plot(x, y));
        }
    }

    /// <summary>
    /// The % operator keeps the sign, so -1 % 9 is -1; adding the count brings it to 8.
    /// </summary>
    private static int Wrap(int index, int count) => (index % count + count) % count;

    private void Furnish(Lot lot, Plot plot)
    {
        if (plot.HasPath)
        {
            var lining = plot.Y % 2 == 0 ? null : props[0];
            lot.First.Show(lining, plot.Center - new Vector2(PathSide, 0));
            lot.Second.Show(lining, plot.Center + new Vector2(PathSide, 0));
            return;
        }

        // Opposite quarters keep the two apart, and leave a way between the obstacles of neighbouring plots.
        var quarter = (int)(plot.Next() * 2);
        // Quarter 0 or 1 puts the obstacle on the low Y side, and as its X is centred, the draw
        // only decides the side of the prop.
        lot.First.Show(
            plot.Next() < ObstacleChance ? plot.Pick(obstacles) : null, plot.InQuarter(quarter, 0.3f) with { X = plot.Center.X });
        lot.Second.Show(plot.Next() < PropChance ? plot.Pick(props) : null, plot.InQuarter(3 - quarter, 0.5f));
    }

    private sealed record Lot(Stand First, Stand Second);
}
