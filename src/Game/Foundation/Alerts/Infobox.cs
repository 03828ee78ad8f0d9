namespace Tessaloom.Foundation.Alerts;

/// <summary>An infobox that points at its icon, shifts to stay on the screen and scrolls when its content is tall.</summary>
public sealed class Infobox : SimpleStandaloneInfobox
{
    public const float InfoboxMaxHeight = 640;

    private const float FrameHeight = 33;
    private const float ScreenMargin = 16;
    private const float ArrowLength = 18;

    public required Element Content { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required Element ScrollIndicator { get; init; }

    public required Element Arrow { get; init; }

    public float InfoboxContentHeight => Content.Measure(Box.Width.GetValueOrDefault() - Box.Padding.Total.X).Y;

    public void Toggle(bool toggle) => OpenInfobox(toggle);

    protected override void Place(Element overlay)
    {
        ScrollIndicator.Active = InfoboxContentHeight >= InfoboxMaxHeight;
        ScrollRect.Scrolled = 0;
        var size = new Vector2(Box.Width.GetValueOrDefault(), ScrollIndicator.Active ? InfoboxMaxHeight : InfoboxContentHeight + FrameHeight);

        var pixels = ((Element)Node).ScreenRect;
        var icon = Rect.Between(overlay.ToLocal(pixels.Min), overlay.ToLocal(pixels.Max));
        var fitsBelow = icon.Max.Y + ArrowLength + size.Y + ScreenMargin <= overlay.Size.Y;
        var wanted = new Vector2(icon.Center.X - size.X / 2, fitsBelow ? icon.Max.Y + ArrowLength : icon.Y - ArrowLength - size.Y);
        var corner = Vector2.Max(new Vector2(ScreenMargin), Vector2.Min(wanted, overlay.Size - size - new Vector2(ScreenMargin)));

        Box.Tall(size.Y).At(Anchor.TopLeft, corner.X, corner.Y);
        var arrowX = Math.Clamp(icon.Center.X - corner.X, 56, size.X - 56) - size.X / 2;
        Arrow.At(fitsBelow ? Anchor.Top : Anchor.Bottom, arrowX, fitsBelow ? -ArrowLength : ArrowLength).Rotation = fitsBelow ? 0 : 180;
    }
}
