/*
 * Writes the wallet's old tablet balance into a label each time the component is enabled and again
 * on every wallet event, whichever currency the event concerns.
 */
using System.Globalization;

namespace Tessaloom.Items.Runes;

/// <summary>Keeps the rune panel's count of old tablets true.</summary>
public sealed class RuneDisplayManager(Label oldTabletAmount) : Component
{
    public void UpdateUI()
    {
        var wallet = WalletInventoryManager.Instance;
        oldTabletAmount.Text = wallet.GetCurrency(wallet.OldTabletCurrencyObject).ToString(CultureInfo.InvariantCulture);
    }

    protected override void Awake() => Listen<WalletInventoryEvent>(_ => UpdateUI());

    protected override void OnEnable() => UpdateUI();
}
