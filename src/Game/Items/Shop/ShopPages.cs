namespace Tessaloom.Items.Shop;

/// <summary>The three shops that take turns on the shop tab.</summary>
public sealed record ShopPages(Element RezuShop, Element SecretShopPreHalloween, Element SecretShopHalloween)
{
    public void ShowOnly(Element shop)
    {
        foreach (var page in (Element[])[RezuShop, SecretShopPreHalloween, SecretShopHalloween])
            page.Active = page == shop;
    }
}
