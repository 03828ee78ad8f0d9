/*
 * Owns the zone's inventories and is where tackle is added, equipped and used up. Additions go
 * through Put and removals through RemoveItemAtWithPop, which both log the change and save on
 * request. Equipped tackle is a second entry beside the one in the collection, so equipping takes
 * nothing away and unequipping gives nothing back. Callers pass saveDataLocal as false for the
 * inner steps of a longer change, so that it is written once.
 */
using Tessaloom.Items.Keepsakes;
using Tessaloom.Kit;

namespace FishingMiniGame;

/// <summary>Owns all that the player has in the fishing zone. This part: the inventories, and the rods and baits.</summary>
public sealed partial class FishingMiniGameManager : KitSingleton<FishingMiniGameManager>
{
    /// <summary>
    /// Also the size to which a smaller saved aquarium is widened on loading.
    /// </summary>
    private const int AquariumSlots = 20;

    public Inventory Equipped_FishingRodInventory { get; } = new(nameof(Equipped_FishingRodInventory), 1);

    /// <summary>Its quantity is what is left for the hook. Bait bought later counts once it is equipped again.</summary>
    public Inventory Equipped_FishingBaitInventory { get; } = new(nameof(Equipped_FishingBaitInventory), 1);

    public Inventory Collection_FishingRodInventory { get; } = new(InventoryNames.FishingRods, 12);

    public Inventory Collection_FishingBaitInventory { get; } = new(InventoryNames.FishingBaits, 24);

    public Inventory Collection_FishingCatchesInventory { get; } = new(InventoryNames.FishingCatches, 200);

    public Inventory AquariumOneInventory { get; } = new(nameof(AquariumOneInventory), AquariumSlots);

    /// <summary>
    /// Loading puts another object here, so read it through this property and do not keep a
    /// reference from before.
    /// </summary>
    public FishingMiniGameData Data { get; private set; } = new();

    /// <summary>
    /// Null when the single slot is empty or holds no rod.
    /// </summary>
    public FishingRodItemObject? EquippedRod => (Equipped_FishingRodInventory.ItemAt(0) as FishingRodItem)?.FishingRodItemObject;

    public FishBaitItem? EquippedBait => Equipped_FishingBaitInventory.ItemAt(0) as FishBaitItem;

    /// <summary>The tune that the player chose for the zone; none when the catalogue has lost it.</summary>
    public string? ZoneMusic =>
        MusicInventoryManager.Instance.GetAudioClipByID(Data.AquariumCustomisationData.FishingZoneMusicID)?.Name;

    public static FishBaitItemObject? GetBait(string itemID) => Catalogue.Find<FishBaitItemObject>(itemID);

    public static FishingRodItemObject? GetRod(string itemID) => Catalogue.Find<FishingRodItemObject>(itemID);

    /// <summary>
    /// Changes only the record in memory unless saveDataLocal is set, in which case the whole
    /// record is written.
    /// </summary>
    public static void RecordTelemetry(FishingTelemetryEvent what, int amount, string? itemID = null, bool saveDataLocal = false)
    {
        Instance.Data.TelemetryData.Record(what, amount, itemID);
        Instance.SaveIf(saveDataLocal);
    }

    public static void Pop(Inventory inventory, int emptiedIndex) => inventory.Pop(emptiedIndex);

    public void AddBait(FishBaitItemObject bait, int amount, bool saveDataLocal) =>
        Put(Collection_FishingBaitInventory, bait.GetMMInventoryItem(), amount, "(Fish Baits) ►</b> Adding", saveDataLocal);

    public void EquipBait(FishBaitItemObject bait, int amount, bool saveDataLocal)
    {
        // The inventory has one slot, so the old bait must go before the new one is put in. It
        // does not save, because Put does.
        UnequipBait(saveDataLocal: false);
        Put(Equipped_FishingBaitInventory, bait.GetMMInventoryItem(), amount, "(Fish Baits) ►</b> Equipping", saveDataLocal);
    }

    public void UnequipBait(bool saveDataLocal)
    {
        // Only the count for the hook is dropped; the collection still holds the bait.
        Equipped_FishingBaitInventory.EmptyInventory();
        SaveIf(saveDataLocal);
    }

    public void AddRod(FishingRodItemObject rod, bool saveDataLocal) =>
        Put(Collection_FishingRodInventory, rod.GetMMInventoryItem(), 1, "(Fish Rods) ►</b> Adding", saveDataLocal);

    public void EquipRod(FishingRodItemObject rod, bool saveDataLocal)
    {
        UnequipRod(saveDataLocal: false);
        Put(Equipped_FishingRodInventory, rod.GetMMInventoryItem(), 1, "(Fish Rods) ►</b> Equipping", saveDataLocal);
    }

    public void UnequipRod(bool saveDataLocal)
    {
        Equipped_FishingRodInventory.EmptyInventory();
        SaveIf(saveDataLocal);
    }

    public void UseBait(bool saveDataLocal)
    {
        // Covers both an empty slot and a stack that has run down to zero.
        if (EquippedBait is not { Quantity: > 0 } bait)
        {
            AlertPopupsManager.Instance.ToastMessage("No more bait.");
            return;
        }

        // One bait leaves both counts. With 5 equipped and 8 in the collection, a use leaves 4 and
        // 7. The save in the next call covers both inventories.
        Equipped_FishingBaitInventory.RemoveItemByID(bait.ItemID, 1);
        RemoveItemWithPop(Collection_FishingBaitInventory, bait, 1, saveDataLocal);
    }

    public void RemoveItemWithPop(Inventory inventory, InventoryItem item, int quantity, bool saveDataLocal)
    {
        // The index is looked up again on each turn, because a removal can shift the slots. Taking
        // 5 from stacks of 3 and 4 removes 3, then 2, and leaves 2.
        while (quantity > 0 && inventory.InventoryContains(item.ItemID) is [var index, ..])
        {
            var taken = Math.Min(quantity, inventory.Content[index]!.Quantity);
            RemoveItemAtWithPop(inventory, item, index, taken, saveDataLocal: false);
            quantity -= taken;
        }

        // What could be found has been removed by now; the shortfall is only logged.
        if (quantity > 0)
            World.Log.Warning($"Nothing to remove but pending: {quantity}");
        SaveIf(saveDataLocal);
    }

    public void RemoveItemAtWithPop(Inventory inventory, InventoryItem item, int index, int quantity, bool saveDataLocal)
    {
        // The negated comparison also catches an empty slot: its null quantity makes the test
        // false, whereas a plain "less than" would let it through.
        if (!(inventory.ItemAt(index)?.Quantity >= quantity))
        {
            World.Log.Warning($"Not enough to remove: {quantity}");
            return;
        }

        // The index decides what is removed; the item argument only supplies the id for the log.
        inventory.RemoveItem(index, quantity);
        QLog.Log($"<b>Inventory ({inventory.Name}) ►</b> Removed: {item.ItemID}");
        Pop(inventory, index);
        // Announced after the pop, so that listeners draw the slots in their final order.
        inventory.Announce(InventoryEventType.Redraw);
        SaveIf(saveDataLocal);
    }

    protected override void Awake()
    {
        base.Awake();
        World.Scenes.Persistent.AddChild(Node);
        Inventory[] inventories =
        [
            Equipped_FishingRodInventory, Equipped_FishingBaitInventory, Collection_FishingRodInventory,
            Collection_FishingBaitInventory, Collection_FishingCatchesInventory, AquariumOneInventory,
        ];
        // All six inventories hang on the manager's own node, so a new one must be added to this
        // list too.
        Array.ForEach(inventories, inventory => Node.Add(inventory));
        // The adders do not save; SaveInventory is handed to the route for that.
        RewardRoute.Open<FishingRodItem>(
            Collection_FishingRodInventory, SaveInventory, rod => AddRod(rod.FishingRodItemObject, false));
        RewardRoute.Open<FishBaitItem>(
            Collection_FishingBaitInventory, SaveInventory, (bait, amount, _) => AddBait(bait.FishBaitItemObject, amount, false));
    }

    private bool Put(Inventory inventory, InventoryItem item, int amount, string deed, bool saveDataLocal)
    {
        var added = inventory.AddItem(item, amount);
        // The deed must bring the closing bold tag for the one opened here.
        QLog.Log($"<b>Inventory {deed} {amount} {item.ItemID} success: {added}");
        // Saves even when the item was not added, so callers that care must look at the result.
        SaveIf(saveDataLocal);
        return added;
    }
}
