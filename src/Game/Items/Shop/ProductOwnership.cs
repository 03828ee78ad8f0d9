namespace Tessaloom.Items.Shop;

public static class ProductOwnership
{
    extension(ShopProductItemObject product)
    {
        /// <summary>Where the first thing that it grants is kept.</summary>
        public string TargetInventoryName => product.LootboxItems[0].InventoryItemObject.TargetInventoryName;

        /// <summary>Its flag is set or, where it has none, the player holds exactly one of the first thing that it grants.</summary>
        public bool IsOwned() => product.IsRememberedByFlag
            ? ShopManagerData.LoadInt(product.ES3KeyName) == 1
            : Inventory.Find(product.TargetInventoryName)?.GetQuantity(product.LootboxItems[0].InventoryItemObject.ItemID) == 1;
    }
}
