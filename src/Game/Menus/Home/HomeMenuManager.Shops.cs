/*
 * Moves between the Rezu shop and the two Halloween secret shops, each time through ShowOnly on
 * the same set of pages.
 */
using Tessaloom.Items.Shop;

namespace Tessaloom.Menus.Home;

public sealed partial class HomeMenuManager
{
    public required ShopPages Shops { get; init; }

    public void GoToPreHalloweenSecretShop() => Shops.ShowOnly(Shops.SecretShopPreHalloween);

    public void GoToHalloweenSecretShop() => Shops.ShowOnly(Shops.SecretShopHalloween);

    public void GoBackToRezuShop() => Shops.ShowOnly(Shops.RezuShop);
}
