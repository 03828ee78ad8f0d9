/*
 * Lays out an icon and an amount in a row, both scaled from the text style.
 */
namespace Tessaloom.Theme;

/// <summary>An icon beside an amount.</summary>
public sealed class Price : Stack
{
    public Price(TextStyle style)
        : base(Axis.Horizontal)
    {
        // A style of size 40 gives a gap of 10 and an icon of 58.
        Gap = style.Size / 4;
        Icon = AddChild(new Image().Sized(style.Size * 1.45f));
        Amount = AddChild(Ui.Text("", style));
    }

    public Image Icon { get; }

    public Label Amount { get; }

    /// <summary>
    /// A null icon also deactivates the image.
    /// </summary>
    public void Show(Picture? icon, long amount) =>
        (Icon.Sprite, Icon.Active, Amount.Text) = (icon, icon is not null, Ui.Number(amount));
}
