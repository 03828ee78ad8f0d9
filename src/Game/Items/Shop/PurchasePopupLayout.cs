namespace Tessaloom.Items.Shop;

internal static class PurchasePopupLayout
{
    public static ShopPurchaseConfirmationPopup Build(Node parent)
    {
        var item = Ui.ItemFrame(size: 260);
        var name = Ui.Text("", TextStyles.Heading);
        var price = Ui.Price(style: TextStyles.Heading);
        var buy = Ui.Button(ButtonStyle.Primary, price).Named("Buy").Wide(460);
        var popup = Ui.Popup(parent, "Purchase", Ui.Column(32, Ui.Frame(Ui.Rays(480, Palette.Lilac), item).Tall(330), name, buy), 780);

        return popup.Add(new ShopPurchaseConfirmationPopup { Item = item, ItemName = name, Price = price, Purchase = buy });
    }
}
