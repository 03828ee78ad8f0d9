namespace Tessaloom.Theme;

/// <summary>A capsule that fills from the left. Children, such as a label, lie over it.</summary>
public sealed class Bar : Image
{
    private const float Rim = 6;

    private readonly Sprite fill = Ui.ThemeSprite("bar-fill");

    public Bar(Color color, float height) => (Sprite, Color, Height) = (Ui.ThemeSprite("pill"), color, height);

    public Color Color { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }

    /// <summary>Slides to a value, in place of any slide under way.</summary>
    public Tween SlideTo(float value, float seconds = 0.25f)
    {
        var from = Value;
        return this.Tween(seconds, t => Value = float.Lerp(from, value, t), channel: nameof(Value));
    }

    protected override void Paint(DrawList list, in Brush brush)
    {
        base.Paint(list, brush);
        var track = new Rect(Vector2.Zero, Size).Grown(-Math.Min(Rim, Size.Y / 6));
        var filled = track with { Width = float.Lerp(track.Height, track.Width, Maths.Clamp01(Value)) };
        if (Value > 0)
            list.AddSliced(fill, filled, brush.ToScreen, Color.Faded(brush.Alpha), brush.Detail, track.Height / fill.Box.Height);
    }
}
