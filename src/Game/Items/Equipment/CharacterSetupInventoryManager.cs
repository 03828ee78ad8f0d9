/*
 * Holds the player's gear in one single-slot inventory per EquipmentSlot and one larger collection
 * for what is not worn. The base class puts these inventories on its node and saves and loads them
 * by name, while this class adds the rules that are special to gear. Pieces come in through
 * AddItem; moves between the collection and the worn slots arrive as events, which
 * OnInventoryEvent answers by packing, saving and asking for a redraw. The collection is meant to
 * have no gaps, so code that empties one of its slots has to call Pop.
 */
namespace Tessaloom.Items.Equipment;

/// <summary>The player's equipment: six worn pieces, and a collection that is kept packed from its first slot.</summary>
public sealed partial class CharacterSetupInventoryManager()
    : InventoryManager<CharacterSetupInventoryManager, MenuEquipmentItemObject, SerializedInventoryWithItemLevels>(
        "Inventory (Equipment)", InventoryNames.Equipped(EquipmentSlot.Weapon))
{
    public const int CollectionSlots = 200;

    /// <summary>
    /// Equipped() uses the enum's number as the index, and GetValues lists values in ascending
    /// order, so EquipmentSlot has to count up from zero without gaps.
    /// </summary>
    private readonly Inventory[] equipped = Array.ConvertAll(
        Enum.GetValues<EquipmentSlot>(),
        slot => new Inventory(InventoryNames.Equipped(slot), 1) { InventoryType = InventoryTypes.Equipment });

    public Inventory MenuEquipped_WeaponInventory => Equipped(EquipmentSlot.Weapon);

    public Inventory MenuEquipped_ClothingInventory => Equipped(EquipmentSlot.Clothing);

    public Inventory MenuEquipped_NecklaceInventory => Equipped(EquipmentSlot.Necklace);

    public Inventory MenuEquipped_BeltInventory => Equipped(EquipmentSlot.Belt);

    public Inventory MenuEquipped_GlovesInventory => Equipped(EquipmentSlot.Gloves);

    public Inventory MenuEquipped_ShoesInventory => Equipped(EquipmentSlot.Shoes);

    public Inventory MenuCollection_Inventory { get; } = new(InventoryNames.Equipment, CollectionSlots);

    /// <summary>
    /// The base class registers, saves and loads by this list, so an inventory that is missing here
    /// would not be kept between sessions.
    /// </summary>
    protected override IEnumerable<Inventory> SavedInventories => [.. equipped, MenuCollection_Inventory];

    public Inventory Equipped(EquipmentSlot slot) => equipped[(int)slot];

    public MenuEquipmentItem? Worn(EquipmentSlot slot) => Equipped(slot).ItemAt(0) as MenuEquipmentItem;

    public void AddItem(MenuEquipmentItemObject dataObject, bool saveDataLocal) =>
        AddItem(dataObject.GetMMInventoryItem(), saveDataLocal);

    public void AddItem(InventoryItem item, bool saveDataLocal)
    {
        // An item without a target inventory is passed over, and only a successful add is logged.
        // The save below depends on the flag alone.
        if (item.TargetInventory()?.AddItem(item, 1) == true)
            Saver.Log($"Added: [Lv.{(item as MenuEquipmentItem)?.Level}] {item.ItemID}");
        SaveIf(saveDataLocal);
    }

    /// <summary>Closes the gap at a slot, if there is one.</summary>
    public void Pop(Inventory inventory, int removedAtIndex) => inventory.Pop(removedAtIndex);

    /// <summary>Highest level first; equal levels keep their order.</summary>
    public void SortByLevel()
    {
        // ToArray copies the order before the inventory is emptied, as a lazy query would only run
        // afterwards. Levels 3, 7, 5 become 7, 5, 3 from slot 0 on.
        var sorted = MenuCollection_Inventory.Items.OrderByDescending(item => (item as MenuEquipmentItem)?.Level).ToArray();
        MenuCollection_Inventory.EmptyInventory();
        sorted.CopyTo(MenuCollection_Inventory.Content, 0);
        SaveInventory();
        MenuCollection_Inventory.Announce(InventoryEventType.Redraw);
    }

    protected override void Awake()
    {
        base.Awake();
        RewardRoute.Open<InventoryItem>(MenuCollection_Inventory, SaveInventory, item => AddItem(item, saveDataLocal: false));
        Listen<InventoryEvent>(OnInventoryEvent);
    }

    protected override void GiveFirstLaunchItems()
    {
        // The box has to be opened before slot 0 is asked to be worn. LoadFirstLaunchInventory
        // saves once this method returns.
        LootboxDatabrain.Of(StartingBoxes.Equipment).GiveLootboxItems();
        MenuCollection_Inventory.Announce(InventoryEventType.EquipRequest, 0, MenuCollection_Inventory.ItemAt(0));
    }

    protected override void Read(SaveStore store)
    {
        base.Read(store);
        // Comes after the base has read the record, which decides how long Content is by then: 120
        // slots would grow to 200 and be written back, while 200 are left alone.
        Expand(MenuCollection_Inventory, CollectionSlots, nameof(MenuCollection_Inventory));
    }

    private void OnInventoryEvent(InventoryEvent change)
    {
        if (change.EventType == InventoryEventType.ItemEquipped && change.IsFor(MenuCollection_Inventory))
        {
            // The worn piece left a gap at its old index. Closing it before the save keeps the
            // record packed as well.
            Pop(MenuCollection_Inventory, change.Index);
            SaveInventory();
            MenuCollection_Inventory.Announce(InventoryEventType.Redraw);
        }
        else if (equipped.Any(change.IsFor))
        {
            if (change.EventType == InventoryEventType.ItemUnEquipped)
                SaveInventory();
            else if (change.EventType == InventoryEventType.Error)
                AlertPopupsManager.Instance.ToastMessage(Grant.NoRoom);
        }
    }
}
