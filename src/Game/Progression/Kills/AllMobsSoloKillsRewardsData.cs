namespace Tessaloom.Progression.Kills;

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
