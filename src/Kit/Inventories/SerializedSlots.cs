namespace Tessaloom.Kit.Inventories;

/// <summary>An inventory as it is saved: parallel arrays with one entry for each slot. Each shape adds its own arrays.</summary>
public abstract class SerializedSlots
{
    /// <summary>The id in each slot; null for an empty one.</summary>
    public string?[]? ContentType { get; set; }

    public virtual void Fill(Inventory inventory) => ContentType = Column(inventory, item => item.ItemID);

    /// <summary>Replaces an inventory's slots with the saved ones. An id that is not found leaves a gap.</summary>
    public void Extract(Inventory inventory, Func<string, InventoryItem?> find)
    {
        if (ContentType is not { Length: > 0 } ids)
            return;

        inventory.Content = new InventoryItem?[ids.Length];
        for (var slot = 0; slot < ids.Length; slot++)
        {
            if (ids[slot] is { Length: > 0 } id && find(id)?.Copy() is { } item)
                Restore(inventory.Content[slot] = item, slot);
        }
    }

    protected static T?[] Column<T>(Inventory inventory, Func<InventoryItem, T> read) =>
        Array.ConvertAll(inventory.Content, item => InventoryItem.IsNull(item) ? default : read(item));

    /// <summary>A column that is too short leaves the rest of the items as they come.</summary>
    protected static int Cell(int[]? column, int slot, int otherwise) => slot < column?.Length ? column[slot] : otherwise;

    protected virtual void Restore(InventoryItem item, int slot)
    {
    }
}
