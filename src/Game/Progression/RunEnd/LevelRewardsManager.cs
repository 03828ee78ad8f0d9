/*
 * Works out what a run pays and moves it into the wallet. Gold and kills are added up, turned into
 * gold by the game mode and into candy during the events, and put into RewardsInventory.
 * GiveRewards then pays out that whole inventory, so it is meant to be called once for a run.
 */
using ProgressionSystem;
using Tessaloom.Combat;
using Tessaloom.Items.Wallet;
using Tessaloom.Progression.Calendar;

namespace Tessaloom;

/// <summary>Turns a run's gold and kills into currency, won or lost.</summary>
public sealed class LevelRewardsManager : Singleton<LevelRewardsManager>
{
    private static readonly string[] CandyEvents = [CalendarEventIds.PreHalloween, CalendarEventIds.Halloween];

    /// <summary>What this run pays, for the end screens to show. Every run starts with an empty one.</summary>
    public required Inventory RewardsInventory { get; init; }

    public void AddReward(InventoryItem item, int amount) => RewardsInventory.AddItem(item, amount);

    public void GiveRewards()
    {
        var wallet = WalletInventoryManager.Instance;
        var earned = RunVariables.Current.GoldEarned.Value + RunVariables.Current.MobsKilled.Value;
        // Runs once for each event that is on, so two at the same time pay candy twice. The
        // division drops the remainder: 100 gives 33.
        foreach (var _ in CandyEvents.Select(Catalogue.Get<CalendarEventObject>).Where(CalendarEventsManager.Instance.IsRunningNow))
            AddReward(wallet.HalloweenGummyCandyCurrencyObject.GetMMInventoryItem(), earned / 3);

        AddReward(wallet.GoldCurrencyObject.GetMMInventoryItem(), GameMode.Instance.CurrentGameMode switch
        {
            GameModeTypes.BossesBattle => earned * 2,
            GameModeTypes.Hunt => (int)MathF.Round(earned * 1.5f),
            _ => earned,
        });

        // Takes in currencies that AddReward put there earlier in the run as well. Other items are
        // passed over here.
        foreach (var currency in RewardsInventory.Items.OfType<CurrencyItem>())
            wallet.AddCurrency(currency, currency.Quantity, WalletInventoryEventTypes.AddFast, true);
    }
}
