namespace Tessaloom.Items.Wallet;

/// <summary>An amount of one currency that something costs.</summary>
public readonly record struct Cost(CurrencyItemObject Currency, int Amount)
{
    public bool IsAffordable => WalletInventoryManager.Instance.GetCurrency(Currency) >= Amount;

    public static Cost In(string currencyID, int amount) => new(Catalogue.Get<CurrencyItemObject>(currencyID), amount);

    /// <summary>Pays and saves the wallet, or tells the player what is lacking.</summary>
    public bool TryPay()
    {
        if (!IsAffordable)
        {
            AlertPopupsManager.Instance.ToastMessage($"Not enough {Currency.ItemName}.");
            return false;
        }

        if (Amount > 0)
            WalletInventoryManager.Instance.RemoveCurrency(Currency, Amount, saveDataLocal: true);
        return true;
    }
}
