/*
 * Builds the popup in which a player confirms a purchase, with a framed item, its name, a line of
 * text and a buy button that carries the price.
 */
namespace Tessaloom.Items.Shop;

internal static class PurchasePopupLayout
{
    public static ShopPurchaseConfirmationPopup Build(Node parent)
    {
        var popup = Ui.Popup(parent, "Purchase", width: 780, content: Ui.Column(
            24,
            Ui.Frame(Ui.Rays(480, Palette.Lilac), Ui.ItemFrame(size: 260).As(out var item)).Tall(330),
            Ui.Text("", TextStyles.Heading).As(out var name),
            Ui.Paragraph("").As(out var line),
            Ui.Button(ButtonStyle.Primary, Ui.Price(style: TextStyles.Heading).As(out var price))
                .Named("Buy").Wide(460).As(out var buy)));

        // The texts are blank and the buy button has no handler yet; the component gets all five
        // parts.
        return popup.Add(
            new ShopPurchaseConfirmationPopup { Item = item, ItemName = name, ItemLine = line, Price = price, Purchase = buy });
    }
}
