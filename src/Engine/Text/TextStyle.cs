namespace Tessaloom.Engine.Text;

public sealed record TextStyle(Font Font, float Size, Color Color)
{
    /// <summary>Thickness of the outline as a share of the size; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>From one baseline to the next, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.28f;

    public TextStyle In(Color color) => this with { Color = color };

    public TextStyle Sized(float size) => this with { Size = size };
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}
