namespace Tessaloom.Progression.Kills;

/// <summary>Three kill counts to aim for with a kind of mob. They are only shown: nothing grants their rewards.</summary>
public sealed class MobSoloKillRewards : DataObject
{
    public bool ProgressOneRewardsCollected { get; init; }

    public int ProgressOneKillCount { get; init; }

    public LootboxItemDatabrain[] ProgressOneRewards { get; init; } = [];

    public bool ProgressTwoRewardsCollected { get; init; }

    public int ProgressTwoKillCount { get; init; }

    public LootboxItemDatabrain[] ProgressTwoRewards { get; init; } = [];

    public bool ProgressThreeRewardsCollected { get; init; }

    public int ProgressThreeKillCount { get; init; }

    public LootboxItemDatabrain[] ProgressThreeRewards { get; init; } = [];
}

public sealed class AllMobsSoloKillsRewardsData : PersistentSingleton<AllMobsSoloKillsRewardsData>
{
    [DataId(typeof(MobSoloKillRewards))]
    private const string Minions = "MinionMilestones";

    [DataId(typeof(MobSoloKillRewards))]
    private const string Bosses = "BossMilestones";

    /// <summary>One for each kind of mob, in the catalogue's order.</summary>
    public IReadOnlyList<MobSoloKillRewards> AllMobsSoloKillsRewards { get; } = [.. Catalogue.All<EnemyItemObject>().Select(Of)];

    /// <summary>The milestones that share the mob's id, or else those of all minions or all bosses.</summary>
    public static MobSoloKillRewards Of(EnemyItemObject mob) =>
        Catalogue.Find<MobSoloKillRewards>(mob.Id) ?? Catalogue.Get<MobSoloKillRewards>(mob.IsBoss ? Bosses : Minions);
}
