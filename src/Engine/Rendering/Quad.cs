namespace Tessaloom.Engine.Rendering;

/// <summary>A part of a picture on four corners of the screen, clockwise from the picture's top left.</summary>
public struct Quad
{
    public Picture Picture;
    public Vector2 A;
    public Vector2 B;
    public Vector2 C;
    public Vector2 D;

    /// <summary>The part shown, as fractions of the picture's box.</summary>
    public Rect Part;

    /// <summary>Premultiplied, so a tint with colour and no alpha adds light.</summary>
    public Color Tint;

    /// <summary>Pixels per art unit at which the picture should be rasterised.</summary>
    public float Detail;

    /// <summary>Index into <see cref="DrawList.Clips"/>.</summary>
    public int Clip;
}

/// <summary>Rounds a scale to one of a few steps per doubling, so that nearly equal sizes share a raster.</summary>
public static class Detail
{
    /// <summary>Two steps, rounded up: for things in a room, which turn and change size.</summary>
    public static float Coarse(float scale) => RoundUp(scale, droppedBits: 22);

    /// <summary>Eight steps, rounded up: for the interface.</summary>
    public static float Fine(float scale) => RoundUp(scale, droppedBits: 20);

    /// <summary>Sixty-four steps: for text, which is drawn at exactly its raster's size.</summary>
    public static float Exact(float scale) => RoundUp(scale * 0.995f, droppedBits: 17);

    private static float RoundUp(float scale, int droppedBits)
    {
        var mask = (1 << droppedBits) - 1;
        return BitConverter.Int32BitsToSingle((BitConverter.SingleToInt32Bits(Math.Max(scale, 1f / 64)) + mask) & ~mask);
    }
}
