namespace Tessaloom.Combat.Scenery;

/// <summary>A square of the endless arena. Its dice depend on its place alone, so it looks the same on every visit.</summary>
internal record struct Plot(int X, int Y)
{
    public const float Side = 4;

    private uint state = (uint)(X * 73856093 ^ Y * 19349663) + 0x9E3779B9;

    /// <summary>A path runs up through the middle of every third column, so that one is never far away.</summary>
    public readonly bool HasPath => X % 3 == 0;

    public readonly Vector2 Center => new Vector2(X, Y) * Side;

    public static int Index(float coordinate) => (int)MathF.Round(coordinate / Side);

    /// <summary>The next draw, in [0, 1).</summary>
    public float Next()
    {
        state = state * 747796405 + 2891336453;
        var word = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
        return (((word >> 22) ^ word) >> 8) / (float)(1 << 24);
    }

    public T Pick<T>(IReadOnlyList<T> options) => options[(int)(Next() * options.Count)];

    /// <summary>A point within <paramref name="spread"/> of the middle of one quarter, counted from 0 to 3.</summary>
    public Vector2 InQuarter(int quarter, float spread) =>
        Center + new Vector2(quarter % 2 * 2 - 1, quarter / 2 % 2 * 2 - 1) + new Vector2(Next() * 2 - 1, Next() * 2 - 1) * spread;
}
