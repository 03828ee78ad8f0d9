namespace Tessaloom.Items.Wallet;

/// <summary>The top of a room that has no currency bar: the way back, a title and the balances that matter there.</summary>
internal static class RoomBar
{
    public static Stack Build(string title, Action back, params IEnumerable<string> currencyIDs) =>
        Ui.Row(20, Ui.BackButton(back), Ui.Text(title, TextStyles.Title, TextAlign.Left).Flexed())
            .With(currencyIDs.Select(WalletBalance.Pill));
}
