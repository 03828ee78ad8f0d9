/*
 * Turns the available items of a catalogue into cards, leaving out those that the current filter
 * rejects. SetFilter only stores the choice, so CreatePrizeItems has to be called after it for the
 * new filter to count.
 */
using static ZOreraveva.ShopProductItemObject;

namespace Arcade;

/// <summary>Puts the cards of a catalogue on the prize counter.</summary>
public abstract class PrizeShelf : Component
{
    public required ItemsCatalogueObject PrizeItems { get; init; }

    public required Func<ShopProductItemObject, Element> CardTemplate { get; init; }

    public required Element PrizeItemsContent { get; init; }

    /// <summary><see cref="ItemListingType.Unset"/> lets every kind through.</summary>
    public ItemListingType CurrentFilter { get; private set; }

    /// <summary>
    /// The index is cast straight to the enum, so whatever supplies it must use the numeric values
    /// of ItemListingType.
    /// </summary>
    public virtual void SetFilter(int filterIndex) => CurrentFilter = (ItemListingType)filterIndex;

    public void CreatePrizeItems(ItemsCatalogueObject catalogue) => PrizeItemsContent.With(catalogue.GetAllAvailableItems()
        .Where(product => CurrentFilter == ItemListingType.Unset || product.ProductItemListing == CurrentFilter)
        .Select(CardTemplate));
}
