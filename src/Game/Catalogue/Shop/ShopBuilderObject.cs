namespace ZOreraveva;

/// <summary>Which products a shop shows, tab by tab and section by section.</summary>
public sealed class ShopBuilderObject : DataObject
{
    [DataId(typeof(ShopBuilderObject))]
    public const string Main = "RezuShop", PreHalloween = "SecretShopPreHalloween", Halloween = "SecretShopHalloween";

    public IReadOnlyList<Tab> Tabs { get; init; } = [];

    public sealed record Tab(string TabName, IReadOnlyList<Section> Sections);

    public sealed record Section(string SectionHeader, ItemsCatalogueObject Items);
}
