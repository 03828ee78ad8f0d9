/*
 * Moves fish between the catches and the aquarium and keeps the aquarium's gold in step with them.
 * Both directions go through Move, which settles the gold earned so far before the fish change.
 * Loading calls the private steps at the end, which widen the aquarium, recount its rate and share
 * it for the first time.
 */
using Tessaloom.Online.Records;

namespace FishingMiniGame;

public sealed partial class FishingMiniGameManager
{
    private const string AquariumHeading = "<b>Inventory (Aquarium One) ►</b>";

    /// <summary>The aquarium as the player's public card shows it.</summary>
    public PlayerCardAquariumData PublicAquarium => new()
    {
        Inventory = SerializedInventoryForCatches.Of(AquariumOneInventory, emptySlot: ""),
        Customisation = Data.AquariumCustomisationData,
    };

    private AquariumGoldCollectionSystem Gold => Data.AquariumOneGoldCollectionData;

    public void AddToAquariumOneInventory(int index, bool saveDataLocal) =>
        Move(Catches, index, AquariumOneInventory, "Adding", saveDataLocal);

    public void RemoveFromAquariumOneInventory(int index, bool saveDataLocal) =>
        Move(AquariumOneInventory, index, Catches, "Removing", saveDataLocal);

    /// <summary>Pays the buckets into the wallet and returns what they held.</summary>
    public int CollectAquariumOneGold(DateTime serverTime, bool saveDataLocal)
    {
        // Counts the gold up to serverTime before emptying the buckets; the unfinished day's pot
        // stays.
        var gold = Gold.CollectGold(serverTime);
        if (gold > 0)
        {
            RecordTelemetry(FishingTelemetryEvent.ActionGoldEarnedByAquarium, gold);
            Pay(gold, saveDataLocal: true);
        }

        // Even buckets of nothing must be saved as gone, or they would block the fish's earnings again after a restart.
        SaveIf(saveDataLocal);
        return gold;
    }

    private void Move(Inventory from, int index, Inventory to, string deed, bool saveDataLocal)
    {
        var fish = (FishItem)from.Content[index]!;
        // Time up to now must be counted at the old rate. At 60 gold per hour, half an hour banks
        // 30 before a new fish raises the rate.
        Gold.ProcessTime(Now);
        // The fish leaves its old slot only once the other inventory has taken it, so a full
        // target loses nothing.
        if (Put(to, fish, 1, "(Aquarium One) ►</b> " + deed, saveDataLocal: false))
        {
            RemoveItemAtWithPop(from, fish, index, 1, saveDataLocal: false);
            CountRate();
        }

        SaveIf(saveDataLocal);
    }

    private void CountRate() =>
        Gold.CurrentGoldPerHour = AquariumOneInventory.Items.OfType<FishItem>().Sum(fish => fish.FishItemObject.GoldPerHour);

    private void ExpandAquariumOneInventoryCollectionSize()
    {
        var slots = AquariumOneInventory.Content.Length;
        // Loading gives the aquarium its saved length, so one saved with 10 slots grows to 20
        // here. A longer one is kept. Settle does the saving.
        if (slots >= AquariumSlots)
            return;

        QLog.Log($"{AquariumHeading} AquariumOneInventory array expanding from {slots} to {AquariumSlots}.");
        AquariumOneInventory.Grow(AquariumSlots);
        QLog.Log($"{AquariumHeading} AquariumOneInventory array expanded and saved.");
    }

    private void RecalculateAquariumRate()
    {
        // The rate comes first here, unlike in Move, so the time since the last save is counted at
        // the rate of the fish just loaded.
        CountRate();
        Gold.ProcessTime(Now);
        QLog.Log($"{AquariumHeading} Recalculated gold per hour rate.");
    }

    private void ForcePlayerCardUpdateOnLaunchHack()
    {
        if (Data.AquariumCustomisationData.ColourScheme.Length > 0)
            return;

        LootLockerMetadata.Instance.UpdateAquarium();
        Data.AquariumCustomisationData.ColourScheme = ColourScheme.Default;
    }
}
