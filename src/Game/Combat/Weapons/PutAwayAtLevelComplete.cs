using Tessaloom.Kit.Events;

namespace Tessaloom.Combat.Weapons;

/// <summary>Hides a weapon that would go on hurting after it is stopped.</summary>
public sealed class PutAwayAtLevelComplete : Component
{
    protected override void Awake() => Listen<EngineEvent>(engineEvent =>
    {
        if (engineEvent.EventType != EngineEventTypes.LevelComplete)
            return;

        // Once hidden, the weapon would not hear the news itself.
        Node.Get<ArenaWeapon>().StopWeapon();
        Node.Active = false;
    });
}
