using Tessaloom.Combat.Weapons.Targeting;
using Tessaloom.Kit.Events;
using Tessaloom.Kit.Pooling;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons;

/// <summary>A weapon that fires from the pooler on its node. The start of a level puts its numbers back.</summary>
public abstract class PooledArenaWeapon : CatalogueArenaWeapon
{
    public ObjectPooler? ObjectPooler { get; set; }

    public override void Initialization()
    {
        base.Initialization();
        ObjectPooler ??= this.FindPooler();
        if (ObjectPooler is null)
            return;
        ResetDamageAndInterval();
        OnLoaded();
    }

    public override void StopWeapon()
    {
        base.StopWeapon();
        Node.Find<WeaponAutoShoot>()?.Enabled = false;
        Node.Find<WeaponAutoShootNoAutoAim>()?.Enabled = false;
        TriggerMode = TriggerModes.SemiAuto;
        WeaponInputStop();
    }

    /// <summary>Fires one shot, so many degrees from the weapon's own direction.</summary>
    public virtual Node? SpawnProjectile(Vector2 position, float angleOffset, bool triggerObjectActivation)
    {
        if (this.TakeShot(ObjectPooler, position) is not { } shot)
            return null;
        this.AimShot(shot, angleOffset);
        shot.Node.Active = true;
        if (triggerObjectActivation)
            shot.TriggerOnSpawnComplete();
        return shot.Node;
    }

    /// <summary>The last step of an initialization that found a pooler.</summary>
    protected virtual void OnLoaded()
    {
    }

    protected override void Apply(UpgradeType upgrade, float value)
    {
        if (upgrade == UpgradeType.Damage)
            CurrentDamage = value;
        else if (upgrade == UpgradeType.Interval)
            TimeBetweenUses = value;
    }

    protected override void OnMMEvent(EngineEvent engineEvent)
    {
        if (engineEvent.EventType == EngineEventTypes.LevelStart)
            Initialization();
        base.OnMMEvent(engineEvent);
    }
}
