/*
 * Merges equal pieces of the collection into better ones. CheckEntireInventoryToMergeItems walks
 * the slots and offers each piece to MergeItem, which checks grade, number of copies and the next
 * grade's existence before it changes anything. It then removes the copies through
 * RemoveItemWithPop, which refunds their levels by LevelDownItem, and adds the new piece.
 */
namespace Tessaloom.Items.Equipment;

public sealed partial class CharacterSetupInventoryManager
{
    public const int CopiesToMerge = 3;

    public void RemoveItemWithPop(MenuEquipmentItemObject dataObject, int quantity, bool saveDataLocal) =>
        RemoveItemWithPop(dataObject.GetMMInventoryItem(), quantity, saveDataLocal);

    /// <summary>Removes copies from the front of the collection, refunding their levels and closing the gaps.</summary>
    public void RemoveItemWithPop(InventoryItem item, int quantity, bool saveDataLocal)
    {
        var collection = MenuCollection_Inventory;
        // Searched afresh each round, because Pop moves later pieces forward and slot numbers
        // found earlier would no longer fit.
        while (quantity > 0 && collection.InventoryContains(item.ItemID) is [var slot, ..])
        {
            // Quantity and refund both need the piece still in its slot, so they come before
            // RemoveItem.
            var held = collection.Content[slot]!.Quantity;
            LevelDownItem(collection, slot);
            collection.RemoveItem(slot, quantity);
            Saver.Log("Removed: " + item.ItemID);
            Pop(collection, slot);
            quantity -= held;
        }

        if (quantity > 0)
            World.Log.Warning($"Nothing to remove but pending: {quantity}");
        collection.Announce(InventoryEventType.Redraw);
        SaveIf(saveDataLocal);
    }

    /// <summary>Turns three copies of a piece into one of the next grade. Nothing is removed unless that one exists.</summary>
    public void MergeItem(InventoryItem item)
    {
        // Relies on the order of RarityGrades: Rare itself can still merge, and grades above it
        // cannot.
        if (CheckItemRarityGrade.GetGrade(item) > RarityGrades.Rare)
        {
            World.Log.Info("Max rarity reached.");
            return;
        }

        // Counts slots, not quantities: copies stacked in one slot count once.
        if (MenuCollection_Inventory.InventoryContains(item.ItemID).Count < CopiesToMerge)
            return;

        if (Catalogue.Find<MenuEquipmentItemObject>(CheckItemRarityGrade.NextRarityName(item)) is not { } next)
        {
            World.Log.Warning($"{item.ItemID} has no next grade to merge into.");
            return;
        }

        // Left unsaved, so that the save in AddItem covers the removal and the new piece together.
        RemoveItemWithPop(item, CopiesToMerge, saveDataLocal: false);
        AddItem(next, saveDataLocal: true);
    }

    public void AutoMergeAll() => StartJob(CheckEntireInventoryToMergeItems());

    /// <summary>One slot a frame, so that the player sees the collection shrink.</summary>
    public IEnumerable<Wait> CheckEntireInventoryToMergeItems()
    {
        AlertPopupsManager.Instance.BlockInput(true, loading: true);
        // The limit is read again each pass, since a merge lowers the number of filled slots.
        for (var i = 0; i < MenuCollection_Inventory.NumberOfFilledSlots; i++)
        {
            if (MenuCollection_Inventory.ItemAt(i) is { } piece)
                MergeItem(piece);
            yield return Wait.Frame;
        }

        // Input stays blocked until the walk ends, because it spans many frames and a tap in
        // between could change the collection.
        AlertPopupsManager.Instance.BlockInput(false, loading: true);
    }
}
