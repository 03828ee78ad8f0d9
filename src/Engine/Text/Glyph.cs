/*
 * Keeps a character's vector path and paints it in white, filled or, for an outline, filled and
 * stroked. Outline makes thickened copies that share the path and advance, and caches them by
 * share, so repeated draws reuse them.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tessaloom.Engine.Text;

/// <summary>One character's shape, in white, with its pivot on the baseline.</summary>
public sealed class Glyph : Picture
{
    private readonly SKPath path;
    private readonly float stroke;
    private readonly ConcurrentDictionary<float, Glyph> outlines = [];

    /// <summary>
    /// The bounds take in the stroke and 8 units more, since painting with a stroke goes beyond the
    /// path.
    /// </summary>
    internal Glyph(SKPath path, float advance, float stroke = 0)
        : base(new Rect(path.Bounds.Left, path.Bounds.Top, path.Bounds.Width, path.Bounds.Height).Grown(stroke + 8))
    {
        this.path = path;
        this.stroke = stroke;
        Advance = advance;
        IsBlank = path.IsEmpty;
    }

    public float Advance { get; }

    public bool IsBlank { get; }

    internal bool Exists { get; init; }

    internal override bool AlignsPivot => true;

    /// <summary>The shape thickened all round by a share of the font size.</summary>
    public Glyph Outline(float share) =>
        outlines.GetOrAdd(share, static (width, glyph) => new Glyph(glyph.path, glyph.Advance, width * Font.Em), this);

    public override void Paint(SKCanvas canvas)
    {
        // A stroke lies half inside the path, so its width is doubled: a share of 0.1 is 10 units,
        // stroked 20 wide.
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = stroke * 2,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, paint);
    }
}
