/*
 * Fills the containers laid out for a shop with product cards. On Start the handler walks its
 * linkers, finds the tab and the section of the shop data with the same names, and puts a card
 * from ButtonTemplate into the linked container for each available item.
 */
namespace Tessaloom.Items.Shop;

public sealed record SectionContainerLinker(string SectionName, Element SceneContentContainer);

public sealed record TabLinker(string TabName, IReadOnlyList<SectionContainerLinker> SectionContainers);

/// <summary>Stocks the sections of a shop when it is first shown, with what the catalogue offers by then.</summary>
public sealed class ShopBuilderProductsHandler : Component
{
    public required ShopBuilderObject ShopBuilderObject { get; init; }

    public required Func<ShopProductItemObject, Element> ButtonTemplate { get; init; }

    public required IReadOnlyList<TabLinker> TabLinkers { get; init; }

    public void BuildShop()
    {
        foreach (var (tabName, containers) in TabLinkers)
        {
            // Names are matched by their text and the first match wins. A tab without a match
            // counts as having no sections, so its containers end up empty.
            var sections = ShopBuilderObject.Tabs.FirstOrDefault(tab => tab.TabName == tabName)?.Sections ?? [];
            foreach (var (header, container) in containers)
            {
                var section = sections.FirstOrDefault(each => each.SectionHeader == header);
                var products = section?.Items.GetAllAvailableItems() ?? [];
                // Clearing first lets BuildShop run again without doubling the cards.
                container.DestroyChildren();
                container.With(products.Select(ButtonTemplate));
            }
        }
    }

    protected override void Start() => BuildShop();
}
