/*
 * Lets an enemy call up minions from a pool. AISetupActionSpawnMinions builds a brood node with a
 * pooler, a closed spawner and a guard, and stores it in a blackboard variable.
 * AIActionSpawnMinions reads the brood from its own variable, sets the spawner's pace and opens
 * it. The setup must therefore run first, and both must name the same variable.
 */
using Tessaloom.Combat.Damage;
using Tessaloom.Combat.Mobs;
using Tessaloom.Kit.Behaviour;
using Tessaloom.Kit.Pooling;

namespace ZIziziz;

public sealed class MultipleMinionPoolerObject
{
    public required EnemyItemObject MinionToPool { get; init; }

    public int PoolSize { get; init; }

    public bool PoolCanExpand { get; init; } = true;

    public bool Enabled { get; init; } = true;

    /// <summary>Seconds that each of these minions lives before it burns out; 0 for as long as nobody kills it.</summary>
    public float Lifespan { get; init; }

    /// <summary>The mob's own template, or one whose copies also burn out.</summary>
    public Template Template()
    {
        var mob = MinionToPool.PrefabClone();
        // The mob's template is wrapped, not changed: each copy is built by it and then given its
        // HealthLifespan.
        return Lifespan > 0 ? new Template(mob.Name, () => Burning(mob.Build())) : mob;
    }

    private Node Burning(Node minion)
    {
        minion.Add(new HealthLifespan { LifespanInSeconds = Lifespan });
        return minion;
    }
}

/// <summary>Gives the enemy, once in its life, a brood of minions to call up, kept in a variable.</summary>
public sealed class AISetupActionSpawnMinions : ActionTask
{
    private const float SpawnRadius = 1.6f;

    public required string SaveCloneAs { get; init; }

    public List<MultipleMinionPoolerObject> Pool { get; init; } = [];

    /// <summary>
    /// Names each bad row by its index from 0, so a second row with -1 is reported as
    /// pool[1].lifespan.
    /// </summary>
    public override IEnumerable<(string Field, string Problem)> Faults() =>
        Pool.Select((row, index) => (Field: $"pool[{index}].lifespan", row.Lifespan))
            .Where(row => row.Lifespan < 0)
            .Select(row => (row.Field, "must not be below 0"));

    protected override IEnumerable<(string Field, string Variable)> Written() => [(nameof(SaveCloneAs), SaveCloneAs)];

    protected override void OnExecute()
    {
        // The stored node doubles as the mark that setup has been done, so a later run only ends
        // the action.
        if (Blackboard.Get<Node>(SaveCloneAs) is null)
        {
            // Stays inactive until all its components are on it and configured.
            var brood = Agent.AddChild(new Node("Brood") { Active = false });
            brood.Add(new MultipleObjectPooler
            {
                Pool = [.. Pool.Select(row =>
                    new PoolEntry(row.Template(), row.PoolSize, row.PoolCanExpand) { Enabled = row.Enabled })],
            });
            // Nothing spawns until AIActionSpawnMinions opens it. Place is a callback, so each
            // call uses the brood's position at that moment.
            var spawner = brood.Add(new TimedSpawner { CanSpawn = false, Place = () => Around(brood) });
            brood.Add(new BroodGuard { Spawner = spawner });
            brood.Active = true;
            Blackboard.Set(SaveCloneAs, brood);
        }

        EndAction(success: true);
    }

    /// <summary>
    /// Only the angle is random; the distance is fixed by SpawnRadius.
    /// </summary>
    private static Vector2 Around(Node brood) =>
        brood.Position + Maths.Direction(brood.World.Random.Range(0f, 360f)) * SpawnRadius;
}

/// <summary>Opens the brood, and ends after the spawns it was asked to wait for. The brood keeps coming.</summary>
public sealed class AIActionSpawnMinions : AIActionBase
{
    private TimedSpawner? timedSpawner;
    private float taskTransitionDelay;
    private float taskTransitionDelayTimer;

    public required Bb<Node> MinionSpawnerPrefab { get; init; }

    public Bb<float> SpawnInterval { get; init; }

    public Bb<float> SpawnCount { get; init; }

    protected override bool Listens => true;

    protected override void ExecuteSetup()
    {
        // Once found, the spawner is kept for later runs, even if the variable changes.
        timedSpawner ??= Read(MinionSpawnerPrefab)?.Find<TimedSpawner>();
        if (timedSpawner is not null)
        {
            // Equal bounds leave the spawner a fixed interval.
            timedSpawner.MinFrequency = timedSpawner.MaxFrequency = Read(SpawnInterval);
            timedSpawner.CanSpawn = true;
        }

        taskTransitionDelayTimer = 0;
        base.ExecuteSetup();
        // An interval of 0.5 and a count of 3 give a wait of 1.51 seconds. It is a reckoned time;
        // the spawns themselves are not counted.
        taskTransitionDelay = Read(SpawnInterval) * Read(SpawnCount) + 0.01f;
    }

    protected override void OnUpdate()
    {
        if (Fights)
            WaitOut(ref taskTransitionDelayTimer, taskTransitionDelay);
    }

    protected override void Halt() => timedSpawner?.CanSpawn = false;

    /// <summary>
    /// Reopens the spawner without running ExecuteSetup, so the time already waited still counts.
    /// </summary>
    protected override void Resume() => timedSpawner?.CanSpawn = true;
}
