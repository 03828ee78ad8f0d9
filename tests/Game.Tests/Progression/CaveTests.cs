/*
 * Checks the cave: the patrol that earns gold while the player is away, the upgrade bought with
 * gems, and the figures that live there. Time away is simulated by restarting the game with a
 * span, and the cave must be entered again before its buttons can be tapped. Pay is measured as
 * the difference in the wallet around a tap on Collect.
 */
using Tessaloom.Harness;
using Tessaloom.Items.Wallet;
using Tessaloom.Progression.Cave;
using Venture;
using ZOreraveva;

namespace Tessaloom.Tests.Progression;

public sealed class CaveTests
{
    private static WalletInventoryManager Wallet => WalletInventoryManager.Instance;

    private static int Gold => Wallet.GetCurrency(Wallet.GoldCurrencyObject);

    private static int Gems => Wallet.GetCurrency(Wallet.GemsCurrencyObject);

    private static int Level => VornCaveManager.Instance.VornCaveData.VornCaveLevel;

    /// <summary>
    /// The patrol earns 5,150 gold an hour for at most six hours: three hours pay 15,450, ten hours
    /// only 30,900. Below the limit it goes on earning while the game loads, hence the margin of
    /// 30; at the limit the sum is exact.
    /// </summary>
    [Theory]
    [InlineData(3, 15_450, 30)]
    [InlineData(10, 30_900, 0)]
    public void ThePatrolPaysForTheTimeAwayAndSetsOutAgain(int hoursAway, int pay, int earnedWhileLoading)
    {
        using var game = HeadlessGame.AtMenu();
        game.EnterCave();
        var before = Gold;

        game.Restart(TimeSpan.FromHours(hoursAway));
        game.EnterCave();
        game.Tap("Collect");

        Assert.InRange(Gold - before, pay, pay + earnedWhileLoading);

        before = Gold;
        game.Restart();
        game.EnterCave();
        // The countdown shows that collecting began a new six-hour patrol. Only the seconds since
        // then may be paid, not the earlier sum again.
        game.WaitFor("Ends in: 05:59");
        game.Tap("Collect");

        Assert.InRange(Gold - before, 0, 30);
    }

    [Fact]
    public void TheUpgradeTakesItsPriceOnceAndLengthensThePatrol()
    {
        using var game = HeadlessGame.AtMenu();
        game.EnterCave();
        // Emptying the purse makes the border exact: 499 gems are refused and stay, and one more
        // makes the price of 500.
        Wallet.RemoveCurrency(Wallet.GemsCurrencyObject, Gems, true);

        UpgradeAfterEarning(499, "Not enough Gems.");
        Assert.Equal((1, 499), (Level, Gems));
        UpgradeAfterEarning(1, "Cave Lv. 2");
        Assert.Equal((2, 0), (Level, Gems));
        UpgradeAfterEarning(900, "highest level");
        // Takes what the patrol has earned so far, so that the next sum holds only the time away.
        game.Tap("Collect");

        var before = Gold;
        game.Restart(TimeSpan.FromHours(9));
        game.EnterCave();
        game.Tap("Collect");

        // Level 2 stretches the patrol from six hours to eight at the same rate, so nine hours
        // away pay for eight. The 900 gems are untouched because there was no further level to
        // buy.
        Assert.Equal((2, 900, 8 * 5150), (Level, Gems, Gold - before));

        void UpgradeAfterEarning(int gems, string answer)
        {
            Wallet.AddCurrency(Wallet.GemsCurrencyObject, gems, WalletInventoryEventTypes.AddFast, true);
            game.Tap("Upgrade");
            game.WaitFor(answer);
        }
    }

    [Fact]
    public void OnlyMobsPastTheirLastMilestoneMoveIn()
    {
        using var game = HeadlessGame.AtMenu();
        var mobs = Catalogue.All<EnemyItemObject>();
        // One death short of 10,000 keeps a mob out, and exactly 10,000 lets it in. The counts are
        // set before the cave is entered.
        mobs[0].AddDeathCount(9_999);
        mobs[2].AddDeathCount(10_000);
        mobs[5].AddDeathCount(10_000);

        game.EnterCave();

        var buddies = game.World.Scenes.All<CaveBuddy>().Where(buddy => buddy.IsRunning).Select(buddy => buddy.Node).ToList();
        Assert.Equal([mobs[2].ItemName, mobs[5].ItemName], buddies.Select(buddy => buddy.Name));
        Assert.NotEqual(buddies[0].Position, buddies[1].Position);
    }

    [Fact]
    public void DuvedeziComesHomeAfterTheStoryAndFacesTheFireWithHisInitialTheRightWayRound()
    {
        using var game = HeadlessGame.AtMenu();
        game.EnterCave();
        Assert.DoesNotContain(game.World.Scenes.All<RigRenderer>(), figure => figure.Rig?.Data.Name == "mobs/npcs");

        VentureManager.Castle.MainStoryIsCompleted();
        game.Restart();
        game.EnterCave();
        var duvedezi = game.World.Scenes.All<RigRenderer>().Single(figure => figure.Rig?.Data.Name == "mobs/npcs").Rig!;
        // Attachments are held by slot position, so the index of the body slot is looked up by
        // name first.
        var body = duvedezi.Attachments[duvedezi.Data.SlotNames.ToList().IndexOf("body")];
        Assert.Equal("mobs/npcs/duvedezi-home-body-l", body?.Name);
    }
}
