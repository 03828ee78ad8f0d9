/*
 * Holds a corner and a size and derives the rest, without checking that the size is positive.
 * Between sorts its corners and Intersect stops at zero, so neither makes a negative size.
 */
namespace Tessaloom.Engine;

/// <summary>An upright rectangle from its least corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(X + Width, Y + Height);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= X + Width && point.Y >= Y && point.Y <= Y + Height;

    /// <summary>
    /// Strict comparisons, so rectangles that only share an edge do not overlap, though Contains
    /// accepts points on the edge.
    /// </summary>
    public bool Overlaps(in Rect other) =>
        X < other.X + other.Width && other.X < X + Width && Y < other.Y + other.Height && other.Y < Y + Height;

    public Rect Intersect(in Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    public Rect Grown(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    /// <summary>The upright bounds of this rectangle after a transform.</summary>
    public Rect Transformed(in Matrix3x2 m)
    {
        // Each side adds the absolute reach of its transformed vector: a 2 by 1 rectangle turned
        // by 90 degrees gives (0, 2) + (1, 0), so 1 by 2.
        var size = Vector2.Abs(new Vector2(m.M11, m.M12)) * Width + Vector2.Abs(new Vector2(m.M21, m.M22)) * Height;
        return Around(Vector2.Transform(Center, m), size);
    }
}
