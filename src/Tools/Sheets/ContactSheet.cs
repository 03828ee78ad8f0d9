/*
 * Lays pictures out in a captioned grid. Both Add methods turn their subject into the same kind of
 * cell: a caption, the box to fit and a callback that paints it. Nothing is drawn until Save, so a
 * rig must keep its pose from Add to Save. PaintedBounds works apart from the grid and measures
 * what a sprite paints without clipping.
 */
using SkiaSharp;

namespace Tessaloom.Tools.Sheets;

/// <summary>A grid of captioned pictures on a dark floor, saved as one PNG.</summary>
internal sealed class ContactSheet(int cell = 180)
{
    private const int PageWidth = 1800;
    private const int CaptionHeight = 22;

    /// <summary>
    /// One fixed box for all rigs keeps skins and frames at the same scale and place, so they can
    /// be compared.
    /// </summary>
    private static readonly Rect RigBox = new(-85, -155, 170, 170);

    private readonly List<(string Caption, Rect Box, Action<SKCanvas> Paint)> cells = [];

    /// <summary>What a sprite really covers, which its box should hold.</summary>
    public static Rect PaintedBounds(Sprite sprite)
    {
        // The margin is the least of 40, the width and the height: a 30 by 100 sprite gets 30.
        // Paint beyond it goes unseen.
        var area = sprite.Box.Grown(Math.Min(40, Math.Min(sprite.Box.Width, sprite.Box.Height)));
        using var bitmap = new SKBitmap((int)area.Width, (int)area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(-area.X, -area.Y);
        sprite.Paint(canvas);

        // Starting from the centre gives a sprite that paints nothing an empty rectangle there,
        // not an inverted one.
        var (min, max) = (sprite.Box.Center, sprite.Box.Center);
        var pixels = bitmap.GetPixelSpan();
        for (var i = 0; i < pixels.Length / 4; i++)
        {
            var at = area.Min + new Vector2(i % bitmap.Width, i / bitmap.Width);
            // Alpha is the last of a pixel's four bytes, and 24 or less counts as unpainted. The
            // added one covers the pixel's far edge.
            if (pixels[i * 4 + 3] > 24)
                (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at + Vector2.One));
        }

        return Rect.Between(min, max);
    }

    public void Add(Sprite sprite) => cells.Add((sprite.Name, sprite.Box, canvas => PaintClipped(canvas, sprite)));

    public void Add(string caption, Rig rig) => cells.Add((caption, RigBox, canvas => Paint(canvas, rig)));

    public void Save(string path)
    {
        // At 180 pixels a cell, 25 pictures take 10 columns and 3 rows. With no pictures, one
        // blank cell is saved.
        var columns = Math.Max(1, Math.Min(cells.Count, PageWidth / cell));
        var rows = Math.Max(1, (cells.Count + columns - 1) / columns);
        using var bitmap = new SKBitmap(columns * cell, rows * (cell + CaptionHeight));
        using var canvas = new SKCanvas(bitmap);
        using var font = new SKFont(SKTypeface.Default, 12);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(new SKColor(0x45, 0x3a, 0x6e));

        foreach (var (index, (caption, box, paint)) in cells.Index())
        {
            canvas.Save();
            canvas.Translate((index % columns + 0.5f) * cell, index / columns * (cell + CaptionHeight) + cell / 2f);
            var name = caption.Split('/')[^1];
            font.ScaleX = 1;
            // The width is measured at full scale, hence the reset above. In a 180 pixel cell, a
            // name 348 wide is narrowed to half.
            font.ScaleX = Math.Min(1, (cell - 6) / font.MeasureText(name));
            canvas.DrawText(name, 0, cell / 2f + 12, SKTextAlign.Center, font, ink);
            canvas.Scale((cell - 12) / Math.Max(box.Width, box.Height));
            canvas.Translate(-box.Center.X, -box.Center.Y);
            paint(canvas);
            canvas.Restore();
        }

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static void PaintClipped(SKCanvas canvas, Picture picture)
    {
        // The clip stays on the canvas, so callers must save before and restore after.
        canvas.ClipRect(SKRect.Create(picture.Box.X, picture.Box.Y, picture.Box.Width, picture.Box.Height));
        picture.Paint(canvas);
    }

    private static void Paint(SKCanvas canvas, Rig rig)
    {
        var list = new DrawList();
        list.Begin(Vector2.One);
        rig.Draw(list, Matrix3x2.Identity, Color.White, 1);
        foreach (var quad in list.Quads)
        {
            var box = quad.Picture.Box;
            var (across, down) = ((quad.B - quad.A) / box.Width, (quad.D - quad.A) / box.Height);
            using var opacity = new SKPaint { Color = SKColors.White.WithAlpha(quad.Tint.A) };
            // The layer fades the picture as a whole, so its overlapping shapes do not show
            // through each other.
            canvas.SaveLayer(opacity);
            // Sends the box's top edge to A–B and its left edge to A–D, which carries over
            // turning, scaling and skew.
            canvas.Concat(new SKMatrix(across.X, down.X, quad.A.X, across.Y, down.Y, quad.A.Y, 0, 0, 1));
            canvas.Translate(-box.X, -box.Y);
            PaintClipped(canvas, quad.Picture);
            canvas.Restore();
        }
    }
}
