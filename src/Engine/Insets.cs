namespace Tessaloom.Engine;

/// <summary>Distances from the four edges. A single number stands for all of them.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    public Rect Shrink(in Rect rect) => new(rect.Min + new Vector2(Left, Top), Vector2.Max(rect.Size - Total, Vector2.Zero));
}
