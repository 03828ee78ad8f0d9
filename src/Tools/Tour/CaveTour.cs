/*
 * Photographs the cave twice in one game: two hours after the first visit of a new player, then
 * after gems, an upgrade, a finished story and 100,000 kills for each of seven mobs. The second
 * visit comes after a restart.
 */
using Tessaloom.Harness;
using Tessaloom.Items.Wallet;
using Tessaloom.Progression.Kills;
using Venture;
using ZOreraveva;

namespace Tessaloom.Tools.Tour;

/// <summary>The cave as a new player finds it, and upgraded with everyone home.</summary>
internal sealed class CaveTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        using var game = HeadlessGame.AtMenu();
        game.EnterCave();
        game.Clock.Advance(TimeSpan.FromHours(2));
        camera.Shot(game, "new", 1);

        var wallet = WalletInventoryManager.Instance;
        wallet.AddCurrency(wallet.GemsCurrencyObject, 1000, WalletInventoryEventTypes.AddFast, true);
        game.Tap("Upgrade");
        VentureManager.Castle.MainStoryIsCompleted();
        foreach (var mob in Catalogue.All<EnemyItemObject>().Take(7))
            mob.AddDeathCount(100_000);

        // The tracker is saved while this run is still up, because the restart follows at once.
        SoloKillsTrackerV2.Instance.Save();
        game.Restart(TimeSpan.FromHours(9));
        game.EnterCave();
        camera.Shot(game, "upgraded", 1);
    }
}
