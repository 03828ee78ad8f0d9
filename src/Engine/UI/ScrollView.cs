/*
 * The content is laid out at its full length along one axis and moved by its LocalPosition, from
 * which Scrolled is read back. A drag moves it directly and keeps a speed, while the wheel, or
 * Reveal with glide, only sets a target in gliding. Coast then eases towards that target each
 * frame, or lets the speed run down when there is none. Range comes from ArrangeContent, so the
 * limits are as fresh as the last layout.
 */
namespace Tessaloom.Engine.UI;

/// <summary>A window on content that is longer than itself, moved by drag, fling and wheel.</summary>
public class ScrollView : Element, IDraggable, IScrollable
{
    private const float UnitsPerNotch = 220;
    private const float Friction = 4;

    private readonly int axis;
    private float? grabbedAt;
    private float? gliding;
    private float speed;

    public ScrollView(Axis direction, Element content)
    {
        axis = (int)direction;
        Blocks = Clips = true;
        Content = AddChild(content);
        Add(new EveryFrame(Coast));
    }

    public Element Content { get; }

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float Scrolled
    {
        get => -Content.LocalPosition[axis];
        set => Content.LocalPosition = Vector2.Zero.WithElement(axis, -value);
    }

    /// <summary>How far it can be scrolled.</summary>
    public float Range { get; private set; }

    /// <summary>The mark that shows the position, when there is more than fits.</summary>
    public Color ThumbColor { get; set; } = Color.White.WithAlpha(0.22f);

    /// <summary>Scrolls something in the content to the middle, as far as the ends allow.</summary>
    public void Reveal(Element target, bool glide = false)
    {
        // The target's place and Range are only right after a layout.
        Canvas?.LayOut();
        // In a view 400 long, scrolled by 100, a target centred at 500 gives 100 + 500 - 200 =
        // 400.
        var wanted = Math.Clamp(Scrolled + (ToLocal(target.ScreenRect.Center) - Size / 2)[axis], 0, Range);
        (speed, gliding) = (0, glide ? wanted : null);
        if (!glide)
            Scrolled = wanted;
    }

    /// <summary>
    /// A vertical view takes a move of (10, 6), as 6 is at least half of 10, but leaves (10, 4) to
    /// others.
    /// </summary>
    public bool TakesDrag(Vector2 direction) => Range > 0 && Math.Abs(direction[axis]) >= Math.Abs(direction[1 - axis]) / 2;

    /// <summary>
    /// Remembers the point of the content under the press, which Drag then keeps under the pointer.
    /// </summary>
    public void BeginDrag(Vector2 from) => (grabbedAt, gliding, speed) = (ToLocal(from)[axis] + Scrolled, null, 0);

    public void Drag(Vector2 to)
    {
        var wanted = grabbedAt.GetValueOrDefault() - ToLocal(to)[axis];
        // Beyond an end the content follows at 0.3 of the pull: with a Range of 500, a wanted 600
        // becomes 530.
        wanted = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, 0.3f);
        speed = float.Lerp(speed, (wanted - Scrolled) / Math.Max(World.Clock.RealDeltaTime, 1e-3f), 0.4f);
        Scrolled = wanted;
    }

    public void EndDrag() => grabbedAt = null;

    /// <summary>
    /// Notches add to a glide under way, so quick turns of the wheel are not lost.
    /// </summary>
    public void Scroll(float notches) =>
        (gliding, speed) = (Math.Clamp((gliding ?? Scrolled) - notches * UnitsPerNotch, 0, Range), 0);

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var size = Content.Measure(axis == 0 ? float.PositiveInfinity : availableWidth);
        return size with { X = Math.Min(size.X, availableWidth) };
    }

    protected override void ArrangeContent(in Rect area)
    {
        var length = Content.Measure(axis == 0 ? float.PositiveInfinity : area.Width)[axis];
        Range = Math.Max(0, length - area.Size[axis]);
        Content.Arrange(new Rect(area.Min, area.Size.WithElement(axis, length)));
        // A drag may hold the content beyond an end, so a layout must not snap it back.
        if (grabbedAt is null)
            Scrolled = Math.Clamp(Scrolled, 0, Range);
    }

    protected override void Paint(DrawList list, in Brush brush)
    {
        if (Range <= 0)
            return;

        // The thumb takes the share of the view that the view has of the content: 400 with a Range
        // of 400 gives 200.
        var length = Math.Max(60, Size[axis] * Size[axis] / (Size[axis] + Range));
        var corner = (Size - new Vector2(8)).WithElement(axis, (Size[axis] - length) * Maths.Clamp01(Scrolled / Range));
        list.Fill(new Rect(corner, new Vector2(6).WithElement(axis, length)), brush.ToScreen, ThumbColor.Faded(brush.Alpha));
    }

    private void Coast(float seconds)
    {
        if (grabbedAt is not null)
            return;

        // Without a target, a position within the limits is its own rest, so the speed applies;
        // one beyond an end is eased back.
        var rest = gliding ?? Math.Clamp(Scrolled, 0, Range);
        if (Math.Abs(rest - Scrolled) > 0.5f)
        {
            (Scrolled, speed) = (float.Lerp(Scrolled, rest, Maths.Damping(14, seconds)), 0);
            return;
        }

        gliding = null;
        speed = Math.Abs(speed) < 10 ? 0 : speed * (1 - Maths.Damping(Friction, seconds));
        Scrolled = rest + speed * seconds;
    }
}
