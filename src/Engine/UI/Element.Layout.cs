namespace Tessaloom.Engine.UI;

public partial class Element
{
    private (float Available, Vector2 Size) measured = (float.NaN, default);
    private (float Available, Vector2 Size) measuredBefore = (float.NaN, default);
    private bool needsArranging = true;

    /// <summary>The element's size changed in a layout pass.</summary>
    public event Action? Resized;

    /// <summary>A fixed width; without one the element is as wide as its content, or as it is stretched.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    /// <summary>Limits a width that comes from content or stretching; the element is then centred in its room.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The point of the element that sits on the anchor; by default the same fraction as the anchor.</summary>
    public Vector2? Pivot { get; set => Change(ref field, value); }

    public Vector2 Offset { get; set => Change(ref field, value); }

    /// <summary>Room kept round the element.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>Room kept round the children that do not float.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>In a stack: this element's share of the room that the others leave.</summary>
    public float Flex { get; set => Change(ref field, value); }

    /// <summary>Placed by its anchor on the parent's whole rectangle, taking no room there, even in a stack or grid.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>Draws the element and all in it at this share of its size. Unlike a scale, it changes the room that it takes.</summary>
    public float Zoom { get; set => Change(ref field, value); } = 1;

    /// <summary>The laid-out size, before the zoom.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>The laid-out top left, from the parent's.</summary>
    public Vector2 Place { get; private set; }

    /// <summary>The room it wants, margin included, when it may be at most this wide.</summary>
    public Vector2 Measure(float availableWidth)
    {
        if (measuredBefore.Available == availableWidth)
            return measuredBefore.Size;

        if (measured.Available != availableWidth)
        {
            var inner = (Width ?? Math.Min((availableWidth - Margin.Total.X) / Zoom, MaxWidth)) - Padding.Total.X;
            var content = Width is null || Height is null ? MeasureContent(Math.Max(inner, 0)) + Padding.Total : default;
            var size = new Vector2(Width ?? Math.Min(content.X, MaxWidth), Height ?? content.Y) * Zoom + Margin.Total;
            (measuredBefore, measured) = (measured, (availableWidth, size));
        }

        return measured.Size;
    }

    /// <summary>Gives the element its room, margin included. Nothing inside is redone unless something changed.</summary>
    public void Arrange(in Rect room)
    {
        var rect = Margin.Shrink(room);
        rect = Rect.Around(rect.Center + Offset, rect.Size with { X = Math.Min(rect.Width, MaxWidth * Zoom) });
        var resized = rect.Size / Zoom != Size;
        (Place, Size) = (rect.Min, rect.Size / Zoom);
        if (!resized && !needsArranging)
            return;

        needsArranging = false;
        var whole = new Rect(Vector2.Zero, Size);
        ArrangeContent(Padding.Shrink(whole));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Element { Active: true, Floats: true } child)
                child.ArrangeByAnchor(whole);
        }

        if (resized)
            Resized?.Invoke();
    }

    /// <summary>Says that what the element measures has changed.</summary>
    protected void InvalidateLayout()
    {
        for (var element = this; element is not null; element = element.Parent as Element)
        {
            element.measured.Available = element.measuredBefore.Available = float.NaN;
            element.needsArranging = true;
        }
    }

    protected void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        InvalidateLayout();
    }

    /// <summary>The child at an index, if it takes part in the layout.</summary>
    protected Element? InFlow(int index) => Children[index] is Element { Active: true, Floats: false } child ? child : null;

    protected virtual Vector2 MeasureContent(float availableWidth)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
            size = Vector2.Max(size, InFlow(i)?.Measure(availableWidth) ?? default);
        return size;
    }

    protected virtual void ArrangeContent(in Rect area)
    {
        for (var i = 0; i < Children.Count; i++)
            InFlow(i)?.ArrangeByAnchor(area);
    }

    protected override void OnChildrenChanged() => InvalidateLayout();

    private void ArrangeByAnchor(in Rect area)
    {
        var span = (Anchor.Max - Anchor.Min) * area.Size;
        var stretchesX = Anchor.Min.X != Anchor.Max.X;
        var stretchesY = Anchor.Min.Y != Anchor.Max.Y;
        var size = stretchesX && stretchesY ? span : Measure(stretchesX ? span.X : Floats ? float.PositiveInfinity : area.Width);
        if (!Floats)
            size = Vector2.Min(size, new Vector2(Width is null ? area.Width : size.X, Height is null ? area.Height : size.Y));

        size = new Vector2(stretchesX ? span.X : size.X, stretchesY ? span.Y : size.Y);
        Arrange(new Rect(area.Min + Anchor.Min * area.Size + (span - size) * (Pivot ?? Anchor.Min), size));
    }
}
