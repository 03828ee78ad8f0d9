using Tessaloom.Combat.Weapons;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Events;

namespace ZIziziz;

/// <summary>
/// Rests a ring of blades that runs by itself while the player is down, takes it up again at a retry, and stops it for good
/// with its enemy. No task drives such a ring, so none would hear of these.
/// </summary>
public sealed class RingGuard : Component
{
    private Health? health;

    public required ShurikenArenaExtendedWeapon Ring { get; init; }

    protected override void Awake()
    {
        health = Node.FindAbove<Health>();
        health?.OnDeath += Ring.StopWeapon;
        Listen<EngineEvent>(engineEvent =>
        {
            if (engineEvent.EventType == EngineEventTypes.PlayerDeath)
                Ring.StopWeapon();
            else if (engineEvent.EventType == EngineEventTypes.PlayerDeathRetry && health is not { CurrentHealth: <= 0 })
                Ring.RestartAutoRun();
        });
    }

    // A boss handed out again by its pool comes back with its ring.
    protected override void OnEnable()
    {
        if (health is not { CurrentHealth: <= 0 })
            Ring.RestartAutoRun();
    }
}
