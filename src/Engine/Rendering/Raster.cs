/*
 * Turns one picture at one detail into premultiplied pixels with a copied edge. The constructor
 * settles size, scale and origin. Place then records the spot on an atlas page and derives Uv,
 * which has no meaning before that. Paint uses the same scale and origin, so Uv and pixels agree.
 */
using SkiaSharp;

namespace Tessaloom.Engine.Rendering;

/// <summary>A picture at one size, and its place in the atlas.</summary>
public sealed class Raster
{
    /// <summary>A copied border keeps filtering from bleeding a neighbour in, or opening seams between tiles.</summary>
    private const int Border = 1;

    private readonly Picture picture;
    private readonly Vector2 scale;
    private readonly Vector2 origin;

    internal Raster(Picture picture, float detail)
    {
        this.picture = picture;
        var box = picture.Box;
        // Lowers the detail of a large picture so that its longer side, with rounding and border,
        // still fits on a page.
        detail = Math.Min(detail, (Atlas.PageSize - 8) / Math.Max(box.Width, box.Height));

        var min = Vector2.Round(box.Min * detail, MidpointRounding.ToNegativeInfinity);
        // A pivot-aligned picture keeps the exact scale and widens to whole pixels: -10.3 to 5.2
        // at detail 1 becomes -11 to 6, so 17 pixels. Others are stretched instead: 15.5 becomes
        // 16, at a scale of 16 / 15.5.
        var size = picture.AlignsPivot ? Ceiling(box.Max * detail) - min : Ceiling(box.Size * detail);
        scale = picture.AlignsPivot ? new Vector2(detail) : size / box.Size;
        origin = new Vector2(Border) - (picture.AlignsPivot ? min : box.Min * scale);
        (Width, Height) = ((int)size.X + 2 * Border, (int)size.Y + 2 * Border);
    }

    public int Width { get; }

    public int Height { get; }

    public int Page { get; private set; }

    public int X { get; private set; }

    public int Y { get; private set; }

    /// <summary>Where the picture's box lies on its page, from 0 to 1.</summary>
    public Rect Uv { get; private set; }

    internal void Place(int page, int x, int y)
    {
        (Page, X, Y) = (page, x, y);
        Uv = new Rect(
            (new Vector2(x, y) + origin + picture.Box.Min * scale) / Atlas.PageSize, picture.Box.Size * scale / Atlas.PageSize);
    }

    /// <summary>Paints premultiplied RGBA pixels.</summary>
    public SKBitmap Paint()
    {
        // The caller owns the bitmap and must dispose of it.
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(origin.X, origin.Y);
            canvas.Scale(scale.X, scale.Y);
            picture.Paint(canvas);
        }

        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // The sides go first, so that copying whole rows afterwards fills the corners too. The
        // indices below rely on a Border of 1.
        for (var y = Border; y < Height - Border; y++)
        {
            var row = pixels.Slice(y * Width, Width);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        pixels.Slice(Width, Width).CopyTo(pixels);
        pixels.Slice((Height - 2) * Width, Width).CopyTo(pixels[^Width..]);
        return bitmap;
    }

    private static Vector2 Ceiling(Vector2 value) => Vector2.Round(value, MidpointRounding.ToPositiveInfinity);
}
