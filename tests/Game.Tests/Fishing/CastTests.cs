/*
 * Plays the fishing loop from casting to landing or losing a fish, along with the refusals, the
 * radio and the score sent on leaving. Each test gets its own game at the menu, built with the
 * field and thrown away by Dispose. The tests act through the fishing button and wait for the
 * message the player would see, then compare the telemetry and inventories. Progress that should
 * last is checked after a restart.
 */
using FishingMiniGame;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Foundation.Sound;
using Tessaloom.Harness;
using Tessaloom.Items.Rewards;
using Tessaloom.Kit.Inventories;
using Tessaloom.Online.Leaderboards;
using Tessaloom.Progression.RewardTracks;
using ZOreraveva;

namespace Tessaloom.Tests.Fishing;

public sealed class CastTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    private static FishingMiniGameManager Fishing => FishingMiniGameManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_first_chapters_reward_is_enough_to_land_a_fish_lose_one_and_miss_a_bite()
    {
        game.ClearStages(5);
        // The reward for these five stages supplies the rod and the worms, so the test also proves
        // that a new player can start fishing with nothing else.
        Assert.True(MainCampaignLootboxRewardsProgression.Instance.CollectReward(0, 4));
        game.GoFishing();
        game.TackleUp();

        game.CastUntilBite();
        game.Tap(Angling.FishingButton);
        // One miss on purpose before the hits: a single mistake must not lose the fish.
        game.Reel(hit: false);
        game.ReelToTheEnd(hit: true);
        game.WaitFor("Caught!");
        var fish = Assert.IsType<Tessaloom.Items.Kinds.FishItem>(Assert.Single(Fishing.Collection_FishingCatchesInventory.Items));
        Assert.Equal(("2026, Jun 15", RodIds.Starter, BaitIds.Worms), (fish.CaughtOn, fish.CaughtByRod, fish.CaughtByBait));

        game.CastUntilBite();
        // The second bite is answered with the keyboard instead of the button; the step lets a
        // frame pass so that the key is handled before reeling begins.
        game.Press(Key.Space);
        game.Step();
        game.ReelToTheEnd(hit: false);
        game.WaitFor("It escaped...");

        game.CastUntilBite();
        // Waiting 1.1 seconds outlasts the bite, so the tap comes too late and the fish swims away
        // without any reeling.
        game.Wait(1.1f);
        game.Tap(Angling.FishingButton);
        game.WaitFor("It swam away...");
        game.WaitFor("Cast");
        // Three casts cost three worms whatever their outcome, and 7 are left. Only the first fish
        // takes up one of the 200 places.
        Assert.True(game.Sees("x 7") && game.Sees("1/200"));

        game.Restart();
        var record = Fishing.Data.TelemetryData;
        Assert.Equal(
            (3, 1, 1, 1),
            (record.TotalCasts, record.LifetimeFishCaught, record.TotalFailsFishEscape, record.TotalFailsFishSwamAway));
        Assert.Equal(Tessaloom.Items.Kinds.CheckItemRarityGrade.GetFishingProwessPoints(fish.RarityGrade), record.Prowess);
        // The equipped bait and the collection each hold a quantity, and the two must still agree
        // once loaded from the save.
        Assert.Equal((7, 7), (Fishing.EquippedBait!.Quantity, Fishing.Collection_FishingBaitInventory.GetQuantity(BaitIds.Worms)));
    }

    /// <summary>
    /// The obstacles are removed one at a time, in the order in which the cast checks them: rod,
    /// bait, then room in the catches. After each step the next reason must appear.
    /// </summary>
    [Fact]
    public void A_cast_that_cannot_be_made_says_why_and_costs_no_bait()
    {
        game.GoFishing();
        Assert.True(game.Sees("Clear chapter 1"));
        Refused("No fishing rod equipped.");

        Fishing.AddRod(FishingMiniGameManager.GetRod(RodIds.Beta)!, saveDataLocal: true);
        foreach (var tap in new[] { "Rod", "Equip", "Close" })
            game.Tap(tap);
        Assert.True(game.Sees("You need bait."));
        Refused("No fish bait equipped.");

        Fishing.AddBait(FishingMiniGameManager.GetBait(BaitIds.Worms)!, 1, saveDataLocal: true);
        foreach (var tap in new[] { "Bait", "Equip", "Close" })
            game.Tap(tap);
        game.GiveCatches(Enumerable.Repeat("FishTinSprat", 200));
        Refused("Your catches inventory is full!");
        // Three refused attempts count as no casts, and the only worm is still there.
        Assert.Equal((0, 1), (Fishing.Data.TelemetryData.TotalCasts, Fishing.EquippedBait!.Quantity));

        void Refused(string reason)
        {
            game.Tap(Angling.FishingButton);
            game.WaitFor(reason);
        }
    }

    [Fact]
    public void A_rod_that_draws_nothing_ends_the_cast_with_a_toast()
    {
        game.GoFishing();
        var stick = new FishingRodItemObject { Id = "Stick", Skin = "Fishing Rod/starter-rod" };
        // This rod is made up here with no fish in its lists and is not in the catalogue, so it
        // goes straight into the equipped inventory instead of through the tackle window.
        Fishing.Equipped_FishingRodInventory.AddItem(new Tessaloom.Items.Kinds.FishingRodItem(stick) { ItemID = stick.Id }, 1);
        Fishing.EquipBait(FishingMiniGameManager.GetBait(BaitIds.Worms)!, 1, saveDataLocal: false);

        game.Tap(Angling.FishingButton);
        game.WaitFor("Nothing is biting.");
        game.WaitFor("Cast");
        // The cast spends its bait even when nothing can bite: the single worm is gone, while the
        // button has returned to "Cast".
        Assert.True(game.Sees("No Bait"));
    }

    [Fact]
    public void The_radio_keeps_its_cassette()
    {
        string[] goods = [KeyItemIds.MiniRadio, "MFZSeasideSwing"];
        Assert.True(Grant.Give([.. goods.Select(id => new LootboxItemDatabrain(Catalogue.Get<InventoryItemObject>(id)))]));
        var tune = Catalogue.Get<MusicItemObject>(goods[1]).AudioClip.Name;
        game.GoFishing();
        // Makes sure that the tune is not already playing by itself, otherwise the check after
        // "Play" would prove nothing.
        Assert.NotEqual(tune, SoundManager.Instance.CurrentBGM);
        game.Tap("Radio");
        game.Tap("Play");
        Assert.Equal(tune, SoundManager.Instance.CurrentBGM);

        game.Restart();
        game.GoFishing();
        // Nobody taps the radio after the restart, so the chosen cassette must come from the save
        // and start on arrival.
        Assert.Equal(tune, SoundManager.Instance.CurrentBGM);
    }

    [Fact]
    public void Leaving_submits_a_members_prowess()
    {
        // The field's game already stands at the menu, so this test starts another one and
        // registers a new account on its way there.
        using var member = new HeadlessGame();
        member.ReachMenu(newAccount: "angler@example.com");
        member.GoFishing();
        FishingMiniGameManager.RecordTelemetry(FishingTelemetryEvent.FishingProwessLegacy, 300);
        FishingMiniGameManager.RecordTelemetry(FishingTelemetryEvent.FishingProwess, 20);
        member.Tap("Back");
        member.WaitForRoom(ScenesManager.MainMenuScene);
        var boards = LootLockerLeaderboard.Instance;
        member.World.Jobs.Start(boards.FetchFromLeaderboardRoutine(LootLockerLeaderboard.LeaderboardKey_Fishing_ProwessPoints));
        // The board adds both kinds of prowess: 300 legacy points and 20 current ones make 320.
        // Each wait passes frames until the fetched rank shows that sum.
        member.WaitUntil(() => boards.MyLeaderboardRank_Fishing_ProwessPoints.Score == 320);
    }
}
