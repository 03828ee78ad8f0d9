using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Events;
using Tessaloom.Kit.Pooling;

namespace ZIziziz;

/// <summary>
/// Closes an enemy's brood when the fighting ends or the enemy dies. The brood outlives the task that opened it, which no
/// longer hears of either.
/// </summary>
public sealed class BroodGuard : Component
{
    public required TimedSpawner Spawner { get; init; }

    protected override void Awake()
    {
        Node.FindAbove<Health>()?.OnDeath += Close;
        Listen<EngineEvent>(engineEvent =>
        {
            if (engineEvent.EndsFighting)
                Close();
        });
    }

    private void Close() => Spawner.CanSpawn = false;
}
