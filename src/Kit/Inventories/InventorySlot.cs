namespace Tessaloom.Kit.Inventories;

/// <summary>
/// The view of one slot. Its display hands it another slot whenever it scrolls out of sight, so it keeps no state of its
/// own, and drawing should not allocate.
/// </summary>
public class InventorySlot : Component
{
    /// <summary>The index of a view that only pads the grid.</summary>
    public const int Padding = -1;

    public Image? IconImage { get; init; }

    public InventoryDisplay ParentInventoryDisplay { get; internal set; } = null!;

    public int Index { get; private set; } = Padding;

    public Inventory Inventory => ParentInventoryDisplay.TargetInventory;

    public InventoryItem? Item => Inventory.ItemAt(Index);

    public Element Element => (Element)Node;

    public virtual void DrawIcon(InventoryItem? item, int index)
    {
        (Index, Node.Name) = (index, item?.ItemID ?? "Empty slot");
        if (IconImage is null)
            return;

        IconImage.Sprite = item?.Icon;
        if (ParentInventoryDisplay.IconSize is { } size)
            (IconImage.Width, IconImage.Height) = (size.X, size.Y);
    }

    public void Click() =>
        InventoryEvent.Trigger(InventoryEventType.Click, Inventory.Name, Item, 0, Index, Inventory.PlayerID, this);
}
