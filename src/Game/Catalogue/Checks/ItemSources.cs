/*
 * Reports the released collectible items that no source leads to. From each item, IsReachable
 * walks the library's references backwards until IsMet accepts an entry, and IsMet in turn asks
 * IsReachable about the pieces that merge into an item.
 */
namespace ZOreraveva;

/// <summary>Follows each collectible item back through boxes, products and shelves to something that a player meets.</summary>
internal static class ItemSources
{
    public static IEnumerable<ContentException> Missing(DataLibrary library, IReadOnlySet<string> idsInCode)
    {
        var faults = new List<ContentException>();
        foreach (var item in library.All<InventoryItemObject>())
        {
            var collectible = item is MenuEquipmentItemObject or SkinItemObject or KeyItemObject or MusicItemObject;
            if (collectible && !item.Unreleased)
                new DataCheck(library, item, faults).That(IsReachable(item), "id", "nothing that a player can reach gives it");
        }

        return faults;

        bool IsReachable(DataObject entry) =>
            IsMet(entry) || library.ReferencesTo(entry).Any(reference => IsReachable(reference.From));

        // Shops, products, catalogues and boxes count by themselves only if the code names their
        // id; otherwise something met must refer to them. The case for AllSkins must come first,
        // or being named in code would make every skin in it count.
        bool IsMet(DataObject entry) => entry switch
        {
            InventoryItemObject item => item.GivenByCode || MergedInto(item).Any(IsReachable),
            ItemsCatalogueObject { Id: ItemsCatalogueObject.AllSkins } => false,
            ShopProductItemObject or ItemsCatalogueObject or ShopBuilderObject or LootboxObject => idsInCode.Contains(entry.Id),
            _ => true,
        };

        IEnumerable<DataObject> MergedInto(InventoryItemObject item) =>
            library.All<WornEquipmentItemObject>().Where(piece => EquipmentGrades.Next(piece.Id) == item.Id);
    }
}
