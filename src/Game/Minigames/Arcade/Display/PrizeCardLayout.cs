/*
 * Builds the card for one prize and attaches the ArcadePrizeItemManager that runs it. Name, kind
 * and amount are fixed here, while the sprites, price and infobox texts start blank and are filled
 * by the manager. The manager also picks which of the three stacked buttons shows.
 */
using Tessaloom.Items.Shop;

namespace Arcade;

internal static class PrizeCardLayout
{
    public static Element Build(ShopProductItemObject prize, ShopPurchaseConfirmationPopup popup)
    {
        var icon = new Image().Sized(176).At(Anchor.Center, y: 6);
        var gip = Ui.Icon("items/keepsakes/gip-card", 76).At(Anchor.BottomLeft, 4, -2);
        // Written only for a prize of a single item with more than one of it: one item of 5 gives
        // "x5", while two different items give no text.
        var amount = prize.LootboxItems is [{ Amount: > 1 } several] ? $"x{several.Amount}" : "";
        var kind = Ui.Text(ArcadeDisplayManager.NameOf(prize.ProductItemListing), TextStyles.Tag.Sized(26))
            .At(Anchor.Center, y: -4);
        var ribbon = new Image().Sized(280, 60).At(Anchor.Top, y: -22).With(kind);
        var description = Ui.Row(
            20,
            new Image().Sized(130).As(out var infoIcon),
            Ui.Column(
                4,
                Ui.Text("", align: TextAlign.Left).As(out var infoName),
                Ui.Paragraph("", TextStyles.OnCard, TextAlign.Left).As(out var infoLine)).Flexed());
        var top = new Image().Sized(288, 240).With(
            icon,
            ribbon,
            gip,
            Ui.Text(amount).At(Anchor.BottomLeft, 16, -10),
            InfoboxLayout.Button(description).At(Anchor.BottomRight, -6, -6));
        var redeem = Ui.Button(ButtonStyle.Primary, Ui.Row(8, Ui.Icon(prize.CurrencyType.Icon, 56), Ui.Text("").As(out var cost)));
        var owned = Marker("check", "Owned", $"{prize.ProductItemName} is already yours.");
        var locked = Marker("lock", "GIP only", "GIP Card Required");
        // All three fill the same frame, so they would overlap if the manager showed more than
        // one. The sizing in the query is applied as Ui.Frame walks it.
        var buttons = new[] { redeem.Named(prize.ProductItemName), owned, locked }
            .Select(button => button.Tall(96).Padded(new Insets(14, 4, 14, 14)).Fill());
        var card = Ui.Tile(Ui.Column(6, top, Ui.Text(prize.ProductItemName, TextStyles.Tag).Tall(48), Ui.Frame(buttons)))
            .Padded(new Insets(16, 28, 16, 24));

        card.Add(new ArcadePrizeItemManager
        {
            ArcadePrizeItemObject = prize,
            TopDesignImage = top,
            TopDesignNameImage = ribbon,
            ItemIcon = icon,
            GipIcon = gip,
            ArcadePrizeItemCost = cost,
            ButtonPrizeRedeem = redeem,
            ButtonPrizeRedeemed = owned,
            ButtonPrizeLocked = locked,
            InfoboxArcadePrizeIcon = infoIcon,
            InfoboxArcadePrizeName = infoName,
            InfoboxArcadePrizeDesc = infoLine,
            ShopPurchaseConfirmationPopup = popup,
        });
        return card;
    }

    /// <summary>
    /// Looks like a muted button but sells nothing; a press just explains the state in a toast.
    /// </summary>
    private static Button Marker(string icon, string text, string answer) => Ui.Button(
        ButtonStyle.Muted, Ui.Row(8, Ui.Icon(icon, 50), Ui.Text(text)), () => AlertPopupsManager.Instance.ToastMessage(answer));
}
