/*
 * Keeps the key items in one saved inventory and answers whether certain ones are owned. They are
 * added singly through AddKeyItem, either from the reward route opened in Awake or from
 * RetroactiveFixes, which runs after a save is read and when first-launch items are given.
 */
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

    /// <summary>The third skill key joined chapter 12's last reward after some players had collected that.</summary>
    public void RetroactiveFixes() => InventoryManagementUtils.RetroactivelyAddItem<KeyItemObject>(
        ChapterStageLootboxRewardsObject.Of(ChapterMode.Campaign).IsCollected(chapterIndex: 11, stageIndex: 4),
        Catalogue.Data,
        KeyItemsInventory,
        KeyItemIds.SkillKey3,
        Saver.Title,
        key => AddKeyItem(key, saveDataLocal: true));

    protected override void Awake()
    {
        base.Awake();
        RewardRoute.Open<KeyItem>(KeyItemsInventory, SaveInventory, item => AddKeyItem(item.KeyItemObject, saveDataLocal: false));
    }

    /// <summary>
    /// The fix goes by the campaign rewards collected, not by whether this inventory has been saved
    /// before, so it can apply to a fresh inventory too.
    /// </summary>
    protected override void GiveFirstLaunchItems() => RetroactiveFixes();

    protected override void Read(SaveStore store)
    {
        // Must come before the fix, which works on KeyItemsInventory; the other way round, it
        // would run on an inventory whose saved contents had not been read yet.
        base.Read(store);
        RetroactiveFixes();
    }
}
