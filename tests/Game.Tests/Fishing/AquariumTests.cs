/*
 * Follows fish from the catches into the aquarium and the gold they earn there while the player is
 * away. Most tests play through the fishing room's buttons and use the manager directly to set up
 * a full tank or to read the stored data. Time moves by restarting with an absence, after which
 * the gold system fills its daily buckets. The last test feeds that system two moments by hand, to
 * pin down its arithmetic without any screens.
 */
using FishingMiniGame;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;
using Tessaloom.Items.Wallet;
using Tessaloom.Online.Records;
using Tessaloom.Online.Session;

namespace Tessaloom.Tests.Fishing;

public sealed class AquariumTests
{
    private static FishingMiniGameManager Fishing => FishingMiniGameManager.Instance;

    private static int Gold => WalletInventoryManager.Instance.GetCurrency(WalletInventoryManager.Instance.GoldCurrency);

    [Fact]
    public void Three_days_away_fill_two_buckets_which_pay_once()
    {
        using var game = HeadlessGame.AtMenu();
        game.GiveCatches("FishEmberWyrm", "FishMoonMola");
        game.GoFishing();
        // "Slot 0" is right both times: once the first fish has moved to the tank, the second one
        // takes its place.
        foreach (var tap in new[] { "Catches", "Slot 0", "Add To Aquarium", "Slot 0", "Add To Aquarium" })
            game.Tap(tap);
        var before = Gold;

        game.Restart(away: TimeSpan.FromDays(3));
        OpenGold();
        game.WaitFor("Storage Full!");
        // The two fish earn 100 an hour together. The first bucket runs from noon to midnight, 12
        // x 100 = 1200, and the second covers a full day, 24 x 100 = 2400. With two buckets full,
        // the rest of the absence earns nothing.
        Assert.True(game.Sees("1200") && game.Sees("2400"));
        game.Tap("Gather");
        Assert.True(game.Sees("Currently earning Gold...") && game.Sees("Gold per hour: 100"));

        game.Restart();
        OpenGold();
        game.WaitFor("Not Ready");
        // 1200 + 2400 = 3600, measured from before the absence and after another restart, so the
        // gathered buckets were neither paid again nor lost. The telemetry must agree with the
        // wallet.
        Assert.Equal((3600, 3600), (Gold - before, Fishing.Data.TelemetryData.ActionGoldEarnedFromAquarium));

        void OpenGold()
        {
            game.GoFishing();
            game.VisitAquarium();
            game.Tap("Gold");
        }
    }

    [Fact]
    public void A_full_tank_refuses_a_fish_keeps_its_own_inside_and_is_shared_on_leaving()
    {
        using var game = HeadlessGame.AtMenu();
        game.GiveCatches(Enumerable.Repeat("FishTinSprat", 21));
        // Index 0 works for each round because the remaining catches move up. Twenty fish fill the
        // tank and the twenty-first stays behind to be refused.
        for (var i = 0; i < 20; i++)
            Fishing.AddToAquariumOneInventory(0, saveDataLocal: true);
        game.GoFishing();
        foreach (var tap in new[] { "Catches", "Slot 0", "Add To Aquarium" })
            game.Tap(tap);
        game.WaitFor("Aquarium is full!");
        game.Tap("Close");
        game.Tap("Close");

        game.VisitAquarium();
        foreach (var tap in new[] { "lagoon", "Names", "Occupants", "Remove", "Close" })
            game.Tap(tap);
        // Gives the fish time to swim about, so that the check below does not merely see where
        // they started.
        game.Wait(20);
        var tank = game.Find<FishTank>();
        // One fish was removed, so 19 remain at 2 gold an hour each, which makes 38.
        Assert.Equal(
            (19, 38),
            (tank.Spawned.Count(fish => fish.NameLabel.Active), Fishing.Data.AquariumOneGoldCollectionData.CurrentGoldPerHour));
        // A fish is inside when its overlap with the water is as wide as the fish itself. Only the
        // width is compared, not the height.
        Assert.All(
            tank.Spawned,
            fish => Assert.Equal(fish.Model.ScreenRect.Size.X, fish.Model.ScreenRect.Intersect(tank.Water.ScreenRect).Width, 0.1f));

        // Leaving the aquarium is what publishes it, so the shared record may only be fetched
        // after this.
        game.Tap("Back");
        game.WaitForRoom(ScenesManager.MiniFishingGameRoomScene);
        string? packed = null;
        game.World.Jobs.Start(
            LootLockerMetadata.Instance.RetrievePlayerAquariumRoutine(
                LootLockerPlayerAuth.Instance.LootLockerPlayerULID, text => packed = text));
        // The routine runs as a job and hands over its text through the callback, so frames have
        // to pass until it arrives.
        game.WaitUntil(() => packed is not null);
        var shared = PackedRecord.Unpack<PlayerCardAquariumData>(packed, "", "aquarium")!;
        // The record keeps all 20 slots: 19 fish first, then an empty entry for the one removed.
        Assert.Equal([.. Enumerable.Repeat("FishTinSprat", 19), ""], shared.Inventory.ContentType.AsEnumerable());
        Assert.Equal("lagoon", shared.Customisation.ColourScheme);
    }

    [Fact]
    public void A_fish_stays_in_the_tank_while_the_catches_are_full()
    {
        using var game = HeadlessGame.AtMenu();
        game.GiveCatches("FishEmberWyrm");
        Fishing.AddToAquariumOneInventory(0, saveDataLocal: true);
        // The order matters: the wyrm moves to the tank first, and only then do 200 sprats fill
        // the catches and leave no room for its return.
        game.GiveCatches(Enumerable.Repeat("FishTinSprat", 200));
        game.GoFishing();
        game.VisitAquarium();

        game.Tap("Occupants");
        game.Tap("Remove");

        game.WaitFor("Your catches inventory is full!");
        Assert.Equal("FishEmberWyrm", Assert.Single(Fishing.AquariumOneInventory.Items).ItemID);
    }

    [Fact]
    public void Buckets_of_nothing_stay_gone_once_gathered()
    {
        using var game = HeadlessGame.AtMenu();
        game.Restart(away: TimeSpan.FromDays(3));
        // An empty tank still closes a bucket at midnight, with 0 in it, and two such buckets are
        // stored like any others.
        Assert.Equal([0, 0], Fishing.Data.AquariumOneGoldCollectionData.CollectionBox);

        // Gathering at the clock's present time, followed by a restart without an absence, leaves
        // no midnight in between that could add a new bucket.
        Fishing.CollectAquariumOneGold(game.Clock.GetUtcNow().UtcDateTime, saveDataLocal: true);
        game.Restart();

        Assert.Empty(Fishing.Data.AquariumOneGoldCollectionData.CollectionBox);
    }

    /// <summary>
    /// Case 1: 23:00 to midnight gives a bucket of 1000, then 1.5 hours leave 1500 in the pot. Case
    /// 2: two full buckets stop the earning, so 60 more hours add nothing. Case 3: half an hour at
    /// 5 is 2.5, which becomes 3, and reaching midnight exactly closes the bucket. Case 4: a rate
    /// of 0 still makes a bucket. Case 5: a clock that goes back earns nothing.
    /// </summary>
    [Theory]
    [InlineData(1000, 23, 25.5, new[] { 1000 }, 1500)]
    [InlineData(100, 12, 84, new[] { 1200, 2400 }, 0)]
    [InlineData(5, 23.5, 24, new[] { 3 }, 0)]
    [InlineData(0, 12, 30, new[] { 0 }, 0)]
    [InlineData(100, 12, 11, new int[0], 0)]
    public void Gold_gathers_by_the_hour_into_a_bucket_each_midnight(
        int rate, double fromHour, double toHour, int[] buckets, double pot)
    {
        using var game = new HeadlessGame();
        var day = new DateTime(2026, 6, 15);
        var gold = new AquariumGoldCollectionSystem { CurrentGoldPerHour = rate };
        // The first call on a new system only sets the starting time; all the gold comes from the
        // span up to the second call.
        gold.ProcessTime(day.AddHours(fromHour));
        gold.ProcessTime(day.AddHours(toHour));

        Assert.Equal(buckets, gold.CollectionBox);
        Assert.Equal(pot, gold.ActiveDailyGold, 6);
        // The later of the two times is kept, so after a clock set back the same hours cannot be
        // earned twice.
        Assert.Equal(day.AddHours(Math.Max(fromHour, toHour)), gold.LastUpdateTime);
    }
}
