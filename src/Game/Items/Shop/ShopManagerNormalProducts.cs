/*
 * Sells two fixed amounts of gold for gems. Awake passes each button to Offer, which writes its
 * texts and makes a tap open the shared popup with that pack's own Purchase behind the buy button.
 * Purchase then exchanges the gems for gold and plays the effects.
 */
using System.Globalization;

namespace Tessaloom.Items.Shop;

/// <summary>The two packs that turn gems into gold.</summary>
public sealed class ShopManagerNormalProducts : Component
{
    public required ShopProductButton Gold2HoursPatrol { get; init; }

    public required ShopProductButton Gold6HoursPatrol { get; init; }

    public required ShopPurchaseConfirmationPopup Popup { get; init; }

    protected override void Awake()
    {
        Offer(Gold2HoursPatrol, "2hrs Patrol Gold", gold: 10200, gems: 30);
        Offer(Gold6HoursPatrol, "6hrs Patrol Gold", gold: 30900, gems: 90);
    }

    private void Offer(ShopProductButton pack, string name, int gold, int gems)
    {
        pack.SetProductData(name, gold.ToString(CultureInfo.InvariantCulture), $"x {gems}", showPriceIcon: true);
        pack.Button.onUp = () =>
        {
            Popup.OpenPopup(gold, gems, pack.InventoryItemReference);
            // Set at each opening, since the popup drops its handler when it is disabled and other
            // products use the same button.
            Popup.Purchase.onUp = () => Purchase(pack, gold, gems);
        };
    }

    private void Purchase(ShopProductButton pack, int gold, int gems)
    {
        var line = new LootboxItemDatabrain(WalletInventoryManager.Instance.GoldCurrencyObject, gold);
        // When the exchange is refused the popup stays open and nothing is animated.
        if (!Grant.Give([line], Cost.In(CurrencyIds.Gems, gems), WalletInventoryEventTypes.AddAnimated))
            return;

        AddCurrencyAnimator.Instance.Animate(line.InventoryItem, 20, pack.Button, gold);
        Popup.ClosePopup();
        pack.Celebrate();
    }
}
