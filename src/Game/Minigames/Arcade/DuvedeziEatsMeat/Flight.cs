/*
 * Draws a random start one unit outside an edge of the view and an angle that leads inwards, both
 * governed by the same position along the edge. Angles are in degrees, counted from the right
 * towards the top.
 */
namespace Arcade.DuvedeziEatsMeat;

/// <summary>A way across the screen from just outside one of its edges. Near a corner it leans towards the middle.</summary>
public readonly record struct Flight(Vector2 Start, Vector2 Direction)
{
    public enum Edge
    {
        Top,
        Bottom,
        Left,
        Right,
    }

    public static Flight Draw(Edge edge, Rect view, Chance random)
    {
        var along = random.Value;
        // Runs from 0 at either end of the edge to 1 in its middle. At along 0.25 it is 0.5, so
        // lean is 22.5 and a top start draws from 247.5 to 315.
        var central = 1 - 2 * Math.Abs(along - 0.5f);
        var (early, lean) = (along < 0.5f, 45 * central);
        var x = view.X + view.Width * float.Lerp(0.125f, 0.875f, along);
        var y = view.Y + view.Height * float.Lerp(0.15f, 0.85f, along);
        var (start, angle) = edge switch
        {
            Edge.Top => (new Vector2(x, view.Max.Y + 1), early ? random.Range(270 - lean, 315) : random.Range(225, 270 + lean)),
            Edge.Bottom => (new Vector2(x, view.Y - 1), early ? random.Range(45, 90 + lean) : random.Range(90 - lean, 135)),
            Edge.Right => (new Vector2(view.Max.X + 1, y), early ? random.Range(180 - lean, 225) : random.Range(135, 180 + lean)),
            _ => (new Vector2(view.X - 1, y), early ? AcrossZero(315 + 44 * central, 45) : AcrossZero(315, 1 + 44 * central)),
        };
        return new Flight(start, Maths.Direction(angle));

        // Headings to the right straddle 0, so one range cannot hold them; a coin toss picks the
        // part below 360 or the part above 0.
        float AcrossZero(float from, float to) => random.Roll(0.5f) ? random.Range(from, 360) : random.Range(0, to);
    }
}
