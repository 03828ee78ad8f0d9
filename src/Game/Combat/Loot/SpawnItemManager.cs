/*
 * Watches the run's clock and, each time another SpawnInterval has passed, lets one random spawn
 * point drop its loot.
 */
using Tessaloom.Combat.Level;
using Tessaloom.Combat.Waves;

namespace Tessaloom.Combat.Loot;

/// <summary>Drops supplies at intervals of run time, until the first boss wave starts.</summary>
public sealed class SpawnItemManager : Component
{
    private KeshMMCountdown timer = null!;
    private bool canSpawnItems = true;
    private float nextCheckTime;

    public required float SpawnInterval { get; init; }

    public required IReadOnlyList<LootSpawnPoint> SpawnPoints { get; init; }

    protected override void Awake()
    {
        nextCheckTime = SpawnInterval;
        timer = Node.Get<SpawnManager>().Timer;
        // Once false it stays false, as &= cannot set it again.
        Listen<WaveProgressionEvent>(notice => canSpawnItems &= notice.EventType != WaveProgressionEventTypes.BossWaveStarted);
    }

    protected override void Update()
    {
        // With an interval of 30, 29.9 floors to 29 and waits; 30 drops and moves the next check
        // to 60.
        if (!canSpawnItems || nextCheckTime > MathF.Floor(timer.CurrentTime))
            return;

        World.Random.Pick(SpawnPoints).SpawnLoot();
        nextCheckTime += SpawnInterval;
    }
}
