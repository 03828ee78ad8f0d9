/*
 * Checks the arcade's prize counter and its coupons: buying, filtering by kind and redeeming for
 * games played. AtCounter hands out tickets and opens the counter, the tests tap as a player
 * would, and Held looks up what arrived in the item's own inventory. Purchases and coupons are
 * checked again after a restart, when only saved state is left.
 */
using Arcade;
using Tessaloom.Harness;
using Tessaloom.Kit.Inventories;
using ZOreraveva;

namespace Tessaloom.Tests.Minigames;

public sealed class PrizeTests
{
    [Theory]
    [InlineData("Shark Head", "build-hat-21-shark-head", 900)]
    [InlineData("Funny Pack", "build-mouth-02-tongue", 1100)]
    [InlineData("War Horn", "MAWarHorn", 800)]
    [InlineData("Mini Radio", "KIMiniRadio", 700)]
    [InlineData("Seaside Swing", "MFZSeasideSwing", 500)]
    [InlineData("Beta Rod", "FRBetaRod", 1000)]
    public void A_prize_is_sold_once_to_who_can_pay_and_is_still_owned_after_a_restart(string name, string item, int cost)
    {
        using var game = AtCounter(cost - 1);
        game.Tap(name);
        game.Tap("Buy");
        game.WaitFor("Not enough Arcade Ticket.");
        Assert.Equal(0, Held(item));

        // For a price of 900 the wallet goes from 899 to 1800, and 900 remain after buying. That
        // would pay for a second one, so it is the sale itself and not a lack of tickets that
        // takes the prize off the counter.
        ArcadeWallet.AddTickets(cost + 1);
        game.Tap("Buy");
        Assert.False(game.CanTap(name));

        game.Restart();
        Assert.Equal((1, cost), (Held(item), ArcadeWallet.Tickets));
        game.OpenArcade("Prizes");
        Assert.False(game.CanTap(name));
    }

    [Fact]
    public void Bait_stays_on_sale_and_each_tap_buys_once()
    {
        using var game = AtCounter(1000);
        // A purchase brings 5 shrimp for 80 tickets, so three leave 15 and 760. If one tap bought
        // twice, the first round would already show 10 and 840.
        for (var bought = 1; bought <= 3; bought++)
        {
            game.Tap("Glow Shrimp");
            game.Tap("Buy");
            Assert.Equal((5 * bought, 1000 - 80 * bought), (Held("FBGlowShrimp"), ArcadeWallet.Tickets));
        }

        Assert.True(game.Sees("760"));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(12, true)]
    public void The_filter_keeps_one_kind_including_that_of_a_running_event(int month, bool festive)
    {
        using var game = AtCounter(0, new DateTimeOffset(2026, month, 20, 12, 0, 0, TimeSpan.Zero));
        Assert.Equal(festive, game.CanTap("Santa Claus Pack"));

        game.Tap("Filter");
        game.Tap("Fish Bait");
        // One step lets the filter take effect before the cards are read.
        game.Step();

        // Order counts here, so the festive bait has to come last; outside the event the spread
        // adds nothing.
        Assert.Equal(
            ["PGlowShrimp", "PBaitBucket", "PStarJelly", .. festive ? new[] { "PFestiveJelly" } : []],
            game.World.Scenes.All<ArcadePrizeItemManager>().Select(card => card.ArcadePrizeItemObject.Id));
    }

    [Fact]
    public void Both_games_count_towards_coupons_and_the_card_opens_its_prizes()
    {
        using var game = AtCounter(5000);
        // The play counts are written straight into the records. Together they make 5, enough for
        // the 8-Bit Eye and the GIP Card but not for Blueberry.
        var record = ArcadeManager.Instance.ArcadeGamesData;
        (record.Data_WhackADavadu.PlayedTimes, record.Data_DuvedeziEatsMeat.PlayedTimes) = (3, 2);
        Assert.False(game.CanTap("Mech Chassis"));
        game.Tap("Free Prizes");

        game.Redeem("Blueberry");
        game.WaitFor("Play more Arcade games!");
        game.Redeem("8-Bit Eye");
        Assert.False(game.Sees("Greatly Important Player"));
        game.Redeem("GIP Card");
        game.WaitFor("Greatly Important Player");

        game.Restart();
        Assert.Equal((1, 1, 0), (Held("build-eye-16-pixel"), Held(KeyItemIds.GIPCard), Held("build-base-05-blueberry")));
        game.OpenArcade("Prizes");
        Assert.True(game.CanTap("Mech Chassis"));
        game.Tap("Free Prizes");
        // Exactly two marks: the refused Blueberry must not appear as redeemed after the restart.
        game.WaitUntil(() => game.Texts.Count(text => text == "REDEEMED") == 2);
    }

    private static HeadlessGame AtCounter(int tickets, DateTimeOffset? now = null)
    {
        var game = HeadlessGame.AtMenu(now: now);
        ArcadeWallet.AddTickets(tickets);
        game.OpenArcade("Prizes");
        return game;
    }

    /// <summary>
    /// The item itself names the inventory it belongs to, so hats, artifacts, bait and key items
    /// can be counted alike.
    /// </summary>
    private static int Held(string item) =>
        Inventory.Find(Catalogue.Get<InventoryItemObject>(item).TargetInventoryName)!.GetQuantity(item);
}
