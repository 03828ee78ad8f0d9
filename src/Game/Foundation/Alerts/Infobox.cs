/*
 * Places an opened panel beside its icon, with an arrow pointing back at it. The base class moves
 * the box to the overlay and then calls Place, which works in the overlay's coordinates. Place
 * gets the size from FitHeight and the side from LeavesOnTheRight, clamps the panel to the screen
 * and sets the arrow last, since it depends on the final corner.
 */
namespace Tessaloom.Foundation.Alerts;

/// <summary>An infobox beside its icon. It swings to the other side to stay on the screen, and scrolls tall content.</summary>
public sealed class Infobox : SimpleStandaloneInfobox
{
    public const float InfoboxMaxHeight = 640;

    /// <summary>With the gap on either side of the icon this makes one swing, so both sides mirror each other.</summary>
    public const float Width = Swing - 2 * GapToIcon;

    /// <summary>
    /// Width is 600 - 2 * 50 = 500. On the right the panel spans 50 to 550 from the icon's centre;
    /// swung by 600, it spans -550 to -50.
    /// </summary>
    private const float Swing = 600;
    private const float GapToIcon = 50;
    private const float FrameHeight = 33;
    private const float ScreenMargin = 12;
    private const float ArrowInset = 56;
    private const float ArrowOverhang = 3;

    public required Element Content { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required Element ScrollIndicator { get; init; }

    public required Element Arrow { get; init; }

    public float InfoboxContentHeight => Content.Measure(Width - Box.Padding.Total.X).Y;

    public void Toggle(bool toggle) => OpenInfobox(toggle);

    protected override void Place(Element overlay)
    {
        var icon = overlay.ToLocal(((Element)Node).ScreenRect.Center);
        var size = new Vector2(Width, FitHeight());
        var corner = icon + new Vector2(GapToIcon, -size.Y / 2);
        var swings = LeavesOnTheRight(new Rect(corner, size), overlay.Size);
        if (swings)
            corner.X -= Swing;

        corner = Vector2.Clamp(corner, new Vector2(ScreenMargin), overlay.Size - size - new Vector2(ScreenMargin));
        Box.Tall(size.Y).At(Anchor.TopLeft, corner.X, corner.Y);

        // For a panel 80 tall the inset is 40, not 56, since Math.Clamp throws when its minimum
        // exceeds its maximum.
        var inset = Math.Min(ArrowInset, size.Y / 2);
        var level = Math.Clamp(icon.Y - corner.Y, inset, size.Y - inset);
        Arrow.At(swings ? Anchor.TopRight : Anchor.TopLeft, swings ? ArrowOverhang : -ArrowOverhang, level);
        (Arrow.Pivot, Arrow.Rotation) = (new Vector2(0.5f), swings ? 90 : -90);
    }

    private float FitHeight()
    {
        // Content of 500 gives a panel of 533 without the indicator; content of 700 gives one of
        // 640 that scrolls.
        ScrollIndicator.Active = InfoboxContentHeight >= InfoboxMaxHeight;
        ScrollRect.Scrolled = 0;
        return ScrollIndicator.Active ? InfoboxMaxHeight : InfoboxContentHeight + FrameHeight;
    }

    private bool LeavesOnTheRight(Rect panel, Vector2 screen)
    {
        Vector2[] corners = [panel.Min, panel.Max, new(panel.X, panel.Max.Y), new(panel.Max.X, panel.Y)];
        var visible = corners.Count(corner => corner is { X: >= 0, Y: >= 0 } && Vector2.LessThanAll(corner, screen));
        // Only the right edge decides the side; the left edge and the corner count are just
        // logged.
        var (left, right) = (panel.X < 0, panel.Max.X > screen.X);
        World.Log.Info(
            $"Fully Visible: {visible == 4} | Visible Corners: {visible} | " +
            $"Out of Screen Left: {left} | Out of Screen Right: {right}");
        return right;
    }
}
