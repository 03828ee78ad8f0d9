using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Tessaloom.Engine.Rendering;

/// <summary>One drawing of a sheet. Its SVG is only parsed when something is really put on a screen.</summary>
public sealed class Sprite : Picture
{
    /// <summary>Art units in one unit of a room.</summary>
    public const float UnitsPerWorldUnit = 100;

    private readonly Func<string> source;
    private readonly Lazy<SKSvg> drawing;

    internal Sprite(string name, Rect box, Func<string> source)
        : base(box)
    {
        Name = name;
        this.source = source;
        drawing = new Lazy<SKSvg>(Parse);
    }

    public string Name { get; }

    /// <summary>A copy with colours swapped, each given as lower-case "#rrggbb".</summary>
    public Sprite Recolored(IReadOnlyDictionary<string, string> swaps) =>
        new(Name, Box, () => SpriteSheet.Recolor(source(), swaps)) { Slice = Slice };

    public override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Translate(Box.X - Box.Width, Box.Y - Box.Height);
        canvas.DrawPicture(drawing.Value.Picture);
        canvas.Restore();
    }

    public override string ToString() => Name;

    private SKSvg Parse()
    {
        var svg = new SKSvg();
        using var text = new MemoryStream(Encoding.UTF8.GetBytes(source()));
        return svg.Load(text) is null ? throw new ContentException("art", Name, "cannot be drawn") : svg;
    }
}
