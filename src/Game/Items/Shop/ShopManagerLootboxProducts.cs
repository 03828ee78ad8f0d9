using System.Globalization;

namespace Tessaloom.Items.Shop;

/// <summary>The supply box: it draws one of several boxes, and then pieces from that.</summary>
public sealed class ShopManagerLootboxProducts : Component
{
    private const int Gems = 100;

    public required ShopProductButton LootboxCrate01 { get; init; }

    public required SupplyPoolObject LootboxCrate01ItemPool { get; init; }

    public required ShopPurchaseConfirmationPopup Popup { get; init; }

    /// <summary>One parent of rows for each box of the pool.</summary>
    public required IReadOnlyList<Element> InfoboxItemGrid { get; init; }

    public void DisplayLootboxCrate01InfoboxData()
    {
        foreach (var (box, grid) in LootboxCrate01ItemPool.Boxes.Zip(InfoboxItemGrid))
        {
            grid.DestroyChildren();
            grid.With(LootboxDatabrain.Of(box.Lootbox).LootboxItems.Select(entry => new InfoboxLootboxItem()
                .SetItemData(entry.InventoryItem, entry.PercentageChance.ToString(CultureInfo.InvariantCulture))));
        }
    }

    protected override void Awake()
    {
        LootboxCrate01.SetProductData("", "Supply Box", $"x {Gems}", showPriceIcon: true);
        LootboxCrate01.Button.onUp = () =>
        {
            Popup.OpenPopup(1, Gems, LootboxCrate01.InventoryItemReference);
            Popup.Purchase.onUp = Purchase;
        };
    }

    private void Purchase()
    {
        // Room is asked for the most that any box could give before one is drawn. Otherwise a nearly full collection
        // would turn the large, common boxes away for free until a small, rare one came up.
        var pool = LootboxCrate01ItemPool.Boxes;
        if (!pool.All(box => box.Lootbox.Items.All(line => Grant.HasRoomFor(Enumerable.Repeat(line, box.Lootbox.RandomAmount)))))
        {
            AlertPopupsManager.Instance.ToastMessage(Grant.NoRoom);
            return;
        }

        if (!LootboxDatabrain.Of(Weights.Draw(pool, box => box.Weight).Lootbox).Open(Cost.In(CurrencyIds.Gems, Gems)))
            return;

        Popup.ClosePopup();
        LootboxAnimator.Instance.ShowLootboxAnimator();
    }
}
