using Tessaloom.Kit.Events;

namespace Tessaloom.Combat.Weapons;

/// <summary>Puts away a weapon that hurts by being there: while the player is down, and for good once the level is won.</summary>
public sealed class Holster : Component
{
    private ArenaWeapon weapon = null!;

    protected override void Awake()
    {
        weapon = Node.Get<ArenaWeapon>();

        // Heard through the owner, because nothing on a hidden node hears anything.
        World.Events.Listen<EngineEvent>(OnMMEvent, weapon.Owner ?? (Component)this);
    }

    private void OnMMEvent(EngineEvent engineEvent)
    {
        if (engineEvent.EventType == EngineEventTypes.LevelComplete)
            weapon.StopWeapon();

        if (engineEvent.EventType == EngineEventTypes.RespawnComplete)
            Node.Active = !weapon.WeaponStopped;
        else if (engineEvent.EndsFighting)
            Node.Active = false;
    }
}
