/*
 * Redraws from the wallet when enabled and on each WalletInventoryEvent for its currency, whatever
 * the type, so it does not wait for flying coins as the currency bar does. Pill puts the component
 * on the same label that it updates.
 */
namespace Tessaloom.Items.Wallet;

/// <summary>Keeps a price label at the player's balance of one currency.</summary>
public sealed class WalletBalance(CurrencyItemObject currency, Price label) : Component
{
    public static Element Pill(string currencyID)
    {
        var label = Ui.Price();
        label.Add(new WalletBalance(Catalogue.Get<CurrencyItemObject>(currencyID), label));
        return Ui.Pill(label).Tall(72);
    }

    protected override void Awake() => Listen<WalletInventoryEvent>(change =>
    {
        if (change.CurrencyItemID != currency.ItemID)
            return;

        Refresh();
        label.Punch();
    });

    protected override void OnEnable() => Refresh();

    private void Refresh() => label.Show(currency.Icon, WalletInventoryManager.Instance.GetCurrency(currency));
}
