using Tessaloom.Items.Shop;

namespace Tessaloom.Items.Skins;

/// <summary>
/// For each part of Vorn's look, the skins owned and the one worn. Only what is worn is saved: the collections are rebuilt
/// at every launch from the defaults, the shop's flags and the arcade's coupons.
/// </summary>
public sealed class SkinsInventoryManager()
    : InventoryManager<SkinsInventoryManager, SkinItemObject, SerializedInventorySimplified>(
        "Inventory (Skins)", InventoryNames.Equipped(SkinPart.Base))
{
    /// <summary>A part may have no more skins than this, as the collections are rebuilt at every launch.</summary>
    public const int CollectionSlots = 50;

    private readonly Inventory[] equipped = [.. SkinParts.All.Select(
        part => new Inventory(InventoryNames.Equipped(part), 1) { InventoryType = InventoryTypes.Equipment })];

    private readonly Inventory[] collections = [.. SkinParts.All.Select(part => new Inventory(InventoryNames.Collection(part), 0))];

    protected override IEnumerable<Inventory> SavedInventories => equipped;

    protected override IEnumerable<Inventory> UnsavedInventories => collections;

    public Inventory Equipped(SkinPart part) => equipped[(int)part];

    public Inventory Collection(SkinPart part) => collections[(int)part];

    /// <summary>The id of the skin that is worn; empty when the part has none.</summary>
    public string WornID(SkinPart part) => Equipped(part).ItemAt(0)?.ItemID ?? "";

    public void AddItem(SkinItemObject dataObject, bool saveDataLocal) => AddItem(dataObject.GetMMInventoryItem(), saveDataLocal);

    /// <summary>A skin is owned once, however many records prove it.</summary>
    public void AddItem(InventoryItem item, bool saveDataLocal)
    {
        if (item.TargetInventory() is { } collection && collection.GetQuantity(item.ItemID) == 0)
            collection.AddItem(item, 1);
        SaveIf(saveDataLocal);
    }

    /// <summary>Puts a skin on in place of its part's present one, and saves.</summary>
    public void Wear(InventoryItem skin)
    {
        PutOn(skin);
        SaveInventory();
        skin.TargetInventory()?.Announce(InventoryEventType.ItemEquipped, item: skin);
    }

    public void ExpandCollectionSize()
    {
        if (Collection(SkinPart.Hat).Content.Length >= CollectionSlots)
            return;

        Saver.Log("Expanding collection size.");
        foreach (var collection in collections)
            collection.Grow(CollectionSlots);
        Saver.Log("Expanded collection size.");
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (var collection in collections)
            RewardRoute.Open<SkinItem>(collection, SaveInventory, skin => AddItem(skin, saveDataLocal: false));
    }

    protected override void GiveFirstLaunchItems()
    {
        RebuildCollections();
        foreach (var collection in collections)
            PutOn(collection.ItemAt(0));
    }

    protected override void Read(SaveStore store)
    {
        RebuildCollections();
        base.Read(store);
        if (WornID(SkinPart.Hat) == "")
            PutOn(Collection(SkinPart.Hat).ItemAt(0));
    }

    private static void PutOn(InventoryItem? skin)
    {
        var worn = skin?.TargetEquipmentInventory();
        worn?.EmptyInventory();
        worn?.AddItem(skin, 1);
    }

    private void RebuildCollections()
    {
        ExpandCollectionSize();
        Lootbox.Of(StartingBoxes.Skins).GiveLootboxItems();
        var bought = Catalogue.Get<ItemsCatalogueObject>(ItemsCatalogueObject.AllSkins).GetAllAvailableItems()
            .Where(product => ShopManagerData.LoadInt(product.ES3KeyName) == 1);
        var redeemed = Catalogue.Get<ChapterStageLootboxRewardsObject>(ChapterStageLootboxRewardsObject.ArcadeFreeRewards)
            .RuntimeLootboxRewards.Select(coupon => coupon.Stage[0]).Where(box => box is { Collected: true, StartsWithSkin: true });

        // Whatever else came with a skin has been saved, and must not be given again.
        var skins = redeemed.SelectMany(box => box.LootboxItems).Where(entry => entry.InventoryItemObject is SkinItemObject);
        foreach (var entry in bought.SelectMany(product => product.LootboxItems).Concat(skins))
            entry.AddToInventory(WalletInventoryEventTypes.AddFast);
    }
}
