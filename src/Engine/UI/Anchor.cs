namespace Tessaloom.Engine.UI;

/// <summary>
/// Where an element sits in its parent, as fractions from the top left. On an axis where the two corners agree the
/// element keeps its own size; where they differ it is stretched between them.
/// </summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static readonly Anchor TopLeft = Point(0, 0);
    public static readonly Anchor Top = Point(0.5f, 0);
    public static readonly Anchor TopRight = Point(1, 0);
    public static readonly Anchor Left = Point(0, 0.5f);
    public static readonly Anchor Center = Point(0.5f, 0.5f);
    public static readonly Anchor Right = Point(1, 0.5f);
    public static readonly Anchor BottomLeft = Point(0, 1);
    public static readonly Anchor Bottom = Point(0.5f, 1);
    public static readonly Anchor BottomRight = Point(1, 1);

    public static readonly Anchor Fill = Span(0, 0, 1, 1);
    public static readonly Anchor TopEdge = Span(0, 0, 1, 0);
    public static readonly Anchor BottomEdge = Span(0, 1, 1, 1);
    public static readonly Anchor LeftEdge = Span(0, 0, 0, 1);
    public static readonly Anchor RightEdge = Span(1, 0, 1, 1);

    /// <summary>The full width, in the middle.</summary>
    public static readonly Anchor Across = Span(0, 0.5f, 1, 0.5f);

    /// <summary>The full height, in the middle.</summary>
    public static readonly Anchor Along = Span(0.5f, 0, 0.5f, 1);

    public static Anchor Point(float x, float y) => Span(x, y, x, y);

    public static Anchor Span(float left, float top, float right, float bottom) =>
        new(new Vector2(left, top), new Vector2(right, bottom));
}
