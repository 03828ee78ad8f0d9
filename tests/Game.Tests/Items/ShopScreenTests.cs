/*
 * Plays through the shop with taps: skins, refused purchases, double taps, the supply box, free
 * daily offers and the seasonal shop. Each test sets a balance that fits its case, buys through
 * the same popups as a player, and checks both the figures on screen and the stored holdings.
 * Restarts show what was saved, and moving the game's clock brings on the next day or the season.
 */
using Tessaloom.Harness;
using Tessaloom.Items.Kinds;
using Tessaloom.Items.Rewards;
using Tessaloom.Items.Shop;
using Tessaloom.Items.Skins;
using Tessaloom.Items.Wallet;
using Tessaloom.Online.Ads;
using ZOreraveva;
using static Tessaloom.Tests.Items.Belongings;

namespace Tessaloom.Tests.Items;

public sealed class ShopScreenTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    private static int Gems => Balance(CurrencyIds.Gems);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABoughtSkinIsWornAtOnceAndAfterARestart()
    {
        const string Chef = "build-hat-04-chef";
        // The balance is exactly the price, so a remainder of 0 shows that the pack was paid for
        // once and in full.
        SetBalance(CurrencyIds.Gems, Catalogue.Get<ShopProductItemObject>("SHatsPack01").ProductItemCost);
        game.TapAll("Shop tab", "Skins", "Hat Stand Pack", "Buy", "Gear tab", "Skins", "Top Hat", Chef);
        Assert.Equal(0, Gems);
        AssertEveryVornWearsIt();

        game.Restart();
        game.TapAll("Gear tab", "Skins");
        AssertEveryVornWearsIt();
        Assert.True(game.CanTap("Top Hat"));
        game.TapAll("Shop tab", "Skins", "Hat Stand Pack");
        game.WaitFor("Skin pack already bought.");
        Assert.False(game.CanTap("Buy"));

        void AssertEveryVornWearsIt()
        {
            // Several figures of Vorn can be on screen at once, and each must show the new hat.
            // The check for an empty list is needed because Assert.All passes when there is
            // nothing to check.
            var figures = game.World.Scenes.Root.AllBelow<SetPlayerVornSkin>().Where(figure => figure.IsRunning).ToList();
            Assert.NotEmpty(figures);
            Assert.All(figures, figure => Assert.Equal(
                SkinPart.Hat.Entry(Chef), Assert.Single(figure.SpineSkinApplicator.SkinEntries, entry => entry.Contains("Hat/"))));
        }
    }

    /// <summary>
    /// Each row lacks one thing only. The box costs 100, so 99 gems fail even with room for 10
    /// pieces, while 100 gems fail with 0 and with 2 free slots. The gold products need no room, so
    /// the price alone stops them.
    /// </summary>
    [Theory]
    [InlineData("Supplies", "Supply Box", 99, 10, "Not enough Gems.")]
    [InlineData("Supplies", "Supply Box", 100, 0, Grant.NoRoom)]
    [InlineData("Supplies", "Supply Box", 100, 2, Grant.NoRoom)]
    [InlineData("Supplies", "Cart of gold", 89, 10, "Not enough Gems.")]
    [InlineData("Skins", "Funny Pack", 1, 10, "Not enough Gems.")]
    [InlineData("Curios", "Slingshot", 1, 10, "Not enough Gold.")]
    public void ARefusedPurchaseChangesNothing(string tab, string product, int gems, int room, string toast)
    {
        SetBalance(CurrencyIds.Gems, gems);
        FillCollection("Wand_4E", leaving: room);
        var before = Everything();

        // Asking again and again must not fish a small box out of the pool either.
        game.TapAll(["Shop tab", tab, product, .. Enumerable.Repeat("Buy", 30)]);

        game.WaitFor(toast);
        Assert.Equal(before, Everything());
    }

    /// <summary>
    /// Popups are opened and closed first, since a handler left over from an earlier opening would
    /// make one tap buy twice.
    /// </summary>
    [Theory]
    [InlineData("Supply Box", 100, 0)]
    [InlineData("Sack of gold", 30, 10200)]
    [InlineData("Cart of gold", 90, 30900)]
    public void ADoubleTapInAReopenedShopBuysOnce(string product, int price, int gold)
    {
        SetBalance(CurrencyIds.Gems, 1000);
        game.TapAll("Shop tab", "Sack of gold", "Close", product, "Close", "Gear tab", "Shop tab", product);
        game.Wait(0.5f);
        // The spot is remembered before the first tap, so the second one lands there whatever the
        // popup has done in the meantime.
        var buy = game.Find<ShopPurchaseConfirmationPopup>().Purchase.ScreenRect.Center;
        game.TapAt(buy);
        game.TapAt(buy);
        game.Wait(2);

        // A new player owns 500 gold. The bar has to reach the same total that the restart then
        // reads from the save.
        Assert.Equal(Tessaloom.Theme.Ui.Number(500 + gold), WalletInventoryListener.Instance.GoldAmount.Text);
        game.Restart();
        Assert.Equal((1000 - price, 500 + gold), (Gems, Gold));
    }

    [Fact]
    public void TheSupplyBoxRevealsWhatItGaveAndKeepsIt()
    {
        SetBalance(CurrencyIds.Gems, 200);
        game.Tap("Shop tab");
        // Two rounds, because the second reveal must list its own pieces only, without those left
        // from the first.
        for (var box = 0; box < 2; box++)
        {
            var held = Collection.NumberOfFilledSlots;
            game.TapAll("Supply Box", "Buy");
            // While the box is opening, neither leaving the shop nor collecting may be possible.
            Assert.False(game.CanTap("Gear tab") || game.CanTap("Collect"));

            game.WaitFor("Collect");
            // New pieces go behind those already held, so whatever follows the old count came out
            // of this box.
            var gained = Collection.Items.Skip(held).ToList();
            Assert.NotEmpty(gained);
            Assert.Equal(gained.Select(piece => piece.ItemID), LootboxAnimator.Instance.Inventory.Items.Select(piece => piece.ItemID));
            Assert.All(gained, piece => Assert.True(game.Sees(piece.ItemName)));
            game.Tap("Collect");
        }

        var owned = Slots(Collection);
        game.Restart();
        Assert.Equal((owned, 0), (Slots(Collection), Gems));
    }

    /// <summary>
    /// A day has five claims, one marked FREE and four counted down from 4/4, each worth 30 gems on
    /// top of the starting 100. The new day has to be noticed both at a launch and while the game
    /// is running.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FreeGemsRunOutAndComeBackAtMidnight(bool closedOvernight)
    {
        game.Tap("Shop tab");
        foreach (var label in (string[])["FREE", "4/4", "3/4", "2/4", "1/4"])
        {
            game.WaitFor(label);
            // A label such as 4/4 is not a price, so the currency icon beside it must be hidden.
            Assert.DoesNotContain(
                game.World.Scenes.All<ShopProductButton>(), card => card.ProductPrice.Text == label && card.ProductPriceIcon.IsVisible);
            game.Tap("Free Gems");
            game.Wait(6);
        }

        // An hour later it is still the same day: the tap must give nothing, and the total stays
        // at 100 + 5 × 30 = 250.
        game.Restart(away: TimeSpan.FromHours(1));
        game.TapAll("Shop tab", "Free Gems");
        game.Wait(6);
        Assert.Equal(100 + 5 * 30, Gems);

        if (closedOvernight)
            game.Restart(away: TimeSpan.FromHours(12));
        else
            game.Clock.Advance(TimeSpan.FromHours(12));
        game.Wait(2);
        game.TapAll("Shop tab", "Free Gems");
        Assert.Equal(100 + 6 * 30, Gems);
    }

    [Fact]
    public void AMissingVideoCostsNoUseButOneClosedEarlyDoes()
    {
        game.TapAll("Shop tab", "Free Gold", "Free Gold", "Close video");
        game.WaitFor("3/4");
        AdPlayer.Instance.State = AdPlacementState.NoFill;
        game.WaitFor("N.A.");
        game.Tap("Free Gold");

        game.WaitFor(RewardedVideo.Unavailable);
        // The count of 2 is the first claim and the video closed early. The tap without an
        // available video adds nothing to it.
        Assert.Equal((5500, 2), (Gold, ShopManagerData.LoadInt(nameof(ShopManagerData.DailyGoldRewardedVideoWatched))));
    }

    [Fact]
    public void TheSecretShopOpensInItsSeasonAndShowsCandyOnlyWhileItIsOnShow()
    {
        game.Tap("Shop tab");
        Assert.False(game.CanTap("Secret Shop"));

        // The time away is the target day minus the game's present time, so the restart lands in
        // the season whatever day the clock began on.
        game.Restart(away: new DateTimeOffset(2026, 10, 31, 12, 0, 0, TimeSpan.Zero) - game.Clock.GetUtcNow());
        game.Receive(1000, CurrencyIds.HalloweenGummyCandy);
        game.TapAll("Shop tab", "Secret Shop", "Speed Flames", "Buy");
        var bar = WalletInventoryListener.Instance;
        Assert.Equal((true, false), (bar.HalloweenGummyCandyAmount.IsVisible, bar.GoldAmount.IsVisible));
        Assert.Equal(1, ShopManagerData.LoadInt(nameof(ShopManagerData.HalloweenSpikesSpeedBought)));

        // Leaving for another tab must bring the gold back, and so must returning to the shop,
        // which may not reopen with the candy bar.
        foreach (var tab in (string[])["Gear tab", "Shop tab"])
        {
            game.Tap(tab);
            Assert.Equal((false, true), (bar.HalloweenGummyCandyAmount.IsVisible, bar.GoldAmount.IsVisible));
        }
    }
}
