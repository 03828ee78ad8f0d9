/*
 * Covers what a player can do with caught fish: naming, locking and selling them, and carrying old
 * records forward. The selling test works through the buttons, while the naming test calls the
 * manager and looks for its messages. A name also locks the fish, and locked fish are passed over
 * by a sale, so the two features are tested together. Restarts show that the outcome was saved.
 */
using FishingMiniGame;
using Tessaloom.Harness;
using Tessaloom.Items.Kinds;
using Tessaloom.Items.Wallet;

namespace Tessaloom.Tests.Fishing;

public sealed class CatchesTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    private static FishingMiniGameManager Fishing => FishingMiniGameManager.Instance;

    private static int Gold => WalletInventoryManager.Instance.GetCurrency(WalletInventoryManager.Instance.GoldCurrency);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Selling_spares_the_named_and_the_locked_and_closes_the_gaps()
    {
        game.GiveCatches("FishTinSprat", "FishPondPerch", "FishVoltEel", "FishMoonMola", "FishDozyCarp", "FishReedPike");
        var before = Gold;
        game.GoFishing();
        // Slot 1 is only named, never locked by hand, yet it must end up locked: unlocking is
        // denied for as long as the name stands.
        Taps("Catches", "Slot 1", "Name");
        game.Type("Pet name", "Percy");
        Taps("Save", "Unlock");
        game.WaitFor("Denied: Clear Pet Name first...");
        // Slot 3 is locked without a name, and selling it alone must fail even after the
        // confirmation.
        Taps("Close", "Slot 3", "Lock", "Sell", "Confirm");
        game.WaitFor("Protected by lock. Cannot sell.");
        Taps("Close", "Close", "Slot 0", "Sell", "Confirm", "Sell All");
        // The sprat has been sold singly by now. "Sell All" takes the eel, the carp and the pike
        // for 480 and leaves out the two locked fish.
        game.WaitFor("You will receive 480 Gold.");
        game.Tap("Confirm");
        game.Wait(4);
        // The two fish kept were in slots 1 and 3 and now fill slots 0 and 1, so slot 2 must have
        // nothing to tap.
        Assert.True(game.CanTap("Slot 1") && !game.CanTap("Slot 2"));

        game.Restart();
        var kept = Fishing.Collection_FishingCatchesInventory.Content.Take(3).Cast<FishItem?>();
        // The third entry is an empty slot, where each part prints as nothing and only the two
        // spaces remain. The mola has two spaces in a row because it is locked without a name.
        Assert.Equal(
            ["FishPondPerch Percy True", "FishMoonMola  True", "  "],
            kept.Select(fish => $"{fish?.ItemID} {fish?.PetName} {fish?.IsLocked}"));
        var record = Fishing.Data.TelemetryData;
        // 480 from the batch and 30 from the sprat make 510. The batch counts as one sale but
        // three fish, hence 4 fish sold in all.
        Assert.Equal((510, 510), (Gold - before, record.ActionGoldEarnedFromSelling));
        Assert.Equal((1, 1, 4), (record.ActionSoldSingle, record.ActionSoldAll, record.TotalFishesSoldVolume));
    }

    [Fact]
    public void A_pet_name_is_checked_and_clearing_it_leaves_the_lock()
    {
        game.GiveCatches("FishTinSprat");
        // The same object is inspected throughout, so naming must change the stored fish itself
        // and not replace it.
        var fish = (FishItem)Fishing.Collection_FishingCatchesInventory.Content[0]!;
        (string Name, string Refusal)[] refused =
        [
            ("!", "Name contains unsupported characters."), (" Bob", "Name cannot start with a space."),
            ("Al", "Name is too short."), (new string('a', 16), "Name is too long."),
        ];
        foreach (var (name, refusal) in refused)
        {
            Assert.False(Fishing.SetPetName(0, name, saveDataLocal: true));
            game.WaitFor(refusal);
        }

        // A refused name must not lock the fish as a side effect.
        Assert.False(fish.IsLocked);
        // "Bob" has 3 characters and "Sir Fin the 3rd" has 15, the shortest and longest lengths
        // allowed, next to the refused 2 and 16. The empty name is exempt from the minimum because
        // it clears the name, and it comes last to show that the lock outlives it.
        foreach (var name in new[] { "Bob", "Sir Fin the 3rd", "" })
        {
            Assert.True(Fishing.SetPetName(0, name, saveDataLocal: true));
            Assert.Equal((name, true), (fish.PetName, fish.IsLocked));
        }
    }

    [Fact]
    public void An_old_record_is_migrated_once_and_loses_only_what_the_catalogue_lost()
    {
        game.ExpectErrors("FishExtinct");
        // The stored record lists three fish but only one quantity, and one of the fish is unknown
        // to the catalogue. Loading has to cope with both.
        game.World.Saves.Save(nameof(FishingMiniGameData), new FishingMiniGameData
        {
            Serialized_AquariumOneInventory =
                new() { ContentType = ["FishGildedKing", "FishExtinct", "FishTinSprat"], ContentQuantity = [1] },
        });
        Tessaloom.Online.Cloud.LootLockerFiles.Instance.LootLockerSaveGameToCloud(nameof(CatchesTests));
        game.Restart();
        // The three entries grow to the tank's 20 slots. The king's 60 and the sprat's 2 gold an
        // hour make 62; the unknown fish adds nothing but the expected error.
        Assert.Equal(
            (20, 62), (Fishing.AquariumOneInventory.Content.Length, Fishing.Data.AquariumOneGoldCollectionData.CurrentGoldPerHour));

        // A third fish is added between the launches. The totals still speak of two afterwards, so
        // the second launch did not count the stored fish again.
        game.GiveCatches("FishMoonMola");
        game.Restart();
        Assert.Equal((2, 310), (Fishing.Data.TelemetryData.LifetimeFishCaught, Fishing.Data.TelemetryData.Prowess));
    }

    private void Taps(params string[] targets) => Array.ForEach(targets, game.Tap);
}
