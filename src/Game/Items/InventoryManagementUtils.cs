/*
 * Gives players an item they have already earned the right to, provided that the condition holds,
 * the catalogue knows the item and the target inventory lacks it.
 */
namespace Tessaloom.Items;

public static class InventoryManagementUtils
{
    /// <summary>Grants an item, at most once, to players who earned it before it existed. The caller saves.</summary>
    public static void RetroactivelyAddItem<T>(
        bool conditionToAdd,
        DataLibrary dataLibrary,
        Inventory targetInventory,
        string itemID,
        string logPrefix,
        Action<T>? customAddAction = null)
        where T : InventoryItemObject
    {
        if (!conditionToAdd)
            return;

        // Looks for the exact type T, so an entry of a derived type counts as not found and is
        // logged as an error.
        if (dataLibrary.Find<T>(itemID, includeSubtypes: false) is not { } entry)
        {
            World.Current.Log.Error(
                $"<b>{logPrefix} ►</b> Could not find '{itemID}' of type {typeof(T).Name}. This should not happen.");
            return;
        }

        // This check makes repeated calls harmless, but it sees the target inventory only. A
        // custom action should therefore put the item there.
        if (targetInventory.InventoryContains(itemID).Count > 0)
            return;

        if (customAddAction is null)
            targetInventory.AddItem(entry.GetMMInventoryItem(), 1);
        else
            customAddAction(entry);
        QLog.Log($"<b>{logPrefix} ►</b> Retroactively added {entry.ItemName} to collection.");
    }
}
