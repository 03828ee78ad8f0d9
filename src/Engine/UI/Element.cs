namespace Tessaloom.Engine.UI;

/// <summary>
/// A rectangle of the interface, in canvas units with y down. By itself it is a frame: as large as its largest child,
/// with each child placed by its anchor. Its node transform is applied on top of the layout, for animation.
/// </summary>
public partial class Element : Node
{
    public float Alpha { get; set; } = 1;

    /// <summary>Stops the pointer from reaching what is behind.</summary>
    public bool Blocks { get; set; }

    /// <summary>The pointer passes through this element and everything in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Cuts its children off at its edges.</summary>
    public bool Clips { get; set; }

    public Canvas? Canvas => FindAbove<Canvas>();

    /// <summary>Active, and neither it nor a parent is faded out.</summary>
    public bool IsVisible => IsActiveInScene && Alpha > 0 && (Parent as Element)?.IsVisible != false;

    /// <summary>From this element's top left to screen pixels.</summary>
    public Matrix3x2 ToScreen => Parent is Element parent ? ToParent * parent.ToScreen : ToParent;

    public Rect ScreenRect => new Rect(Vector2.Zero, Size).Transformed(ToScreen);

    internal override bool LivesInRealTime => true;

    protected virtual Matrix3x2 ToParent => Rotation == 0 && Scale == Vector2.One && Zoom == 1
        ? Matrix3x2.CreateTranslation(Place + LocalPosition)
        : Matrix3x2.CreateTranslation(-Size / 2) * Maths.Compose(Scale * Zoom, Rotation, Place + LocalPosition + Size * Zoom / 2);

    /// <summary>A screen pixel, measured from this element's top left.</summary>
    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : default;

    /// <summary>Draws what lies behind the children.</summary>
    protected virtual void Paint(DrawList list, in Brush brush)
    {
    }

    internal void Draw(DrawList list, in Brush parent, bool cull)
    {
        if (!Active || Alpha <= 0)
            return;

        var brush = parent.Within(ToParent, Alpha, Scale, Zoom);
        var pixels = new Rect(Vector2.Zero, Size).Transformed(brush.ToScreen);
        if (cull && !pixels.Grown(40 * brush.Detail).Overlaps(list.Clip))
            return;

        if (Clips)
            list.PushClip(pixels);

        Paint(list, brush);
        DrawChildren(list, brush);
        if (Clips)
            list.PopClip();
    }

    private protected virtual void DrawChildren(DrawList list, in Brush brush)
    {
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Element)?.Draw(list, brush, cull: this is Stack or Grid);
    }

    /// <summary>The frontmost blocking element under a point of the parent.</summary>
    internal Element? HitTest(Vector2 point)
    {
        if (!Active || Alpha <= 0 || IgnoresPointer || !Matrix3x2.Invert(ToParent, out var inverse))
            return null;

        point = Vector2.Transform(point, inverse);
        var inside = new Rect(Vector2.Zero, Size).Contains(point);
        for (var i = Children.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            if ((Children[i] as Element)?.HitTest(point) is { } hit)
                return hit;
        }

        return inside && Blocks ? this : null;
    }
}

/// <summary>How an element's own units reach the screen.</summary>
/// <param name="Detail">Pixels per unit to rasterise for. It ignores small scales, so that easing makes no new rasters.</param>
public readonly record struct Brush(Matrix3x2 ToScreen, float Alpha, float Detail)
{
    internal Brush Within(in Matrix3x2 toParent, float alpha, Vector2 scale, float zoom)
    {
        var enlarged = Math.Clamp(MathF.Ceiling(Math.Abs(scale.Y) - 0.3f), 1, 4);
        return new Brush(toParent * ToScreen, Alpha * alpha, Detail * enlarged * zoom);
    }
}
