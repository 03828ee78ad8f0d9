using Tessaloom.Online.Time;

namespace ZOreraveva;

/// <summary>Products that join the offer on the first day of a year, and stay.</summary>
public readonly record struct YearlyItemBatch(int Year, ShopProductItemObject[]? Items);

/// <summary>A list of products.</summary>
public sealed class ItemsCatalogueObject : DataObject
{
    /// <summary>Every product whose skins come back at launch once its flag is set, wherever it is sold.</summary>
    [DataId(typeof(ItemsCatalogueObject))]
    public const string AllSkins = "AllSkinProducts";

    public ShopProductItemObject[] PurchasableItems { get; init; } = [];

    public bool UseYearlyItemBatches { get; init; }

    public IReadOnlyList<YearlyItemBatch> YearlyItemBatches { get; init; } = [];

    /// <summary>Whether setting a flag of the shop record is enough for a skin to be owned at the next launch.</summary>
    public static bool FlagRestores(string flag, SkinItemObject skin, DataLibrary library) =>
        library.Get<ItemsCatalogueObject>(AllSkins).GetAllAvailableItems(int.MaxValue)
            .Any(product => product.ES3KeyName == flag && product.LootboxItems.Any(entry => entry.InventoryItemObject == skin));

    public ShopProductItemObject[] GetAllAvailableItems() => GetAllAvailableItems(LootLockerServerTime.Instance.ServerTime.Year);

    public ShopProductItemObject[] GetAllAvailableItems(int currentYear) => UseYearlyItemBatches && YearlyItemBatches.Count > 0
        ? [.. PurchasableItems, .. YearlyItemBatches.Where(batch => batch.Year <= currentYear).SelectMany(batch => batch.Items ?? [])]
        : PurchasableItems;

    protected override void Check(DataCheck check)
    {
        foreach (var product in Id == AllSkins ? GetAllAvailableItems(int.MaxValue) : [])
        {
            var onlySkins =
                product.IsRememberedByFlag && product.LootboxItems.All(entry => entry.InventoryItemObject is SkinItemObject);
            check.That(
                onlySkins, nameof(PurchasableItems), $"'{product.Id}' is granted again at every launch, so it may only hold skins");
        }
    }
}
