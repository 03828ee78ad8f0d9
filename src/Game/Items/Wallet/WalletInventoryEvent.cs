namespace Tessaloom.Items.Wallet;

public enum WalletInventoryEventTypes
{
    AddFast,

    /// <summary>The currency bar keeps its number until the flying coins have landed.</summary>
    AddAnimated,
    RemoveFast,
}

public readonly record struct WalletInventoryEvent(WalletInventoryEventTypes EventType, string CurrencyItemID)
{
    public static void Trigger(WalletInventoryEventTypes eventType, string currencyItemID) =>
        World.Current.Events.Send(new WalletInventoryEvent(eventType, currencyItemID));
}
