/*
 * Puts one catalogue product on a card and sells it through the shared popup. Awake fills in what
 * does not change, such as pictures and the list of contents, while SetUp redraws what depends on
 * ownership: price, colour and what a tap does. SetUp runs on enabling, after a purchase and when
 * the product's inventory changes. A tap on a product for sale goes to Ask, which opens the popup,
 * and from there to Purchase.
 */
using static ZOreraveva.ShopProductItemObject;

namespace Tessaloom.Items.Shop;

/// <summary>Sells one product of the catalogue, for as long as the player does not own it.</summary>
public sealed class ShopProductButtonBetter : Component
{
    public required ShopProductItemObject ProductItem { get; init; }

    public required ShopProductButton Face { get; init; }

    public required Image ButtonPreview2 { get; init; }

    public required Element InfoboxButton { get; init; }

    public required Element InfoboxItemGrid { get; init; }

    public required ShopPurchaseConfirmationPopup Popup { get; init; }

    /// <summary>What a tap is told once the product is owned; nothing for what can be bought again and again.</summary>
    private string? AlreadyBought => ProductItem.ProductItemListing switch
    {
        ItemListingType.Skin => "Skin already bought.",
        ItemListingType.SkinsBundle => "Skin pack already bought.",
        ItemListingType.Artifact => "Artifact already bought.",
        ItemListingType.KeyItem => "Key Item already bought.",
        ItemListingType.MusicItem => "Music Cassette already bought.",
        _ => null,
    };

    protected override void Awake()
    {
        (Face.Preview.Sprite, Face.ProductPriceIcon.Sprite) = (ProductItem.ProductItemPreview, ProductItem.CurrencyType.Icon);
        ButtonPreview2.Sprite = ProductItem.ProductItemPreview2;
        ButtonPreview2.Active = ProductItem.ProductItemPreview2 is not null;
        ButtonPreview2.Scale = new Vector2(ProductItem.ProductItemPreview2Scale);
        // White space is dropped from the name, so a product called "Red Cap" gives the node name
        // SIBB-RedCap.
        Node.Name = "SIBB-" + string.Concat(ProductItem.ProductItemName.Where(letter => !char.IsWhiteSpace(letter)));
        InfoboxButton.Active = ProductItem.ShowInfoboxButton;
        InfoboxItemGrid.With(
            ProductItem.LootboxItems.Select(entry => new InfoboxLootboxItem().SetItemData(entry.InventoryItem, "100")));

        // The arcade sells some of the same things while this lies under it.
        Listen<InventoryEvent>(news =>
        {
            // Only changes to the inventory this product goes into can alter its ownership, so
            // other news is ignored.
            if (news.EventType == InventoryEventType.ContentChanged && news.TargetInventoryName == ProductItem.TargetInventoryName)
                SetUp();
        });
    }

    protected override void OnEnable() => SetUp();

    private void SetUp()
    {
        // A null refusal means the product is for sale, and the lines below all follow from it.
        // Products that can be bought repeatedly have no message, so they stay on sale even when
        // the player holds some.
        var refusal = AlreadyBought is not null && ProductItem.IsOwned() ? AlreadyBought : null;
        var price = refusal is null ? $"x {ProductItem.ProductItemCost}" : "Bought";
        Face.SetProductData("", ProductItem.ProductItemName, price, showPriceIcon: refusal is null);
        Face.Dye(refusal is null ? ButtonStyle.Primary : ButtonStyle.Muted);
        Face.Button.onUp = refusal is null ? Ask : () => AlertPopupsManager.Instance.ToastMessage(refusal);
    }

    private void Ask()
    {
        // A product with exactly one entry shows that entry's amount, so a single entry of 50
        // shows 50. With no entries or several, the popup shows 1.
        Popup.OpenPopup(ProductItem.LootboxItems is [var only] ? only.Amount : 1, ProductItem);
        Popup.Purchase.onUp = Purchase;
    }

    private void Purchase()
    {
        // A failed purchase leaves the popup open and the card as it was.
        if (!Grant.Buy(ProductItem))
            return;

        Popup.ClosePopup();
        AlertPopupsManager.Instance.ToastMessage("Purchased!");
        Face.Celebrate();
        // Turns the card to Bought for what can be owned once; anything else stays on sale.
        SetUp();
    }
}
