/*
 * Turns the live inventories into the saved record and back. SaveDataToLocal takes a snapshot of
 * each inventory into Data and stores it whole. LoadDataFromLocal ends in Settle on both its
 * routes: Restore calls it once the inventories are filled, and a first launch calls it on new
 * ones. Settle applies late rewards, growth, gold and migrations, then saves once.
 */
using Tessaloom.Items;

namespace FishingMiniGame;

public sealed partial class FishingMiniGameManager
{
    private static readonly Saver Saver =
        new("Fishing Mini Game Manager", nameof(FishingMiniGameData), nameof(FishingMiniGameData));

    public static SerializedInventoryWithItemLevels SerializeInventoryData(Inventory inventory)
    {
        var shape = new SerializedInventoryWithItemLevels();
        shape.Fill(inventory);
        // Cleared after Fill, so that the shape leaves here without levels whatever Fill wrote.
        shape.ContentLevel = null;
        return shape;
    }

    public static SerializedInventoryForCatches SerializeCatchesInventoryData(Inventory inventory) =>
        SerializedInventoryForCatches.Of(inventory);

    /// <param name="slots">The inventory's new size; -1 keeps the saved one.</param>
    public static void ExtractSerializedInventorySimplified<T>(
        SerializedInventoryWithItemLevels? shape, Inventory inventory, int slots = -1)
        where T : InventoryItemObject
    {
        // An id that Known cannot find yields null for its slot, and the other items still load.
        shape?.Extract(inventory, id => Known<T>(id)?.GetMMInventoryItem());
        // Slots beyond the saved ones are filled with null and surplus ones are cut off: with 3
        // slots, two saved items gain an empty third, while five lose their last two.
        if (shape is not null && slots >= 0)
            inventory.Content = [.. Enumerable.Range(0, slots).Select(slot => inventory.Content.ElementAtOrDefault(slot))];
    }

    /// <param name="slots">The inventory's new size; -1 keeps the saved one.</param>
    public static void ExtractSerializedCatchesInventorySimplified(
        SerializedInventoryForCatches? shape, Inventory inventory, int slots = -1)
    {
        // Without a shape the inventory keeps its present content and size. With -1 it takes the
        // saved length, which is why the aquarium may need widening afterwards.
        if (shape is not null)
            inventory.Content = [.. Enumerable.Range(0, slots < 0 ? shape.ContentType.Length : slots).Select(shape.FishAt)];
    }

    public void Load() => LoadDataFromLocal();

    public void LoadDataFromLocal() => Saver.Load<FishingMiniGameData>(Restore, firstLaunch: () =>
    {
        // A new record is marked as migrated while it is empty. Left to the next launch, the first day's fish would score twice.
        Settle();
        Saver.Log("Loaded first launch items.");
    });

    public void SaveInventory() => SaveDataToLocal();

    /// <summary>
    /// The inventories are the live state, and their copies in Data are stale between saves. Each
    /// must be serialized before the store call, or its latest changes would be missing from the
    /// record.
    /// </summary>
    public void SaveDataToLocal() => Saver.SaveKeys(store =>
    {
        Data.Serialized_Equipped_FishingRodInventory = SerializeInventoryData(Equipped_FishingRodInventory);
        Data.Serialized_Equipped_FishingBaitInventory = SerializeInventoryData(Equipped_FishingBaitInventory);
        Data.Serialized_Collection_FishingRodInventory = SerializeInventoryData(Collection_FishingRodInventory);
        Data.Serialized_Collection_FishingBaitInventory = SerializeInventoryData(Collection_FishingBaitInventory);
        Data.Serialized_Collection_FishingCatchesInventory = SerializeCatchesInventoryData(Catches);
        Data.Serialized_AquariumOneInventory = SerializeCatchesInventoryData(AquariumOneInventory);
        store.Save(Saver.Key, Data);
    });

    /// <summary>The entry that a saved id names. One that the catalogue has lost is reported, and costs only its slot.</summary>
    internal static T? Known<T>(string id)
        where T : InventoryItemObject
    {
        // Unlike GetRod and GetBait, a failed search is logged here, since a saved id is expected
        // to have an entry.
        var entry = Catalogue.Find<T>(id);
        if (entry is null)
            World.Current.Log.Error($"<b>{Saver.Title} ►</b> No data object was found for '{id}'.");
        return entry;
    }

    private void SaveIf(bool saveDataLocal)
    {
        if (saveDataLocal)
            SaveDataToLocal();
    }

    private void Restore(FishingMiniGameData stored)
    {
        // Data is replaced first because the steps below read from it, and because gold and
        // telemetry are reached through it from now on.
        Data = stored;
        ExtractSerializedInventorySimplified<FishingRodItemObject>(
            Data.Serialized_Equipped_FishingRodInventory, Equipped_FishingRodInventory);
        ExtractSerializedInventorySimplified<FishBaitItemObject>(
            Data.Serialized_Equipped_FishingBaitInventory, Equipped_FishingBaitInventory);
        ExtractSerializedInventorySimplified<FishingRodItemObject>(
            Data.Serialized_Collection_FishingRodInventory, Collection_FishingRodInventory);
        ExtractSerializedInventorySimplified<FishBaitItemObject>(
            Data.Serialized_Collection_FishingBaitInventory, Collection_FishingBaitInventory);
        ExtractSerializedCatchesInventorySimplified(Data.Serialized_Collection_FishingCatchesInventory, Catches);
        ExtractSerializedCatchesInventorySimplified(Data.Serialized_AquariumOneInventory, AquariumOneInventory);
        // Must follow the extractions: it counts the fish for the gold rate and the migrations,
        // and its save would otherwise overwrite the record with unfilled inventories.
        Settle();
    }

    /// <summary>Brings a record of any age up to this version and this moment.</summary>
    private void Settle()
    {
        RetroactiveFixes();
        ExpandAquariumOneInventoryCollectionSize();
        // Needs the aquarium already loaded, since the rate is summed from its fish.
        RecalculateAquariumRate();
        TelemetryFeatureMigration();
        ForcePlayerCardUpdateOnLaunchHack();
        // The one write for all the steps above, including the migration flags that keep those
        // steps from running again at the next launch.
        SaveDataToLocal();
    }

    // The rods joined the rewards of these chapters' last stages after some players had collected them.
    private void RetroactiveFixes()
    {
        GrantEarnedRod(RodIds.Starter, chapterIndex: 0);
        GrantEarnedRod(RodIds.Adventurer, chapterIndex: 9);
    }

    /// <summary>
    /// Ties the rod to the collected state of the stage with index 4 in the given chapter. AddRod
    /// does not save, as Settle does so at its end.
    /// </summary>
    private void GrantEarnedRod(string id, int chapterIndex) => InventoryManagementUtils.RetroactivelyAddItem<FishingRodItemObject>(
        ChapterStageLootboxRewardsObject.Of(ChapterMode.Campaign).IsCollected(chapterIndex, stageIndex: 4),
        Catalogue.Data,
        Collection_FishingRodInventory,
        id,
        Saver.Title,
        rod => AddRod(rod, saveDataLocal: false));

    private void TelemetryFeatureMigration()
    {
        var statistics = Data.TelemetryData;
        // Only fish still held can be counted; those already sold have left no trace here. The
        // list is built once and serves both migrations.
        var held = AquariumOneInventory.Items.Concat(Catches.Items).OfType<FishItem>().ToList();
        // Each migration has its own flag, so a record that has passed the first still gets the
        // second. The count is set, not added to.
        if (!statistics.HasMigratedV10100)
        {
            (statistics.LifetimeFishCaught, statistics.HasMigratedV10100) = (held.Sum(fish => fish.Quantity), true);
            Saver.Log($"v1.1.0 Migration: Retroactively set LifetimeFishCaught to {statistics.LifetimeFishCaught}.");
        }

        if (!statistics.HasMigratedV10200)
        {
            // A fish weighs its quantity times the points of its grade.
            var points = held.Sum(fish => fish.Quantity * CheckItemRarityGrade.GetFishingProwessPoints(fish.RarityGrade));
            (statistics.FishingProwessLegacyPoints, statistics.HasMigratedV10200) = (points, true);
            Saver.Log($"v1.2.0 Migration: Awarded {points} Legacy Prowess Points.");
        }
    }
}
