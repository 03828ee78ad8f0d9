/*
 * Bends a page over a curl by letting it draw itself flat first. Paint moves the quads that the
 * page added out of the draw list into a reused buffer, and PaintTiles splits each one and bends
 * the tiles' corners. BookView paints the shadow, then the front, then the back, and each side
 * keeps the tiles that face its way.
 */
namespace Tessaloom.Engine.UI.Books;

/// <summary>Draws a page as usual, then cuts its quads into small tiles and lays them over a <see cref="Curl"/>.</summary>
internal sealed class CurlPainter
{
    private const float TileSize = 12;
    private const int ShadowBands = 10;

    private readonly List<Quad> flat = [];

    /// <summary>The soft shade that the roll throws on the page under it.</summary>
    public static void PaintShadow(DrawList list, in Curl curl, Vector2 sheet, in Matrix3x2 toScreen, float alpha)
    {
        var (across, reach) = (curl.Outwards, sheet.Length());
        // Turns x into distance past the axis and y into distance along it, so the bands can be
        // plain rectangles.
        var fromAxis = new Matrix3x2(across.X, across.Y, -across.Y, across.X, curl.Axis.X, curl.Axis.Y) * toScreen;
        list.PushClip(new Rect(Vector2.Zero, sheet).Transformed(toScreen));
        // All bands start at the axis and end between 1.13 and 2.3 radii from it, so their overlap
        // is darkest near the roll.
        for (var band = 1; band <= ShadowBands; band++)
            list.Fill(new Rect(0, -reach, curl.Radius * (1 + 0.13f * band), 2 * reach), fromAxis, Color.Black.WithAlpha(0.035f * alpha));
        list.PopClip();
    }

    /// <param name="toScreen">From the curl's space to pixels.</param>
    /// <param name="isBack">The page is laid out left of the spine, and shows where the sheet has turned over.</param>
    public void Paint(DrawList list, in Brush brush, Element page, in Curl curl, in Matrix3x2 toScreen, bool isBack)
    {
        var first = list.Quads.Length;
        page.Draw(list, brush, cull: false);
        list.TakeBack(first, flat);

        Matrix3x2.Invert(toScreen, out var toSheet);
        // The back is laid out at negative x, so mirroring brings its -300 to 300 on the sheet.
        toSheet *= Matrix3x2.CreateScale(isBack ? -1 : 1, 1);
        foreach (var quad in flat)
            PaintTiles(list, quad, curl, toSheet, toScreen, isBack);
    }

    private static void PaintTiles(DrawList list, Quad quad, in Curl curl, in Matrix3x2 toSheet, in Matrix3x2 toScreen, bool isBack)
    {
        var origin = Vector2.Transform(quad.A, toSheet);
        var (across, down) = (Vector2.Transform(quad.B, toSheet) - origin, Vector2.Transform(quad.D, toSheet) - origin);
        // Rounding up keeps tiles within TileSize: 30 units make 3 tiles of 10. A side of no
        // length makes none.
        var tiles = Vector2.Round(new Vector2(across.Length(), down.Length()) / TileSize, MidpointRounding.ToPositiveInfinity);
        var (part, tint) = (quad.Part, quad.Tint);
        (across, down) = (across / tiles.X, down / tiles.Y);

        for (var row = 0; row < tiles.Y; row++)
        {
            for (var column = 0; column < tiles.X; column++)
            {
                var corner = origin + across * column + down * row;
                var angle = curl.AngleAt(corner + (across + down) / 2);
                if (angle > MathF.PI / 2 != isBack)
                    continue;

                // Full light where the sheet lies flat, falling at a quarter turn to 145 on the
                // front and 185 on the back.
                var light = (byte)(255 - (isBack ? 70 : 110) * (1 - Math.Abs(MathF.Cos(angle))));
                quad.A = Vector2.Transform(curl.Bend(corner), toScreen);
                quad.B = Vector2.Transform(curl.Bend(corner + across), toScreen);
                quad.C = Vector2.Transform(curl.Bend(corner + across + down), toScreen);
                quad.D = Vector2.Transform(curl.Bend(corner + down), toScreen);
                quad.Part = new Rect(part.Min + part.Size * new Vector2(column, row) / tiles, part.Size / tiles);
                quad.Tint = tint * new Color(light, light, light);
                list.Add(quad);
            }
        }
    }
}
