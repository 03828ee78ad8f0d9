using Tessaloom.Kit.Pooling;
using Tessaloom.Progression.Kills;

namespace Tessaloom.Progression.Cave;

/// <summary>Moves in one of each kind of mob whose last kill milestone has been reached.</summary>
public sealed class CaveMobsSpawner : Component
{
    private MultipleObjectPooler? pooler;

    /// <summary>In the order of the kill milestones.</summary>
    public IReadOnlyList<Template> MobBuddies { get; init; } = [];

    // Nothing hands out a milestone's rewards, so reaching its count stands for collecting it.
    public static IEnumerable<int> GetSpawnableIndexes() =>
        AllMobsSoloKillsRewardsData.Instance.AllMobsSoloKillsRewards.Zip(
                Catalogue.All<EnemyItemObject>(),
                (goal, mob) => goal.ProgressThreeRewardsCollected || mob.Deaths.Value >= goal.ProgressThreeKillCount)
            .Index().Where(kind => kind.Item).Select(kind => kind.Index);

    protected override void Awake()
    {
        pooler = Node.Find<MultipleObjectPooler>();
        if (pooler is null)
            World.Log.Error("Multiple object pooler not found.");
        else
            pooler.Pool = [.. MobBuddies.Select(buddy => new PoolEntry(buddy, poolSize: 1))];
    }

    protected override void Start() => SpawnBuddies();

    private void SpawnBuddies()
    {
        foreach (var index in GetSpawnableIndexes())
            Spawn(index);
    }

    private void Spawn(int index)
    {
        if (pooler?.GetPooledGameObjectAt(index) is not { } buddy)
            return;

        var poolable = buddy.Find<PoolableObject>()
            ?? throw new InvalidOperationException($"{buddy.Name} is trying to spawn but don't have a PoolableObject component.");
        buddy.Active = true;
        poolable.TriggerOnSpawnComplete();
        Node.Get<TransformRandomizer>().Randomize();
        buddy.Position = Node.Position;
    }
}
