/*
 * Holds the currencies as items in one saved inventory, where a balance is the quantity under a
 * currency's id. Adding and removing change the inventory first, then send a WalletInventoryEvent,
 * so that listeners who read the balance in response see the new one, and save last if asked.
 * Rewards come in through the route opened in Awake. After a saved wallet is read, its gold is
 * merged into one entry and its slots are expanded.
 */
namespace Tessaloom.Items.Wallet;

/// <summary>The one place where currencies are read, added and spent.</summary>
public sealed class WalletInventoryManager()
    : InventoryManager<WalletInventoryManager, InventoryItemObject, SerializedInventory>("Inventory (Wallet)", InventoryNames.Wallet)
{
    private const int Slots = 20;

    private readonly Inventory walletInventory = new(InventoryNames.Wallet, Slots);

    public CurrencyItemObject GoldCurrencyObject { get; } = Currency(CurrencyIds.Gold);

    public CurrencyItemObject GemsCurrencyObject { get; } = Currency(CurrencyIds.Gems);

    public CurrencyItemObject OldTabletCurrencyObject { get; } = Currency(CurrencyIds.OldTablet);

    public CurrencyItemObject ArcadeGameTokenCurrencyObject { get; } = Currency(CurrencyIds.ArcadeGameToken);

    public CurrencyItemObject ArcadeTicketCurrencyObject { get; } = Currency(CurrencyIds.ArcadeTicket);

    public CurrencyItemObject HalloweenGummyCandyCurrencyObject { get; } = Currency(CurrencyIds.HalloweenGummyCandy);

    public CurrencyItem GoldCurrency => GoldCurrencyObject.Item;

    public CurrencyItem GemsCurrency => GemsCurrencyObject.Item;

    protected override IEnumerable<Inventory> SavedInventories => [walletInventory];

    public int GetCurrency(CurrencyItem currencyItem) => walletInventory.GetQuantity(currencyItem.ItemID);

    public int GetCurrency(CurrencyItemObject dataObject) => walletInventory.GetQuantity(dataObject.ItemID);

    public void AddCurrency(CurrencyItemObject dataObject, int amount, WalletInventoryEventTypes updateType, bool saveDataLocal) =>
        AddCurrency(dataObject.Item, amount, updateType, saveDataLocal);

    /// <summary>A balance stops at the largest number it can hold.</summary>
    public void AddCurrency(CurrencyItem currencyItem, int amount, WalletInventoryEventTypes updateType, bool saveDataLocal)
    {
        // The amount is cut to the room left below the int limit: at a balance of 2,147,483,600,
        // adding 100 adds only 47.
        Add(walletInventory, currencyItem, Math.Min(amount, int.MaxValue - GetCurrency(currencyItem)), saveDataLocal: false);
        // An addition passed as RemoveFast is made without an event, so listeners are not told of
        // it.
        if (updateType != WalletInventoryEventTypes.RemoveFast)
            WalletInventoryEvent.Trigger(updateType, currencyItem.ItemID);
        SaveIf(saveDataLocal);
    }

    public void RemoveCurrency(CurrencyItemObject dataObject, int amount, bool saveDataLocal) =>
        RemoveCurrency(dataObject.Item, amount, saveDataLocal);

    /// <summary>Does nothing when the balance is short. Telling the player is the caller's job.</summary>
    public void RemoveCurrency(CurrencyItem currencyItem, int amount, bool saveDataLocal)
    {
        // A balance equal to the amount passes, so a currency can be spent down to zero.
        if (GetCurrency(currencyItem) < amount)
        {
            Saver.Log("You don't have enough currency for this transaction.");
            return;
        }

        var removed = walletInventory.RemoveItemByID(currencyItem.ItemID, amount);
        Saver.Log($"Removing {amount} {currencyItem.ItemID} success: {removed}");
        WalletInventoryEvent.Trigger(WalletInventoryEventTypes.RemoveFast, currencyItem.ItemID);
        SaveIf(saveDataLocal);
    }

    public void ExpandCollectionSize() => Expand(walletInventory, Slots, nameof(walletInventory));

    protected override void Awake()
    {
        base.Awake();
        // The route adds without saving and is handed SaveInventory separately, so a reward of
        // several currencies need not write the wallet for each.
        RewardRoute.Open<CurrencyItem>(
            walletInventory, SaveInventory, (item, amount, type) => AddCurrency(item, amount, type, false));
    }

    protected override void GiveFirstLaunchItems() => Lootbox.Of(StartingBoxes.Currencies).GiveLootboxItems();

    protected override void Read(SaveStore store)
    {
        base.Read(store);
        // This must follow the base call, which loads the stacks that are to be merged.
        MergeGoldStacks();
        ExpandCollectionSize();
    }

    /// <summary>
    /// It is static because the property initialisers call it, where instance methods cannot be
    /// used. The catalogue must therefore be ready before the manager is constructed.
    /// </summary>
    private static CurrencyItemObject Currency(string id) => Catalogue.Get<CurrencyItemObject>(id);

    private void MergeGoldStacks()
    {
        if (walletInventory.InventoryContains(CurrencyIds.Gold).Count < 2)
            return;

        // The total is taken before anything is removed. Stacks of 300 and 200 give 500, which is
        // taken out whole and added back in one call.
        var total = GetCurrency(GoldCurrencyObject);
        // Only the addition below saves, so the moment without gold is never written to the store.
        RemoveCurrency(GoldCurrencyObject, total, saveDataLocal: false);
        AddCurrency(GoldCurrencyObject, total, WalletInventoryEventTypes.AddFast, saveDataLocal: true);
    }
}
