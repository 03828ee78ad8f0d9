/*
 * Paints the ground anew on each draw, keeping only the sprites looked up in the constructor. Draw
 * turns the edges of the view into plot indexes, and DrawPlot lays a floor tile on each plot, then
 * either the path or a few decals. The choices come from the plot's own dice, so nothing about a
 * plot has to be stored.
 */
namespace Tessaloom.Combat.Scenery;

/// <summary>Draws the tiles, the path and the decals of whichever plots are in view.</summary>
internal sealed class FloorRenderer : Renderer
{
    private readonly Sprite[] floors;
    private readonly Sprite[] decals;
    private readonly Sprite path;

    public FloorRenderer(SceneryObject scenery)
    {
        floors = [.. SceneryObject.Floors.Select(scenery.SpriteOf)];
        decals = [.. scenery.Decals.Select(scenery.SpriteOf)];
        path = scenery.SpriteOf("path");
        (Layer, Tint) = (Layer.Floor, scenery.Tint);
    }

    protected override void Draw(DrawList list, in View view)
    {
        // Index rounds to the nearest plot centre, so an edge at 5 gives plot 1, which spans 2 to
        // 6. Both ends are drawn, to cover plots only partly in view.
        var (left, right) = (Plot.Index(view.Area.X), Plot.Index(view.Area.Max.X));
        for (var y = Plot.Index(view.Area.Y); y <= Plot.Index(view.Area.Max.Y); y++)
        {
            for (var x = left; x <= right; x++)
                DrawPlot(list, view, new Plot(x, y));
        }
    }

    private void DrawPlot(DrawList list, in View view, Plot plot)
    {
        // Tiles overlap a little, or rounding would open seams between them.
        var tile = new Vector2(1.002f);
        Put(list, view, plot.Pick(floors), plot.Center + new Vector2(-Plot.Side, Plot.Side) / 2, tile);
        if (plot.HasPath)
        {
            Put(list, view, path, plot.Center + new Vector2(0, Plot.Side / 2), tile);
            return;
        }

        for (var quarter = 0; quarter < 4; quarter++)
        {
            // The order of the draws is part of the look: one more or fewer here changes whatever
            // follows it in the plot.
            if (plot.Next() < 0.3f)
                Put(list, view, plot.Pick(decals), plot.InQuarter(quarter, 0.2f), new Vector2(plot.Next() < 0.5f ? 1 : -1, 1));
        }
    }

    private void Put(DrawList list, in View view, Sprite sprite, Vector2 at, Vector2 scale) =>
        list.Add(
            sprite, view.ArtToScreen(Maths.Compose(scale, 0, at)), Tint, Detail.Fine(view.PixelsPerUnit / Sprite.UnitsPerWorldUnit));
}
