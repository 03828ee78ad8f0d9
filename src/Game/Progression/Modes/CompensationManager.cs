/*
 * Pays gems and gold for boss battles that were won and whose boxes were already collected.
 * CheckCompensations reads the saved flags, runs whichever grants are still at 0, then saves both
 * flags as 1. Both grants go through PayPerBossBattle.
 */
using Tessaloom.Items.Wallet;

namespace Tessaloom.Progression.Modes;

/// <summary>One-off grants to players whose save already held some progress. Each runs once for a save file.</summary>
public sealed class CompensationManager : PersistentSingleton<CompensationManager>
{
    public const string SaveKey = "CompensationsData";

    private static readonly Saver Saver = new("Compensation Manager", SaveKey, nameof(CompensationManager)) { Always = true };

    public void CheckCompensations()
    {
        var done = Saver.Read<Compensations>();
        if (done.BossesBarrageAddGems == 0)
            BossesBarrageAddGemsCompensate();
        if (done.BossesBarrageAddGold == 0)
            BossesBarrageAddGoldCompensate();
        // Saved even if nothing was owed, so battles won later bring no compensation.
        Saver.Save(new Compensations { BossesBarrageAddGems = 1, BossesBarrageAddGold = 1 });
    }

    /// <summary>
    /// Neither this nor the gold grant looks at the flags, so a direct call pays regardless of
    /// them.
    /// </summary>
    public void BossesBarrageAddGemsCompensate() =>
        PayPerBossBattle(
            WalletInventoryManager.Instance.GemsCurrencyObject, 300, "gems", nameof(Compensations.BossesBarrageAddGems));

    public void BossesBarrageAddGoldCompensate() =>
        PayPerBossBattle(
            WalletInventoryManager.Instance.GoldCurrencyObject, 30000, "gold", nameof(Compensations.BossesBarrageAddGold));

    private static void PayPerBossBattle(CurrencyItemObject currency, int each, string unit, string compensation)
    {
        var track = ChapterStageLootboxRewardsObject.Of(ChapterMode.BossBattle);
        var battles = PlayerGameModeBossBattleProgression.Instance.Chapters;
        // Index 0 is the battle's only level that is checked. Three battles that qualify give 3 *
        // 300 = 900 gems, or 90000 gold.
        var amount = each * battles.Where((battle, index) => battle.Completed && track.IsCollected(index, 0)).Count();
        WalletInventoryManager.Instance.AddCurrency(currency, amount, WalletInventoryEventTypes.AddFast, true);
        Saver.Log($"Compensated {amount} {unit} for '{compensation}'.");
    }

    /// <summary>1 for each compensation that has run.</summary>
    public sealed class Compensations
    {
        public int BossesBarrageAddGems { get; set; }

        public int BossesBarrageAddGold { get; set; }
    }
}
