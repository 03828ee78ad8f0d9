/*
 * Reads, spends and adds arcade tokens and tickets through the shared WalletInventoryManager. It
 * keeps no balance of its own, and both kinds of gain go through Add.
 */
namespace Arcade;

/// <summary>The wallet as the arcade uses it: every change is announced and saved at once.</summary>
public static class ArcadeWallet
{
    public static int Tokens => Wallet.GetCurrency(Wallet.ArcadeGameTokenCurrencyObject);

    public static int Tickets => Wallet.GetCurrency(Wallet.ArcadeTicketCurrencyObject);

    private static WalletInventoryManager Wallet => WalletInventoryManager.Instance;

    /// <summary>
    /// False means that nothing was bought, so callers must check it before they start a game or
    /// double a reward.
    /// </summary>
    public static bool TrySpendToken() => Tokens > 0 && new Cost(Wallet.ArcadeGameTokenCurrencyObject, 1).TryPay();

    public static void AddToken() => Add(Wallet.ArcadeGameTokenCurrencyObject, 1);

    public static void AddTickets(int amount) => Add(Wallet.ArcadeTicketCurrencyObject, amount);

    private static void Add(CurrencyItemObject currency, int amount) =>
        Wallet.AddCurrency(currency, amount, WalletInventoryEventTypes.AddFast, saveDataLocal: true);
}
