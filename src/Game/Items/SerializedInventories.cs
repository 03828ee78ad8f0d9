/*
 * Defines two saved forms of an inventory: one that adds nothing to its base class, and one that
 * also writes quantities and levels into arrays and reads them back by slot.
 */
namespace Tessaloom.Items;

/// <summary>Ids alone.</summary>
public sealed class SerializedInventorySimplified : SerializedSlots;

/// <summary>Ids, quantities and levels; an item without levels has level 0.</summary>
public sealed class SerializedInventoryWithItemLevels : SerializedSlots
{
    public int[]? ContentQuantity { get; set; }

    public int[]? ContentLevel { get; set; }

    public override void Fill(Inventory inventory)
    {
        base.Fill(inventory);
        ContentQuantity = Column(inventory, item => item.Quantity);
        // Items of other types are written as 0, which does no harm on loading because Restore
        // sets a level only on a MenuEquipmentItem.
        ContentLevel = Column(inventory, item => (item as MenuEquipmentItem)?.Level ?? 0);
    }

    protected override void Restore(InventoryItem item, int slot)
    {
        item.Quantity = Cell(ContentQuantity, slot, item.Quantity);
        if (item is MenuEquipmentItem piece)
            piece.Level = Cell(ContentLevel, slot, piece.Level);
    }
}
