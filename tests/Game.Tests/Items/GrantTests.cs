/*
 * Checks the rules for giving and paying beneath the screens: grants, costs, wallet events,
 * weighted boxes and rune levels. The tests call the managers directly and read the result from
 * the balances and slots, with the headless game supplying the running world, the saves and the
 * toasts. A grant is all or nothing, so refusals are checked by comparing a text of all holdings
 * from before and after.
 */
using Tessaloom.Harness;
using Tessaloom.Items.Keepsakes;
using Tessaloom.Items.Kinds;
using Tessaloom.Items.Rewards;
using Tessaloom.Items.Runes;
using Tessaloom.Items.Wallet;
using Tessaloom.Kit.Inventories;
using ZOreraveva;
using static Tessaloom.Tests.Items.Belongings;

namespace Tessaloom.Tests.Items;

public sealed class GrantTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The five lines end up in five different inventories, and the restart shows that each was
    /// written to disk. Amounts don't always carry over: the wand line asks for 3 and leaves one,
    /// while the two clovers take a slot each.
    /// </summary>
    [Fact]
    public void EveryInventoryThatARewardTouchesIsSaved()
    {
        Assert.True(Grant.Give(
            [Line("Wand_4E", 3), Line("MALuckyClover", 2), Line(KeyItemIds.GIPCard, 5), Line("MFZSeasideSwing"), Line(CurrencyIds.OldTablet, 7)]));

        game.Restart();

        Assert.Equal(1, Collection.GetQuantity("Wand_4E"));
        Assert.Equal("MALuckyClover:1 MALuckyClover:1", Slots(ArtifactsInventoryManager.Instance.ArtifactsInventory));
        Assert.Equal("KIGIPCard", Slots(KeyItemsInventoryManager.Instance.KeyItemsInventory));
        Assert.Equal("MFZOriginalLoFiTunes MFZSeasideSwing", Slots(MusicInventoryManager.Instance.MusicInventory));
        Assert.Equal(7, Balance(CurrencyIds.OldTablet));
    }

    /// <summary>
    /// In the first row the price is covered but two pieces meet one free slot. In the second there
    /// is room, but 30 gems don't cover 31. The gold line would fit in both cases and must still
    /// not be paid out.
    /// </summary>
    [Theory]
    [InlineData(1, 1, Grant.NoRoom)]
    [InlineData(2, 31, "Not enough Gems.")]
    public void ARefusalSaysWhyAndChangesNothing(int freeSlots, int price, string toast)
    {
        SetBalance(CurrencyIds.Gems, 30);
        FillCollection("Wand_0C", freeSlots);
        var before = Everything();

        Assert.False(Grant.Give([Line(CurrencyIds.Gold, 5), Line("Sword_0C"), Line("Sword_1U")], Cost.In(CurrencyIds.Gems, price)));

        Assert.Equal(before, Everything());
        game.WaitFor(toast);
    }

    /// <summary>
    /// Adding the largest int twice would overflow to a negative balance, so the sum has to stop at
    /// the limit. Paying 5 then counts down from the limit itself.
    /// </summary>
    [Fact]
    public void ABalanceStopsAtTheLargestNumber()
    {
        Assert.True(Grant.Give([Line(CurrencyIds.Gold, int.MaxValue), Line(CurrencyIds.Gold, int.MaxValue)]));
        Assert.Equal(int.MaxValue, Gold);

        Assert.True(Cost.In(CurrencyIds.Gold, 5).TryPay());
        Assert.Equal(int.MaxValue - 5, Gold);
    }

    /// <summary>
    /// The first removal asks for 30 with 29 held, the second for 30 once one more gem makes it
    /// exactly 30. The four calls may yield only two announcements, in this order.
    /// </summary>
    [Fact]
    public void TheWalletAnnouncesOnlyWhatHappened()
    {
        var (wallet, heard) = (WalletInventoryManager.Instance, new List<WalletInventoryEventTypes>());
        SetBalance(CurrencyIds.Gems, 0);
        game.World.Events.Listen<WalletInventoryEvent>(change => heard.Add(change.EventType));

        Line(CurrencyIds.Gems, 29).AddToInventory(WalletInventoryEventTypes.AddAnimated);
        wallet.RemoveCurrency(wallet.GemsCurrency, 30, false);
        wallet.AddCurrency(wallet.GemsCurrency, 1, WalletInventoryEventTypes.RemoveFast, false);
        wallet.RemoveCurrency(wallet.GemsCurrency, 30, false);

        Assert.Equal([WalletInventoryEventTypes.AddAnimated, WalletInventoryEventTypes.RemoveFast], heard);
        Assert.Equal(0, Balance(CurrencyIds.Gems));
    }

    [Fact]
    public void AWeightedBoxDrawsByItsShownChancesAndRevealsEachDraw()
    {
        // The reveal inventory has to be in the scene before the box is opened, because the draws
        // are mirrored into it. Its three slots suffice as equal items stack.
        var reveal = game.World.Scenes.Root.AddChild(new Node()).Add(new Inventory(InventoryNames.LootboxReveal, 3));
        // Weights 1, 0 and 2 out of 3 give the shown chances 33.33, 0 and 66.67.
        LootboxItemDatabrain[] lines =
            [Line(CurrencyIds.OldTablet, 1, 1), Line(CurrencyIds.Gems, 1, 0), Line(CurrencyIds.ArcadeTicket, 1, 2)];
        var box = LootboxDatabrain.Of(
            new LootboxObject { Items = lines, RandomSelect = true, WeightedRandom = true, RandomAmount = 3000 });

        Assert.True(box.Open());

        Assert.Equal([33.33f, 0, 66.67f], box.LootboxItems.Select(line => line.PercentageChance));
        // A third of 3000 draws is about 1000 tablets, and the margin of 100 is nearly four
        // standard deviations, so chance rarely fails this.
        Assert.InRange(Balance(CurrencyIds.OldTablet), 900, 1100);
        // Each draw gives one item, so tablets and tickets adding up to 3000 proves that the line
        // with weight 0 was never drawn.
        Assert.Equal(3000, Balance(CurrencyIds.OldTablet) + Balance(CurrencyIds.ArcadeTicket));
        Assert.Equal(Balance(CurrencyIds.OldTablet), reveal.GetQuantity(CurrencyIds.OldTablet));
        Assert.Equal("first", Weights.Draw(["first", "second"], _ => 0));
    }

    [Fact]
    public void ARuneCountsItsLevelsFromZeroAndStopsAtTheLast()
    {
        var rune = (RuneItem)RunesInventoryManager.Instance.RunesInventory.Content[0]!;
        rune.LevelUpgradeCost.Value = [5, 10];
        // The first level costs 5 and leaves 9, which is short of the 10 for the second, so the
        // second call must change nothing.
        SetBalance(CurrencyIds.OldTablet, 14);

        RunesInventoryManager.Instance.LevelUpRune(rune);
        RunesInventoryManager.Instance.LevelUpRune(rune);
        game.WaitFor("Not enough Old Tablet.");
        Assert.Equal((1, 9), (rune.Level, Balance(CurrencyIds.OldTablet)));

        // Now the second level takes 10 of 100. The call after it finds the rune at its last level
        // and must not charge again, hence 90.
        SetBalance(CurrencyIds.OldTablet, 100);
        RunesInventoryManager.Instance.LevelUpRune(rune);
        RunesInventoryManager.Instance.LevelUpRune(rune);
        Assert.Equal((2, 90), (rune.Level, Balance(CurrencyIds.OldTablet)));
    }
}
