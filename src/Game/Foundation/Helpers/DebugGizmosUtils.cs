/*
 * Every shape becomes a closed loop of corners, which DrawLoop adds to the given node as a Loop
 * renderer. A circle is a loop of 24 short sides, and a filled disc is a circle with a very thick
 * line. Loop draws each side as a thin rectangle, turned and moved into place.
 */
namespace ZUruzed;

/// <summary>Marks shapes in a room, in the space of a node and for as long as it lives, to show what has no picture.</summary>
public static class DebugGizmosUtils
{
    private const float LineWidth = 0.03f;
    private const int CircleSides = 24;

    public static void DrawRect(Node space, Vector2 min, Vector2 max, Color color) =>
        DrawLoop(space, [min, new(min.X, max.Y), max, new(max.X, min.Y)], LineWidth, color);

    /// <summary>
    /// Here min and max are offsets from the center, not positions.
    /// </summary>
    public static void DrawRect(Node space, Vector2 center, Vector2 min, Vector2 max, Color color) =>
        DrawRect(space, center + min, center + max, color);

    public static void DrawWireSphere(Node space, Vector2 center, float radius, Color color) =>
        DrawLoop(space, Circle(center, radius), LineWidth, color);

    /// <summary>
    /// The line is as wide as the radius and runs halfway out, so it fills the disc: for a radius
    /// of 0.2 it runs at 0.1 and covers 0 to 0.2.
    /// </summary>
    public static void DrawSphere(Node space, Vector2 center, float radius, Color color) =>
        DrawLoop(space, Circle(center, radius / 2), radius, color);

    private static Vector2[] Circle(Vector2 center, float radius) =>
        [.. Enumerable.Range(0, CircleSides).Select(i => center + Maths.Direction(360f * i / CircleSides) * radius)];

    private static void DrawLoop(Node space, Vector2[] corners, float width, Color color) =>
        space.Add(new Loop(corners, width) { Tint = color, Layer = Layer.Labels });

    private sealed class Loop(Vector2[] corners, float width) : Renderer
    {
        protected override void Draw(DrawList list, in View view)
        {
            for (var i = 0; i < corners.Length; i++)
            {
                // The remainder leads from the last corner back to the first, which closes the
                // loop.
                var side = corners[(i + 1) % corners.Length] - corners[i];
                var along = Maths.Compose(Vector2.One, side.Angle(), corners[i]) * Node.Matrix * view.ToScreen;
                list.Fill(new Rect(0, 0, side.Length(), 0).Grown(width / 2), along, Tint);
            }
        }
    }
}
