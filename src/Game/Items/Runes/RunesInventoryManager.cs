/*
 * Keeps the player's runes in an inventory of their own, saves them with their levels and sells
 * level upgrades for old tablets. Awake opens the reward route along which runes arrive, both from
 * the starting box and from anything given through Grant. After a save is read, CheckForNewRunes
 * compares the inventory with the catalogue's starting box and adds what is missing.
 */
namespace Tessaloom.Items.Runes;

/// <summary>Every rune is owned from the start, and levelled with old tablets.</summary>
public sealed class RunesInventoryManager()
    : InventoryManager<RunesInventoryManager, RuneItemObject, SerializedInventoryWithItemLevels>(
        "Inventory (Runes)", InventoryNames.Runes)
{
    public Inventory RunesInventory { get; } = new(InventoryNames.Runes, 20);

    protected override IEnumerable<Inventory> SavedInventories => [RunesInventory];

    public void AddRune(RuneItemObject dataObject, int amount, bool saveDataLocal) =>
        Add(RunesInventory, dataObject.GetMMInventoryItem(), amount, saveDataLocal);

    public void LevelUpRune(RuneItem item)
    {
        // A null cost means that there is no further level to buy.
        if (item.NextLevelCost is not { } cost)
            return;

        // Payment comes before LevelUp, so a refused payment leaves the rune untouched.
        if (!Cost.In(CurrencyIds.OldTablet, cost).TryPay())
        {
            Saver.Log("You don't have enough Old Tablet to level up the rune.");
            return;
        }

        item.LevelUp();
        SaveInventory();
        Saver.Log($"Rune leveled up for {cost} Old Tablet.");
    }

    /// <summary>Hands out the runes that were added to the game since the save was made.</summary>
    public void CheckForNewRunes()
    {
        var added = 0;
        var listed = Catalogue.Get<LootboxObject>(StartingBoxes.Runes).Items.Select(entry => entry.InventoryItem);
        // The filter runs lazily, so each rune is checked only after the ones before it were
        // added. A rune listed twice is therefore found in the inventory the second time and
        // skipped.
        foreach (var rune in listed.Where(rune => RunesInventory.InventoryContains(rune.ItemID).Count == 0))
        {
            // Saving is put off here because one save after the loop covers all the runes.
            Add(RunesInventory, rune, 1, saveDataLocal: false);
            added++;
        }

        Saver.Log("Checked for new runes. " + (added > 0 ? $"Added {added} new runes!" : "Nothing new to add."));
        SaveInventory();
    }

    protected override void Awake()
    {
        base.Awake();
        // The route's delivery passes false for saving, as RewardRoute demands: Grant calls
        // SaveInventory once, after every line has been delivered.
        RewardRoute.Open<RuneItem>(RunesInventory, SaveInventory, (rune, amount, _) => Add(RunesInventory, rune, amount, false));
    }

    /// <summary>
    /// GiveLootboxItems delivers through the route that Awake opens and does not save. Without that
    /// route the runes would be dropped silently.
    /// </summary>
    protected override void GiveFirstLaunchItems() => LootboxDatabrain.Of(StartingBoxes.Runes).GiveLootboxItems();

    protected override void Read(SaveStore store)
    {
        // The saved runes must be in place before the check, or every listed rune would look new.
        base.Read(store);
        CheckForNewRunes();
    }
}
