namespace Tessaloom.Theme;

/// <summary>An item's icon on the frame of its grade, with a caption such as "Lv. 3" or "x20" on the lower edge.</summary>
public sealed class ItemFrame : Image
{
    public ItemFrame(float size)
    {
        Icon = new Image().At(Anchor.Span(0.14f, 0.11f, 0.86f, 0.83f));
        Caption = Ui.Text("", TextStyles.Tag.Sized(Math.Clamp(size * 0.19f, 26, 44))).At(Anchor.BottomEdge, y: size * 0.04f);
        this.Sized(size).With(Icon, Caption);
        Clear();
    }

    public Image Icon { get; }

    public Label Caption { get; }

    /// <summary>An item without a frame of its own gets the plain one.</summary>
    public ItemFrame Show(Picture? icon, Picture? frame = null, string caption = "")
    {
        (Sprite, Icon.Sprite, Caption.Text) = (frame ?? Ui.ThemeSprite("spr_slot_grey"), icon, caption);
        return this;
    }

    public void Clear() => Show(null, Ui.ThemeSprite("slot-empty"));
}
