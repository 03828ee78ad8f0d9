using Tessaloom.Kit.Pooling;

namespace Tessaloom.Combat.Waves;

/// <summary>A room's timed spawners, each with its pooler, switched together.</summary>
internal sealed class Spawners
{
    private readonly (TimedSpawner Timer, MultipleObjectPooler Pooler)[] all;

    public Spawners(IEnumerable<Node> nodes, List<MobPool> stagePool)
    {
        all = [.. nodes.Select(node => (node.Get<TimedSpawner>(), node.Get<MultipleObjectPooler>()))];
        foreach (var (_, pooler) in all)
        {
            // The stage's list only sizes the pools. Were it left on, a revive in a boss battle would spawn from it.
            var entries = stagePool.ConvertToTDEPool();
            entries.ForEach(entry => entry.Enabled = false);
            pooler.Pool = entries;
        }
    }

    public void Switch(bool on)
    {
        foreach (var (timer, _) in all)
            timer.CanSpawn = on;
    }

    /// <summary>Switches on only the spawner that still owes a boss.</summary>
    public void ResumeBosses()
    {
        foreach (var (timer, pooler) in all)
            timer.CanSpawn = OwesABoss(pooler);
    }

    /// <summary>A spawner that still owes a boss keeps it: a horde in the boss wave must not cancel the boss.</summary>
    public void SendHorde(Wave wave)
    {
        for (var i = 0; i < all.Length; i++)
        {
            var rule = wave.SpawnData[wave.SameSpawnLogic ? 0 : i];
            if (OwesABoss(all[i].Pooler))
                all[i].Timer.CanSpawn = true;
            else
                Load(i, rule, PoolingMethods.RandomBetweenObjects, setsPace: true, once: false);
        }
    }

    /// <summary>Gives the bosses to one spawner. Each row spawns once, however soon it dies.</summary>
    public void SendBosses(Wave wave)
    {
        Switch(on: false);
        var (chosen, rule) = (World.Current.Random.Range(0, all.Length), wave.SpawnData[0]);
        var isGroup = wave.CurrentSegment == Wave.Segment.AllBosses;
        var bosses = isGroup ? rule.Mobs : [World.Current.Random.Pick(rule.Mobs)];
        Load(chosen, rule with { Mobs = bosses }, PoolingMethods.OrderBetweenObjects, setsPace: isGroup, once: true);
    }

    private static bool OwesABoss(MultipleObjectPooler pooler) =>
        pooler.Pool.Any(entry => entry is { Once: true, Enabled: true });

    private void Load(int index, SpawnData rule, PoolingMethods method, bool setsPace, bool once)
    {
        var (timer, pooler) = all[index];
        var entries = rule.Mobs.ConvertToTDEPool();
        entries.ForEach(entry => (entry.PoolCanExpand, entry.Once) = (false, once));
        (pooler.Pool, pooler.PoolingMethod, timer.CanSpawn) = (entries, method, true);
        if (setsPace)
            timer.MinFrequency = timer.MaxFrequency = rule.Frequency;
    }
}
