namespace Tessaloom.Engine.UI;

/// <summary>A playing rig on a screen, scaled so that <see cref="View"/> fits the element.</summary>
public sealed class RigImage : Element, IRigView
{
    public RigImage() => Add(new EveryFrame(seconds => Rig?.Advance(seconds)));

    public Rig? Rig { get; set; }

    /// <summary>The part of the rig's space to fit, in art units. The default holds a figure 100 tall with a hat.</summary>
    public Rect View { get; set; } = new(-70, -126, 140, 140);

    public bool FlipX { get; set; }

    public Color Tint { get; set; } = Color.White;

    protected override void Paint(DrawList list, in Brush brush)
    {
        var scale = Math.Min(Size.X / View.Width, Size.Y / View.Height);
        var place =
            Matrix3x2.CreateTranslation(-View.Center) * Maths.Compose(new Vector2(FlipX ? -scale : scale, scale), 0, Size / 2);
        Rig?.Draw(list, place * brush.ToScreen, Tint.Faded(brush.Alpha), Detail.Fine(scale * brush.Detail));
    }
}
