using Tessaloom.Kit.Events;

namespace Tessaloom.Combat.Weapons;

/// <summary>Hides a weapon that would go on hurting after it is stopped. Add it after the weapon, which must hear the news too.</summary>
public sealed class PutAwayAtLevelComplete : Component
{
    protected override void Awake() => Listen<EngineEvent>(engineEvent =>
    {
        if (engineEvent.EventType == EngineEventTypes.LevelComplete)
            Node.Active = false;
    });
}
