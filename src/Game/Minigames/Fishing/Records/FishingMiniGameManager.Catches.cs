/*
 * Handles the life of a catch: adding, locking, naming and selling it. Locks and names depend on
 * each other: a name locks the fish, and a named fish cannot be unlocked. Single and batch sales
 * share SellCatch, which pays and removes, while telemetry is recorded once per sale by whoever
 * started it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Tessaloom.Online.Time;
using static FishingMiniGame.FishingTelemetryEvent;

namespace FishingMiniGame;

public sealed partial class FishingMiniGameManager
{
    /// <summary>
    /// Server time dates the catches and drives the aquarium's gold, so both follow one clock.
    /// </summary>
    private static DateTime Now => LootLockerServerTime.Instance.ServerTime;

    private Inventory Catches => Collection_FishingCatchesInventory;

    /// <summary>False when the catches are full.</summary>
    public bool AddCatch(FishItemObject species, string rodID, string baitID, bool saveDataLocal)
    {
        var fish = (FishItem)species.GetMMInventoryItem();
        (fish.CaughtOn, fish.CaughtByRod, fish.CaughtByBait) =
            (Now.ToString("yyyy, MMM dd", CultureInfo.InvariantCulture), rodID, baitID);
        return Put(Catches, fish, 1, "(Fish Catches) ►</b> Adding", saveDataLocal);
    }

    public void ToggleCatchLockProtection(int index, bool toggle, bool saveDataLocal)
    {
        var fish = CatchAt(index);
        // A named fish stays locked until its name is cleared. Nothing is returned, so callers
        // must read IsLocked to learn the outcome.
        if (!toggle && fish.PetName.Length > 0)
        {
            Warn("Denied: Clear Pet Name first...");
            return;
        }

        fish.IsLocked = toggle;
        Catches.Announce(InventoryEventType.ContentChangedSlot, index);
        QLog.Log($"<b>Inventory (Fish Catches) ►</b> {fish.ItemID} is now {(toggle ? "Locked" : "Unlocked")}.");
        SaveIf(saveDataLocal);
    }

    /// <summary>A name locks the catch; the empty name only clears the old one.</summary>
    public bool SetPetName(int index, string name, bool saveDataLocal)
    {
        // The first matching arm decides the message. "Al" is too short, "Bob" passes, and 16
        // characters are too long. The empty name matches no refusal, which is how a name is
        // cleared.
        var refusal = name switch
        {
            _ when !PetNameCharacters().IsMatch(name) => "Name contains unsupported characters.",
            [' ', ..] => "Name cannot start with a space.",
            { Length: 1 or 2 } => "Name is too short.",
            { Length: > 15 } => "Name is too long.",
            _ => null,
        };
        if (refusal is not null)
        {
            Warn(refusal);
            return false;
        }

        CatchAt(index).PetName = name;
        Catches.Announce(InventoryEventType.ContentChangedSlot, index);
        // Locking does the saving for a new name. Clearing a name leaves the lock on, to be
        // released separately.
        if (name.Length > 0)
            ToggleCatchLockProtection(index, true, saveDataLocal: true);
        else
            SaveIf(saveDataLocal);
        return true;
    }

    public bool SellCatch(int index, bool saveDataLocal, bool isBatchSell)
    {
        var fish = CatchAt(index);
        if (fish.IsLocked)
        {
            AlertPopupsManager.Instance.ToastMessage("Protected by lock. Cannot sell.");
            return false;
        }

        // In a batch, SellAll records the total instead, so that the fish are not counted twice.
        if (!isBatchSell)
            RecordSale(ActionSoldSingle, 1, fish.FishItemObject.SellPrice);
        Pay(fish.FishItemObject.SellPrice, saveDataLocal);
        RemoveItemAtWithPop(Catches, fish, index, 1, saveDataLocal);
        return true;
    }

    /// <summary>
    /// Returns after starting the job; the sales then run over many frames.
    /// </summary>
    public void SellAllUnlockedCatches() => StartJob(SellAll());

    private static void Warn(string text) => AlertPopupsManager.Instance.ToastMessage(text, AlertPopupsManager.ToastStyles.Warning);

    private static void Pay(int gold, bool saveDataLocal) => WalletInventoryManager.Instance.AddCurrency(
        WalletInventoryManager.Instance.GoldCurrencyObject, gold, WalletInventoryEventTypes.AddFast, saveDataLocal);

    /// <summary>
    /// Selling three fish together for 120 gold records 1 action, 3 fish and 120 gold.
    /// </summary>
    private static void RecordSale(FishingTelemetryEvent action, int fishes, int gold)
    {
        RecordTelemetry(action, 1);
        RecordTelemetry(TotalFishesSoldVolume, fishes);
        RecordTelemetry(ActionGoldEarnedBySelling, gold);
    }

    /// <summary>
    /// Allows unaccented letters, digits and white space, and also the empty string.
    /// </summary>
    [GeneratedRegex(@"^[a-zA-Z0-9\s]*$")]
    private static partial Regex PetNameCharacters();

    /// <summary>
    /// The slot must hold a fish: an empty one gives null in spite of the return type, and callers
    /// use the result unchecked.
    /// </summary>
    private FishItem CatchAt(int index) => (FishItem)Catches.Content[index]!;

    // From the last slot down, so that closing a gap moves no fish that is still to come.
    private IEnumerable<Wait> SellAll()
    {
        // Input stays blocked over all the frames, so the player cannot shift the slots during the
        // walk.
        AlertPopupsManager.Instance.BlockInput(true, loading: true);
        var (fishes, gold) = (0, 0);
        for (var index = Catches.Content.Length - 1; index >= 0; index--)
        {
            if (Catches.ItemAt(index) is FishItem { IsLocked: false } fish)
            {
                (fishes, gold) = (fishes + 1, gold + fish.FishItemObject.SellPrice);
                // Neither the record nor the wallet is saved for each fish; both are written once
                // after the loop.
                SellCatch(index, saveDataLocal: false, isBatchSell: true);
            }

            // One slot per frame, empty or not, so 200 slots take 200 frames.
            yield return Wait.Frame;
        }

        // Recorded before the save below, so that the telemetry goes out in the same write as the
        // emptied slots.
        if (fishes > 0)
            RecordSale(ActionSoldAll, fishes, gold);
        SaveDataToLocal();
        WalletInventoryManager.Instance.SaveInventory();
        AlertPopupsManager.Instance.BlockInput(false, loading: true);
    }
}
