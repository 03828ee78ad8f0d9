/*
 * Builds the shop popup with a card for each ware, and hands the popup to a VentureMenuManager
 * that shows and hides it. A tap on a card's price button opens the one confirmation popup, whose
 * Purchase button then runs that card's Sell. The popup closes and the effects play only once
 * Grant.Buy has succeeded.
 */
using Tessaloom.Items.Shop;

namespace Venture;

/// <summary>The moonlighting merchant's wares, a card each. An artifact is sold once; the rest never run out.</summary>
internal static class MerchantLayout
{
    public static VentureMenuManager Build(
        Element parent, IEnumerable<ShopProductItemObject> wares, ConversationInteractButton controls)
    {
        var patter = Ui.Row(
            16,
            Ui.Icon("mobs/npcs/merchant-icon", 170),
            Ui.Column(
                10,
                Ui.Text("No refunds, no receipts, no witnesses.", TextStyles.Body, TextAlign.Left),
                Ui.Row(14, WalletBalance.Pill(CurrencyIds.Gold), WalletBalance.Pill(CurrencyIds.Gems), Ui.Spring())).Flexed());
        var stall = Ui.Column(14, patter);
        var popup = Ui.Popup(parent, "Moonlight Market", stall, width: 1000);
        // The cards share this confirmation and capture it, so it has to exist before they are
        // made.
        var confirmation = PurchasePopupLayout.Build(popup);
        stall.With(wares.Select(product => Ware(product, confirmation)));

        var manager = parent.Add(new VentureMenuManager { MoonlightingMerchantShopPanel = popup, Controls = controls });
        // Closing goes through the manager, because hiding the popup alone would not give the
        // controls back.
        popup.CloseButton.onUp = () => manager.ToggleMoonlightingMerchantShopPanel(false);
        return manager;
    }

    private static Element Ware(ShopProductItemObject product, ShopPurchaseConfirmationPopup confirmation)
    {
        // The first lootbox item stands for the whole product on its card, so a ware needs at
        // least one.
        var goods = product.LootboxItems[0];
        var frame = Ui.ItemFrame(150).Show(
            product.ProductItemIcon,
            CheckItemRarityGrade.GetRaritySprite(goods.InventoryItem),
            goods.Amount > 1 ? $"x{goods.Amount}" : "");
        var price = Ui.Price().Set(label => label.Show(product.CurrencyType.Icon, product.ProductItemCost));
        var buy = Ui.Button(ButtonStyle.Primary, price).Wide(270).Padded(new Insets(16, 8, 16, 20))
            .Named(product.ProductItemName);
        buy.Add(new Hooks { Shown = MarkIfOwned });
        buy.onUp = () =>
        {
            confirmation.OpenPopup(goods.Amount, product);
            // Purchase is shared by all cards, so each opening replaces the handler; otherwise the
            // button would still sell the ware opened before.
            confirmation.Purchase.onUp = Sell;
        };

        var words = Ui.Column(
            2,
            Ui.Text(product.ProductItemName, TextStyles.Strong, TextAlign.Left),
            Ui.Paragraph(product.ProductItemDescription, TextStyles.OnCard.Sized(30), TextAlign.Left));
        return Ui.Card(Ui.Row(20, frame, words.Flexed(), buy));

        void Sell()
        {
            // A refused purchase leaves the confirmation open and the card unchanged.
            if (!Grant.Buy(product))
                return;

            confirmation.ClosePopup();
            buy.World.PlaySound("sfx/purchase");
            frame.Punch(0.3f);
            MarkIfOwned();
        }

        void MarkIfOwned()
        {
            // Both tests are needed: goods that are no artifact stay on sale however often they
            // are bought.
            if (goods.InventoryItemObject is ArtifactItemObject && product.IsOwned())
                (buy.Interactable, price.Icon.Active, price.Amount.Text) = (false, false, "Bought");
        }
    }
}
