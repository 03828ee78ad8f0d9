/*
 * Checks what is settled when a run ends or the game restarts: the pay into the wallet,
 * achievement progress, the migrated kill record and compensation. Each test starts its own
 * headless game at the menu and writes its starting state straight into the singletons or the
 * save. It then restarts the game before asserting, so the values compared are those that came
 * back from the save.
 */
using ProgressionSystem;
using Tessaloom.Achievements;
using Tessaloom.Combat;
using Tessaloom.Engine.Storage;
using Tessaloom.Harness;
using Tessaloom.Items.Wallet;
using Tessaloom.Kit.Events;
using Tessaloom.Kit.Inventories;
using Tessaloom.Progression.Calendar;
using Tessaloom.Progression.Modes;
using Tessaloom.Progression.RewardTracks;
using ZOreraveva;

namespace Tessaloom.Tests.Progression;

public sealed class RunEndTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMenu();

    private static WalletInventoryManager Wallet => WalletInventoryManager.Instance;

    private static int Gold => Wallet.GetCurrency(Wallet.GoldCurrencyObject);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The gold follows (picked + kills) times 1 for the campaign, 2 for the boss battle and 1.5
    /// for the hunt. The two hunt rows pin the rounding of halves to the even number: 181 * 1.5 =
    /// 271.5 gives 272, while 183 * 1.5 = 274.5 gives 274.
    /// </summary>
    [Theory]
    [InlineData(GameModeTypes.MainCampaign, 50, 0, 0, 50, 0)]
    [InlineData(GameModeTypes.BossesBattle, 100, 40, 0, 280, 0)]
    [InlineData(GameModeTypes.Hunt, 121, 60, 0, 272, 0)]
    [InlineData(GameModeTypes.Hunt, 123, 60, 0, 274, 0)]
    [InlineData(GameModeTypes.MainCampaign, 200, 100, 2, 300, 200)]
    public void A_run_pays_by_mode_and_season(GameModeTypes mode, int picked, int kills, int candyEvents, int gold, int candy)
    {
        (GameMode.Instance.CurrentGameMode, RunVariables.Current.GoldEarned.Value, RunVariables.Current.MobsKilled.Value) =
            (mode, picked, kills);
        // The slice turns the count into events: 0 leaves the list as it is, 2 adds both names.
        CalendarEventsManager.Instance.ActiveEvents.AddRange(new[] { "Pre-Halloween", "Halloween" }[..candyEvents]);
        var (before, room) = (Gold, game.World.Scenes.Root.AddChild(new Node()));

        room.Add(new LevelRewardsManager { RewardsInventory = room.Add(new Inventory("Rewards", 4)) }).GiveRewards();

        game.Restart();
        Assert.Equal((gold, candy), (Gold - before, Wallet.GetCurrency(Wallet.HalloweenGummyCandyCurrencyObject)));
    }

    [Fact]
    public void Achievements_sum_the_kills_name_the_next_stage_and_stop_at_their_target()
    {
        // With three stages cleared, the progress of 104 points at the fourth. The run's 25 kills
        // must end as 50, so adding them at each of the three events below (75) would fail.
        game.ClearStages(3);
        RunVariables.Current.MobsKilled.Value = 25;
        EngineEvent.Trigger(EngineEventTypes.LevelComplete);
        EngineEvent.Trigger(EngineEventTypes.PlayerDeath);
        EngineEvent.Trigger(EngineEventTypes.PlayerDeathAccepted);
        game.Restart();

        var achievements = AchievementManager.Instance;
        Assert.Equal((50, 104), (achievements.GetProgress("TotalKills"), achievements.GetProgress("MainCampaignProgression")));
        // Added to the 50 already there, this would overflow an int, so the sum has to be held at
        // the target without wrapping round.
        achievements.AddProgress("TotalKills", int.MaxValue);
        var kills = achievements.AchievementManagerContains("TotalKills")!;
        Assert.Equal((kills.ProgressTarget, true), (kills.ProgressCurrent, kills.UnlockedStatus));
    }

    [Fact]
    public void The_old_kill_record_is_migrated_once()
    {
        // Without the new key the first restart has to read the old record. The 99 written
        // afterwards must be ignored by the second.
        game.World.Saves.DeleteKey("SoloKillsV2");
        game.World.Saves.Save("SoloKills", new Dictionary<string, int> { ["mob02DavaduBat"] = 12, ["boss09DavaduCount"] = 3 });
        game.Restart();
        game.World.Saves.Save("SoloKills", new Dictionary<string, int> { ["mob02DavaduBat"] = 99 });
        game.Restart();

        Assert.Equal([("bat", 12), ("count", 3)], Catalogue.All<EnemyItemObject>()
            .Where(mob => mob.Deaths.Value > 0).Select(mob => (mob.SpineData.Skin, mob.Deaths.Value)));
    }

    [Fact]
    public void A_claimed_boss_battle_is_compensated_once_and_only_for_what_has_not_run()
    {
        PlayerGameModeBossBattleProgression.Instance.DifficultyLevelCleared(1, 1);
        BossBattleModeLootboxRewardsProgression.Instance.CollectReward(0, 0);
        // The gems are marked as already given, so the restarts may add gold alone, and that once.
        // The balances are read after the reward was collected, which keeps its payout out of the
        // sum.
        game.World.Saves.Save(CompensationManager.SaveKey, new CompensationManager.Compensations { BossesBarrageAddGems = 1 });
        var (gold, gems) = (Gold, Wallet.GetCurrency(Wallet.GemsCurrencyObject));

        game.Restart();
        game.Restart();

        Assert.Equal((gold + 30000, gems), (Gold, Wallet.GetCurrency(Wallet.GemsCurrencyObject)));
    }
}
