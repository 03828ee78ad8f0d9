/*
 * Writes wallet balances into the currency bar's labels, all of them on enabling and one when an
 * event names its currency. AddAnimated events are passed over, because AddCurrencyAnimator then
 * raises the label itself, reading its text with UnformatCurrency and writing it with
 * FormatCurrency. The AddFast event that ends the flight brings the label back to the wallet's
 * balance.
 */
using System.Globalization;
using Tessaloom.Kit;

namespace Tessaloom.Items.Wallet;

/// <summary>Keeps the currency bar's numbers true, except for an amount that is still flying towards it.</summary>
public sealed class WalletInventoryListener : KitSingleton<WalletInventoryListener>
{
    private const int ShortFrom = 100_000;

    public required Label EnergyAmount { get; init; }

    public required Label GoldAmount { get; init; }

    public required Label GemAmount { get; init; }

    public required Label HalloweenGummyCandyAmount { get; init; }

    /// <summary>99,999, and from there on 123.5K.</summary>
    public static string FormatCurrency(int amount) =>
        amount < ShortFrom ? Ui.Number(amount) : (amount / 1000m).ToString("0.#", CultureInfo.InvariantCulture) + "K";

    /// <summary>
    /// Reads a label back into a number. The short form has lost digits, so 123,456 is shown as
    /// 123.5K and returns as 123,500.
    /// </summary>
    public static int UnformatCurrency(string formattedAmount)
    {
        var text = formattedAmount.Trim();
        if (text.EndsWith('K') && decimal.TryParse(text[..^1], NumberStyles.Any, CultureInfo.InvariantCulture, out var thousands))
            return int.CreateSaturating(thousands * 1000);

        // NumberStyles.Any lets the separators of 99,999 through. Empty text is no number and
        // throws.
        return int.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var amount)
            ? amount
            : throw new FormatException("The provided formattedAmount string is not in a recognized format.");
    }

    /// <summary>Redraws one currency, or all for the empty text.</summary>
    public void UpdateDisplay(string currencyItemID = "")
    {
        if (currencyItemID == "")
            EnergyAmount.Text = Balance(CurrencyIds.Energy).ToString(CultureInfo.InvariantCulture);
        Show(CurrencyIds.Gold, GoldAmount);
        Show(CurrencyIds.Gems, GemAmount);
        Show(CurrencyIds.HalloweenGummyCandy, HalloweenGummyCandyAmount);

        void Show(string id, Label label)
        {
            if (currencyItemID == "" || currencyItemID == id)
                label.Text = FormatCurrency(Balance(id));
        }
    }

    protected override void Awake()
    {
        base.Awake();
        Listen<WalletInventoryEvent>(OnMMEvent);
    }

    protected override void OnEnable() => UpdateDisplay();

    private static int Balance(string id) => WalletInventoryManager.Instance.GetCurrency(Catalogue.Get<CurrencyItemObject>(id));

    private void OnMMEvent(WalletInventoryEvent change)
    {
        // Redrawing here would show the new balance at once, and the landing icons would then add
        // the same amount a second time.
        if (change.EventType != WalletInventoryEventTypes.AddAnimated)
            UpdateDisplay(change.CurrencyItemID);
    }
}
