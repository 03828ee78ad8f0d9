namespace Tessaloom.Engine.UI;

public enum ScreenMatchMode
{
    /// <summary>Scales by the width, the height or a blend, as <see cref="Canvas.MatchWidthOrHeight"/> says.</summary>
    MatchWidthOrHeight,

    /// <summary>At least the reference size in both directions.</summary>
    Expand,
}

/// <summary>The root of an interface tree: covers the screen and scales its units to pixels. Canvases do not nest.</summary>
public sealed class Canvas : Element
{
    public static readonly Vector2 Portrait = new(1080, 1920);
    public static readonly Vector2 Landscape = new(1920, 1080);

    /// <summary>Higher canvases are drawn over lower ones and get the pointer first.</summary>
    public int Order { get; init; }

    /// <summary>The size the layout was made for. Without one it follows the screen's shape.</summary>
    public Vector2? ReferenceResolution { get; set; }

    public ScreenMatchMode ScreenMatchMode { get; set; } = ScreenMatchMode.Expand;

    /// <summary>0 matches the width, 1 the height.</summary>
    public float MatchWidthOrHeight { get; set; }

    public float PixelsPerUnit
    {
        get
        {
            var screen = World.Screen.Size;
            var ratio = screen / (ReferenceResolution ?? (screen.X > screen.Y ? Landscape : Portrait));
            return ScreenMatchMode == ScreenMatchMode.Expand
                ? Math.Min(ratio.X, ratio.Y)
                : ratio.X * MathF.Pow(ratio.Y / ratio.X, MatchWidthOrHeight);
        }
    }

    protected override Matrix3x2 ToParent => Matrix3x2.CreateTranslation(Place) * Matrix3x2.CreateScale(PixelsPerUnit);

    /// <summary>Brings the layout up to date now, rather than at the end of the frame.</summary>
    public void LayOut() => Arrange(new Rect(Vector2.Zero, World.Screen.Size / PixelsPerUnit));

    protected override void OnActiveChanged() => World.Interface.Track(this);
}
