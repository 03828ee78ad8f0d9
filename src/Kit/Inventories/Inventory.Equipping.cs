namespace Tessaloom.Kit.Inventories;

public sealed partial class Inventory
{
    /// <summary>Moves a slot's item to its equipment inventory. What was worn takes the slot, so this never needs room.</summary>
    public bool EquipItem(int index)
    {
        var item = ItemAt(index);
        if (item is not { Equippable: true } || item.TargetEquipmentInventory(PlayerID) is not { } worn || worn == this)
            return false;

        var place = Math.Max(0, Array.FindIndex(worn.Content, InventoryItem.IsNull));
        if (item.MoveWhenEquipped)
            (Content[index], worn.Content[place]) = (worn.Content[place], item);
        else
            worn.Content[place] = item.Copy();

        AnnounceMove(worn, InventoryEventType.ItemEquipped, index, item);
        return true;
    }

    /// <summary>Moves a worn item back to where it is kept. Without room there it stays on, and an error is announced.</summary>
    public bool UnEquipItem(int index)
    {
        if (ItemAt(index) is not { } item || item.TargetInventory(PlayerID) is not { } home || home == this)
            return false;
        if (item.MoveWhenEquipped && !(home.HasRoomFor([(item, item.Quantity)]) && home.AddItem(item, item.Quantity)))
        {
            Announce(InventoryEventType.Error, index, item);
            return false;
        }

        Content[index] = null;
        AnnounceMove(home, InventoryEventType.ItemUnEquipped, index, item);
        return true;
    }

    private void AnnounceMove(Inventory other, InventoryEventType type, int index, InventoryItem item)
    {
        Announce(InventoryEventType.ContentChanged);
        other.Announce(InventoryEventType.ContentChanged);
        Announce(type, index, item);
    }

    private void OnRequest(InventoryEvent request)
    {
        if (request.EventType == InventoryEventType.EquipRequest && request.IsFor(this))
            EquipItem(request.Index);
        else if (request.EventType == InventoryEventType.UnEquipRequest && request.IsFor(this))
            UnEquipItem(request.Index);
    }
}
