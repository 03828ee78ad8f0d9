/*
 * Defines currencies as items that are kept in the wallet, with constants for the ids that code
 * refers to.
 */
namespace ZOreraveva;

public sealed class CurrencyItemObject : InventoryItemObject
{
    /// <summary>
    /// Replaces the inherited limit of 1; a limit set in an initializer still wins, as it runs
    /// later.
    /// </summary>
    public CurrencyItemObject() => MaximumStack = int.MaxValue;

    /// <summary>
    /// Each read refills the shared item, undoing changes to its quantity.
    /// </summary>
    public CurrencyItem Item => (CurrencyItem)GetMMInventoryItem();

    protected override string HomeInventory => InventoryNames.Wallet;

    protected override InventoryItem NewItem() => new CurrencyItem();
}

[DataId(typeof(CurrencyItemObject))]
public static class CurrencyIds
{
    public const string Gold = "CurrencyGold";
    public const string Gems = "CurrencyGems";
    public const string Energy = "CurrencyEnergy";
    public const string OldTablet = "CurrencyOldTablet";
    public const string ArcadeGameToken = "CurrencyArcadeGameToken";
    public const string ArcadeTicket = "CurrencyArcadeTicket";
    public const string HalloweenGummyCandy = "CurrencyHalloweenGummyCandy";
}
