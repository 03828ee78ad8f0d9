/*
 * Builds the Supplies page and connects its cards to the components that sell them. The cards are
 * made first, then laid out in one column, and then handed to ShopManagerAdsProducts for the gifts
 * and ShopManagerNormalProducts for the gold. SupplyBox does the same for its own card, with an
 * infobox that lists the odds. The daily reset comes from a refresh event on the shell's canvas,
 * which also writes the countdown beside the gifts' heading.
 */
using System.Globalization;
using Tessaloom.Items.Views;
using Tessaloom.Menus.Home;
using Tessaloom.Online.Time;

namespace Tessaloom.Items.Shop;

/// <summary>The shop's first tab: the supply box, the daily gifts and the gold packs.</summary>
internal static class SuppliesLayout
{
    public static Element Build(HomeShell shell, ShopPurchaseConfirmationPopup popup)
    {
        var gems = Gift("Free Gems", "items/shop/gem-pile", Palette.Sky, ShopManagerAdsProducts.GemsAmount);
        var gold = Gift("Free Gold", "items/shop/gold-small", Palette.Gold, ShopManagerAdsProducts.GoldAmount);
        var sack = ProductCardLayout.Upright("Sack of gold", Art.Sprite("items/shop/gold-medium"), Palette.Gold);
        var cart = ProductCardLayout.Upright("Cart of gold", Art.Sprite("items/shop/gold-large"), Palette.Gold);
        // Both packs show the wallet's gold in the popup, which reads this reference when a card
        // is tapped. The wallet manager must already exist when the page is built.
        sack.InventoryItemReference = cart.InventoryItemReference = WalletInventoryManager.Instance.GoldCurrency;
        var countdown = Ui.Text("", TextStyles.Hint);
        var page = Ui.Column(
            14,
            SupplyBox(popup),
            ShopLayout.Heading("Daily Gifts").With(countdown),
            Pair(gems, gold, height: 400),
            ShopLayout.Heading("Gold"),
            Pair(sack, cart, height: 440));

        // This component does not set the taps of its buttons itself, so they are wired on the
        // next line; the gold packs set theirs in Awake.
        var gifts = page.Add(new ShopManagerAdsProducts(gems, gold));
        (gems.Button.onUp, gold.Button.onUp) = (gifts.ShowFreeGemsRewardedVideo, gifts.ShowFreeGoldRewardedVideo);
        page.Add(new ShopManagerNormalProducts { Gold2HoursPatrol = sack, Gold6HoursPatrol = cart, Popup = popup });
        // The event hangs on the canvas and not on the page, so the reset is not tied to the shop
        // page being open. Line breaks in the timer text become spaces to keep the countdown on
        // one line beside its heading.
        shell.Canvas.Add(new LLServerNewDayRefreshEvent
        {
            EventName = "Shop",
            Event = gifts.RefreshDailyLimit,
            TimerText = text => countdown.Text = text.ReplaceLineEndings(" "),
        });
        return page;
    }

    private static Stack Pair(ShopProductButton left, ShopProductButton right, float height) =>
        Ui.Row(14, left.Button.Tall(height).Flexed(), right.Button.Tall(height).Flexed());

    private static ShopProductButton Gift(string name, string picture, Color glow, int amount)
    {
        var card = ProductCardLayout.Upright(name, Art.Sprite(picture), glow);
        card.Button.With(ProductCardLayout.Amount(amount));
        return card;
    }

    private static Element SupplyBox(ShopPurchaseConfirmationPopup popup)
    {
        var pool = Catalogue.Get<SupplyPoolObject>(SupplyPoolObject.Main);
        var card = ProductCardLayout.Wide(
            "Supply Box", Art.Sprite("items/shop/supply-box"), Palette.Gold, "New equipment, from Common to Epic.");
        card.InventoryItemReference = Catalogue.Get<BagItemObject>(BagItemObject.SupplyBox).GetMMInventoryItem();
        // One grid for each box, in the order of the pool. The same grids are placed under their
        // odds here and filled by the seller later, and both sides pair them by position, so the
        // order must not change.
        var grids = Array.ConvertAll(pool.Boxes, _ => Ui.Grid(124, 164, 12));
        var chances = Ui.Column(14, pool.Boxes.Zip(grids).SelectMany(each => (Element[])[Odds(each.First), each.Second]));
        var info = InfoboxLayout.Button(chances, size: 76).Named("Chances");

        var seller = card.Node.Add(new ShopManagerLootboxProducts
        {
            LootboxCrate01 = card,
            LootboxCrate01ItemPool = pool,
            Popup = popup,
            InfoboxItemGrid = grids,
        });
        // Delegates run in the order they are joined, so the grids are filled before the button's
        // earlier action runs. They are rebuilt on each tap.
        info.onUp = seller.DisplayLootboxCrate01InfoboxData + info.onUp;
        return card.Button.With(info.At(Anchor.TopRight, -20, 18));

        Label Odds(LootboxCollection box)
        {
            // The first item speaks for the whole box, so a box needs at least one item, and the
            // label is right only if its items share a grade.
            var look = GradeLook.Of(box.Lootbox.Items[0].InventoryItem);
            // A chance of 12.5 for a box that gives 3 items of a grade named Rare reads "12.5%: 3
            // x Rare"; the invariant culture keeps the point in every language.
            var chance = pool.PercentageChance(box).ToString(CultureInfo.InvariantCulture);
            return Ui.Text($"{chance}%: {box.Lootbox.RandomAmount} x {look.Name}", TextStyles.Strong.In(look.Colour));
        }
    }
}
