namespace ZOreraveva;

/// <summary>How a bundle looks in the shop and among rewards. Nobody owns one: its contents are granted instead.</summary>
public sealed class BagItemObject : InventoryItemObject
{
    [DataId(typeof(BagItemObject))]
    public const string SupplyBox = "LootboxSupplyBox";

    protected override InventoryItem NewItem() => new BagItem();
}
