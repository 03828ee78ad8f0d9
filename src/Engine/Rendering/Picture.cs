using SkiaSharp;

namespace Tessaloom.Engine.Rendering;

/// <summary>Something that can be painted at any size: a sprite, a glyph, a downloaded image.</summary>
public abstract class Picture(Rect box)
{
    /// <summary>Plain white, for tinted rectangles.</summary>
    public static readonly Picture Solid = new SolidPicture();

    /// <summary>The picture's extent in its own units, with y down and the pivot at (0, 0).</summary>
    public Rect Box { get; } = box;

    /// <summary>The borders that keep their size when the picture is stretched over a panel.</summary>
    public Insets Slice { get; init; }

    /// <summary>Whether the pivot, rather than the box, must land on a whole pixel. Text needs it for a crisp baseline.</summary>
    internal virtual bool AlignsPivot => false;

    /// <summary>Paints in the picture's own units. May be called from any thread.</summary>
    public abstract void Paint(SKCanvas canvas);

    private sealed class SolidPicture() : Picture(Rect.Unit)
    {
        public override void Paint(SKCanvas canvas) => canvas.Clear(SKColors.White);
    }
}
