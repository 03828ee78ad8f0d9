namespace Tessaloom.Engine.UI;

/// <summary>Marked-up text. When its rectangle is too small it shrinks to fit rather than being cut off.</summary>
public class Label(TextStyle style) : Element
{
    private const float ShrinkStep = 0.94f;

    private readonly TextBlock block = new();
    private string? read;
    private Vector2? fittedTo;
    private float shrink = 1;

    /// <summary>May carry tags. Pass whatever a player typed through <see cref="Markup.Escape"/>.</summary>
    public string Text { get; set => ChangeText(ref field, value ?? ""); } = "";

    public TextStyle Style { get; set => ChangeText(ref field, value); } = style;

    public bool Wraps { get; set => ChangeText(ref field, value); }

    /// <summary>The least share of its size that the text shrinks to; 1 turns shrinking off.</summary>
    public float LeastScale { get; set => ChangeText(ref field, value); } = 0.5f;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>0 puts text that is lower than its rectangle at the top, 1 at the bottom.</summary>
    public float VerticalAlign { get; set; } = 0.5f;

    public Color Tint { get; set; } = Color.White;

    /// <summary>How many characters are drawn, for text that is typed out.</summary>
    public int Shown { get; set; } = int.MaxValue;

    /// <summary>The text as it is drawn, which may be a translation.</summary>
    public string ShownText => read ?? Present().Text;

    /// <summary>The number of characters, tags aside.</summary>
    public int Length => Block.Length;

    /// <summary>Where the text lies within the element.</summary>
    public Rect TextRect
    {
        get
        {
            var (area, size) = (Padding.Shrink(new Rect(Vector2.Zero, Size)), Fit());
            return new Rect(area.Min + (area.Size - size) * new Vector2((int)Align / 2f, VerticalAlign), size);
        }
    }

    /// <summary>Whether the text sticks out even at its smallest.</summary>
    public bool Overflows => Length > 0 && !Fits(Fit(), Size - Padding.Total);

    private TextBlock Block
    {
        get
        {
            if (read is null)
            {
                (read, var shownStyle) = Present();
                block.Set(read, shownStyle);
            }

            return block;
        }
    }

    /// <summary>Where a character of a one-line text starts, from the element's left.</summary>
    public float OffsetOf(int index) => TextRect.X + Block.OffsetOf(index) * shrink;

    /// <summary>What to draw for the text. It is asked once after each change.</summary>
    protected virtual (string Text, TextStyle Style) Present() => (Text, Style);

    protected override Vector2 MeasureContent(float availableWidth)
    {
        fittedTo = null;
        Block.Wrap(Wraps ? availableWidth : float.PositiveInfinity);
        return block.Size with { X = Math.Min(block.Size.X, availableWidth) };
    }

    protected override void Paint(DrawList list, in Brush brush)
    {
        var corner = TextRect.Min;
        var toScreen = Maths.Compose(new Vector2(shrink), 0, corner) * brush.ToScreen;
        block.Draw(list, toScreen, Align, Tint.Faded(brush.Alpha), brush.Detail * shrink, Shown);
    }

    // A line's height includes its leading, which may stick out a little unseen.
    private bool Fits(Vector2 text, Vector2 room) => text.X <= room.X + 0.5f && text.Y <= room.Y + 0.25f * Style.Size * shrink;

    private Vector2 Fit()
    {
        var room = Size - Padding.Total;
        if (fittedTo != room)
        {
            for (shrink = 1; ; shrink *= ShrinkStep)
            {
                Block.Wrap(Wraps ? room.X / shrink : float.PositiveInfinity);
                if (Fits(block.Size * shrink, room) || shrink * ShrinkStep < LeastScale)
                    break;
            }

            fittedTo = room;
        }

        return block.Size * shrink;
    }

    protected void ChangeText<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
            (read, fittedTo) = (null, null);
        Change(ref field, value);
    }
}
