using Tessaloom.Backend.Calls;
using Tessaloom.Items;

namespace Tessaloom.Online.Records;

/// <summary>Items that an operator has put aside for one player, kept in that player's public storage.</summary>
public sealed class LLAdminGifts
{
    public const string KeyName = SetGifts.Key;

    public SerializedInventoryWithItemLevels? SerializedGiftsInventory;

    /// <returns>The packed record; empty for an inventory that holds nothing.</returns>
    public static string WriteAdminGifts(Inventory inventory)
    {
        if (!inventory.Items.Any())
        {
            Log("Inventory is empty.");
            return "";
        }

        var slots = new SerializedInventoryWithItemLevels();
        slots.Fill(inventory);
        return PackedRecord.Pack(new LLAdminGifts { SerializedGiftsInventory = slots }, Title, "admin gifts");
    }

    /// <returns>Null for a text that is no gift record.</returns>
    public static LLAdminGifts? ReadAdminGifts(string compressed) => PackedRecord.Unpack<LLAdminGifts>(compressed, Title, "gifts");

    /// <summary>Replaces the inventory's slots with the record's. A gift that this build does not know is logged and left out.</summary>
    public static void LoadAdminGiftsIntoInventory(LLAdminGifts record, Inventory inventory)
    {
        if (record.SerializedGiftsInventory is not { } slots)
            return;

        inventory.Content = new InventoryItem?[slots.ContentType?.Length ?? 0];
        slots.Extract(inventory, id =>
        {
            if (Catalogue.Find<InventoryItemObject>(id) is { } entry)
                return entry.GetMMInventoryItem();
            QLog.Err(Title, QLog.TitleColor.LootLocker, $"No item in the catalogue has the gift's id '{id}'.");
            return null;
        });
    }

    private static string Title => LLAdminGiftsInventoryManager.Title;

    private static void Log(string text) => QLog.Nor(Title, QLog.TitleColor.LootLocker, text);
}
