using Tessaloom.Items.Views;

namespace Tessaloom.Items.Skins;

/// <summary>The wardrobe: a tap puts a skin on, and every Vorn on show changes with it.</summary>
public sealed class SkinsInventoryListener : InventoryListener<SkinsInventoryListener>
{
    public required IReadOnlyList<InventoryDisplay> CollectionDisplays { get; init; }

    public required IReadOnlyList<InventoryDisplay> EquippedDisplays { get; init; }

    protected override IEnumerable<InventoryDisplay> Displays => [.. CollectionDisplays, .. EquippedDisplays];

    protected override void OnSlotClicked(InventorySlot slot, InventoryItem item)
    {
        if (!CollectionDisplays.Contains(slot.ParentInventoryDisplay))
            return;

        SkinsInventoryManager.Instance.Wear(item);
        slot.ParentInventoryDisplay.Redraw();
    }
}
