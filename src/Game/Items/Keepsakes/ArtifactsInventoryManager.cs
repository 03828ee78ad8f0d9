/*
 * Keeps the owned artifacts in one saved inventory and adds to it by catalogue entry or by id.
 * Both ways end in AddArtifact, which has the entry make an inventory item and passes it to the
 * base class's Add. Rewards arrive there too, through the route opened in Awake.
 */
namespace Tessaloom.Items.Keepsakes;

/// <summary>Artifacts boost the player just by being owned.</summary>
public sealed class ArtifactsInventoryManager()
    : InventoryManager<ArtifactsInventoryManager, ArtifactItemObject, SerializedInventoryWithItemLevels>(
        "Inventory (Artifacts)", InventoryNames.Artifacts)
{
    public Inventory ArtifactsInventory { get; } = new(InventoryNames.Artifacts, 100);

    protected override IEnumerable<Inventory> SavedInventories => [ArtifactsInventory];

    public int GetQuantity(ArtifactItemObject dataObject) => ArtifactsInventory.GetQuantity(dataObject.ItemID);

    public void AddArtifact(ArtifactItemObject dataObject, int amount, bool saveDataLocal) =>
        Add(ArtifactsInventory, dataObject.GetMMInventoryItem(), amount, saveDataLocal);

    /// <summary>
    /// An id that the catalogue does not know as an artifact adds nothing and logs an error; the
    /// caller is not told.
    /// </summary>
    public void AddArtifactByItemID(string itemID, int amount, bool saveDataLocal)
    {
        if (Catalogue.Find<ArtifactItemObject>(itemID) is { } artifact)
            AddArtifact(artifact, amount, saveDataLocal);
        else
            World.Log.Error($"<b>{Saver.Title} ►</b> Failed to find artifact with ItemID: {itemID}");
    }

    protected override void Awake()
    {
        base.Awake();
        // Rewards are added with saveDataLocal false, and the route receives SaveInventory as a
        // callback of its own.
        RewardRoute.Open<ArtifactItem>(
            ArtifactsInventory, SaveInventory, (item, amount, _) => AddArtifact(item.ArtifactItemObject, amount, false));
    }
}
