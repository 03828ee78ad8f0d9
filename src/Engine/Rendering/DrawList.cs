namespace Tessaloom.Engine.Rendering;

/// <summary>A frame as textured quads from back to front. Making it needs no window and rasterises nothing.</summary>
public sealed class DrawList
{
    private readonly List<Rect> clips = [];
    private readonly Stack<int> openClips = [];
    private Quad[] quads = new Quad[1024];
    private int count;
    private int clip;

    public Vector2 Size { get; private set; }

    public Color Background { get; set; }

    public ReadOnlySpan<Quad> Quads => quads.AsSpan(0, count);

    public IReadOnlyList<Rect> Clips => clips;

    /// <summary>The pixels that can be drawn to now.</summary>
    public Rect Clip => clips[clip];

    public void Begin(Vector2 size)
    {
        (Size, Background, count, clip) = (size, Color.Black, 0, 0);
        openClips.Clear();
        clips.Clear();
        clips.Add(new Rect(Vector2.Zero, size));
    }

    public void PushClip(in Rect pixels)
    {
        clips.Add(Clip.Intersect(pixels));
        openClips.Push(clip);
        clip = clips.Count - 1;
    }

    public void PopClip() => clip = openClips.Pop();

    /// <summary>Draws a picture about its pivot; <paramref name="toScreen"/> takes its units to pixels.</summary>
    public void Add(Picture picture, in Matrix3x2 toScreen, Color tint, float detail, bool additive = false) =>
        Add(picture, picture.Box, Rect.Unit, toScreen, tint, detail, additive);

    /// <summary>Stretches a part of a picture over an area.</summary>
    public void Add(
        Picture picture, in Rect area, in Rect part, in Matrix3x2 toScreen, Color tint, float detail, bool additive = false)
    {
        var corner = Vector2.Transform(area.Min, toScreen);
        var across = new Vector2(toScreen.M11, toScreen.M12) * area.Width;
        var down = new Vector2(toScreen.M21, toScreen.M22) * area.Height;
        Add(picture, corner, corner + across, corner + across + down, corner + down, part, tint, detail, additive);
    }

    /// <summary>Stretches a part of a picture between any four pixels.</summary>
    public void Add(
        Picture picture, Vector2 a, Vector2 b, Vector2 c, Vector2 d, in Rect part, Color tint, float detail, bool additive = false)
    {
        if (tint.A == 0)
            return;
        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);

        ref var quad = ref quads[count++];
        quad.Picture = picture;
        (quad.A, quad.B, quad.C, quad.D) = (a, b, c, d);
        quad.Part = part;
        quad.Tint = additive ? tint.Premultiplied() with { A = 0 } : tint.Premultiplied();
        quad.Detail = detail;
        quad.Clip = clip;
    }

    /// <summary>Takes back the quads from an index on, for something that bends what has been drawn.</summary>
    internal void TakeBack(int from, List<Quad> taken)
    {
        taken.Clear();
        taken.AddRange(Quads[from..]);
        count = from;
    }

    internal void Add(in Quad quad)
    {
        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);
        quads[count++] = quad;
    }

    public void Fill(in Rect area, in Matrix3x2 toScreen, Color color) => Add(Picture.Solid, area, Rect.Unit, toScreen, color, 1);

    /// <summary>Covers an area with a picture whose <see cref="Picture.Slice"/> borders keep their shape.</summary>
    public void AddSliced(Picture picture, in Rect area, in Matrix3x2 toScreen, Color tint, float detail, float borderScale = 1)
    {
        var (slice, box) = (picture.Slice, picture.Box);
        var room = area.Size / Vector2.Max(slice.Total, Vector2.One);
        var scale = Math.Min(borderScale, Math.Min(room.X, room.Y));
        ReadOnlySpan<float> xs = [area.X, area.X + slice.Left * scale, area.Max.X - slice.Right * scale, area.Max.X];
        ReadOnlySpan<float> ys = [area.Y, area.Y + slice.Top * scale, area.Max.Y - slice.Bottom * scale, area.Max.Y];
        ReadOnlySpan<float> us = [0, slice.Left / box.Width, 1 - slice.Right / box.Width, 1];
        ReadOnlySpan<float> vs = [0, slice.Top / box.Height, 1 - slice.Bottom / box.Height, 1];

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = Rect.Between(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                var part = Rect.Between(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
                if (!cell.IsEmpty)
                    Add(picture, cell, part, toScreen, tint, Detail.Fine(detail * scale));
            }
        }
    }
}
