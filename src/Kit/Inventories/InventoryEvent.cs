/*
 * Carries inventory news and requests through the world's event bus. Inventories listen for equip
 * and unequip requests, and displays redraw on content changes; both use IsFor to ignore events
 * meant for others.
 */
namespace Tessaloom.Kit.Inventories;

public enum InventoryEventType
{
    Pick,
    Select,
    Click,
    Move,
    UseRequest,
    ItemUsed,
    EquipRequest,
    ItemEquipped,
    UnEquipRequest,
    ItemUnEquipped,
    Drop,
    Destroy,
    /// <summary>
    /// UnEquipItem announces this when the item's home has no room for it.
    /// </summary>
    Error,
    Redraw,
    ContentChanged,
    ContentChangedSlot,
    ContentChangedRemoved,
    /// <summary>
    /// RemoveItem sends this when the slot ends up empty; taking 2 of 5 sends ContentChangedRemoved
    /// instead.
    /// </summary>
    ContentChangedRemovedLast,
    InventoryOpens,
    InventoryCloseRequest,
    InventoryCloses,
    InventoryLoaded,
}

/// <summary>News of an inventory, or a request to it. <paramref name="Slot"/> is the view that was tapped, if one was.</summary>
public readonly record struct InventoryEvent(
    InventoryEventType EventType,
    string TargetInventoryName,
    InventoryItem? Item,
    int Quantity,
    int Index,
    string PlayerID,
    Component? Slot)
{
    public static void Trigger(
        InventoryEventType eventType,
        string targetInventoryName,
        InventoryItem? item = null,
        int quantity = 0,
        int index = 0,
        string playerID = Inventory.FirstPlayer,
        Component? slot = null) =>
        World.Current.Events.Send(new InventoryEvent(eventType, targetInventoryName, item, quantity, index, playerID, slot));

    /// <summary>
    /// The player must match too, because inventories are registered by name and player together.
    /// </summary>
    public bool IsFor(Inventory inventory) => TargetInventoryName == inventory.Name && PlayerID == inventory.PlayerID;
}
