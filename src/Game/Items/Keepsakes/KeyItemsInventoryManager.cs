namespace Tessaloom.Items.Keepsakes;

/// <summary>Key items open places and functions.</summary>
public sealed class KeyItemsInventoryManager()
    : InventoryManager<KeyItemsInventoryManager, KeyItemObject, SerializedInventoryWithItemLevels>(
        "Inventory (Key Items)", InventoryNames.KeyItems)
{
    public Inventory KeyItemsInventory { get; } = new(InventoryNames.KeyItems, 30);

    protected override IEnumerable<Inventory> SavedInventories => [KeyItemsInventory];

    public int GetQuantity(KeyItemObject dataObject) => KeyItemsInventory.GetQuantity(dataObject.ItemID);

    public bool HaveGIPCard() => KeyItemsInventory.GetQuantity(KeyItemIds.GIPCard) > 0;

    public bool HaveMiniRadio() => KeyItemsInventory.GetQuantity(KeyItemIds.MiniRadio) > 0;

    public void AddKeyItem(KeyItemObject dataObject, bool saveDataLocal) =>
        Add(KeyItemsInventory, dataObject.GetMMInventoryItem(), 1, saveDataLocal);

    protected override void Awake()
    {
        base.Awake();
        RewardRoute.Open<KeyItem>(KeyItemsInventory, SaveInventory, item => AddKeyItem(item.KeyItemObject, saveDataLocal: false));
    }
}
