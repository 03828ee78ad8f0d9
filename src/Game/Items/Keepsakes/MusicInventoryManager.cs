/*
 * Keeps the collected cassettes in one saved inventory and finds a cassette's sound by its id.
 * Rewards come in through the route opened in Awake, which calls AddMusic, while a first launch
 * opens the starting music box.
 */
using Tessaloom.Engine.Audio;

namespace Tessaloom.Items.Keepsakes;

/// <summary>The cassettes that the mini radio can play.</summary>
public sealed class MusicInventoryManager()
    : InventoryManager<MusicInventoryManager, MusicItemObject, SerializedInventoryWithItemLevels>(
        "Inventory (Music)", InventoryNames.Music)
{
    public Inventory MusicInventory { get; } = new(InventoryNames.Music, 30);

    protected override IEnumerable<Inventory> SavedInventories => [MusicInventory];

    /// <summary>
    /// Asks the catalogue and not the inventory, so a cassette need not be owned. An unknown id
    /// gives null.
    /// </summary>
    public Sound? GetAudioClipByID(string itemID) => Catalogue.Find<MusicItemObject>(itemID)?.AudioClip;

    public void AddMusic(MusicItemObject dataObject, bool saveDataLocal)
    {
        // The outcome goes only to the log: SaveIf still runs and the caller learns nothing if the
        // item was not added.
        var added = MusicInventory.AddItem(dataObject.GetMMInventoryItem(), 1);
        Saver.Log($"Adding {dataObject.ItemID} success: {added}");
        SaveIf(saveDataLocal);
    }

    protected override void Awake()
    {
        base.Awake();
        RewardRoute.Open<MusicItem>(MusicInventory, SaveInventory, item => AddMusic(item.MusicItemObject, saveDataLocal: false));
    }

    protected override void GiveFirstLaunchItems() => LootboxDatabrain.Of(StartingBoxes.Music).GiveLootboxItems();
}
