namespace Tessaloom.Engine.UI;

public enum ImageFit
{
    /// <summary>As large as fits, keeping its shape.</summary>
    Contain,

    /// <summary>Covers the element, keeping its shape and losing what sticks out.</summary>
    Cover,
    Stretch,
    Tile,
}

/// <summary>A picture behind its children. One with slice borders always stretches, as a panel.</summary>
public class Image : Element
{
    public Picture? Sprite { get; set => Change(ref field, value); }

    public Color Tint { get; set; } = Color.White;

    public ImageFit Fit { get; set; }

    public bool Additive { get; set; }

    /// <summary>Canvas units per art unit, for slice borders and tiles.</summary>
    public float ArtScale { get; set; } = 1;

    /// <summary>How far the tiles have scrolled, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>Caps the raster at this many pixels per art unit: for gradients and glows that are blown up large.</summary>
    public float MostDetail { get; set; } = float.PositiveInfinity;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var content = base.MeasureContent(availableWidth);
        if (Sprite is not { Box: var box } || Sprite.Slice != default || Fit != ImageFit.Contain || Flex > 0)
            return content;

        var scale = Width / box.Width ?? Height / box.Height ?? Math.Min(1, availableWidth / box.Width);
        return Vector2.Max(content, box.Size * scale - Padding.Total);
    }

    protected override void Paint(DrawList list, in Brush brush)
    {
        if (Sprite is null || Size.X <= 0 || Size.Y <= 0)
            return;

        var (area, tint, ratio) = (new Rect(Vector2.Zero, Size), Tint.Faded(brush.Alpha), Size / Sprite.Box.Size);
        if (Sprite.Slice != default)
        {
            list.AddSliced(Sprite, area, brush.ToScreen, tint, brush.Detail, ArtScale);
            return;
        }

        if (Fit == ImageFit.Tile)
        {
            PaintTiles(list, brush, Sprite, tint);
            return;
        }

        var scale = Fit == ImageFit.Contain ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y);
        var part = Fit == ImageFit.Cover ? Rect.Around(new Vector2(0.5f), ratio / scale) : Rect.Unit;
        area = Fit == ImageFit.Contain ? Rect.Around(Size / 2, Sprite.Box.Size * scale) : area;
        var detail = Sprite == Picture.Solid ? 1 : Detail.Fine(Math.Min(scale * brush.Detail, MostDetail));
        list.Add(Sprite, area, part, brush.ToScreen, tint, detail, Additive);
    }

    private void PaintTiles(DrawList list, in Brush brush, Picture sprite, Color tint)
    {
        var tile = sprite.Box.Size * ArtScale;
        var first = -(TileOffset - Vector2.Round(TileOffset, MidpointRounding.ToNegativeInfinity)) * tile;
        for (var y = first.Y; y < Size.Y; y += tile.Y)
        {
            for (var x = first.X; x < Size.X; x += tile.X)
            {
                var corner = new Vector2(x, y);
                var shown = new Rect(corner, tile).Intersect(new Rect(Vector2.Zero, Size));
                var part = new Rect((shown.Min - corner) / tile, shown.Size / tile);
                list.Add(sprite, shown, part, brush.ToScreen, tint, Detail.Fine(ArtScale * brush.Detail), Additive);
            }
        }
    }
}
