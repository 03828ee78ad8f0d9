/*
 * Adds a quantity column to the saved ids, filled slot by slot beside them and applied to each
 * item that Extract restores.
 */
namespace Tessaloom.Kit.Inventories;

/// <summary>Ids and quantities.</summary>
public sealed class SerializedInventory : SerializedSlots
{
    public InventoryTypes InventoryType { get; set; }

    public int[]? ContentQuantity { get; set; }

    public override void Fill(Inventory inventory)
    {
        base.Fill(inventory);
        (InventoryType, ContentQuantity) = (inventory.InventoryType, Column(inventory, item => item.Quantity));
    }

    /// <summary>
    /// Without a saved entry the item keeps the quantity it was copied with.
    /// </summary>
    protected override void Restore(InventoryItem item, int slot) => item.Quantity = Cell(ContentQuantity, slot, item.Quantity);
}
