using Tessaloom.Combat.Damage;
using Tessaloom.Kit.Events;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons;

/// <summary>A weapon of the run: it has an upgrade level and stops when the level is won.</summary>
public class ArenaWeapon : Weapon
{
    public bool WeaponStopped { get; protected set; }

    /// <summary>From 0; a player sees one star more.</summary>
    public int UpgradeLevel { get; protected set; }

    public bool IsFullyUpgraded => UpgradeLevel >= ArenaWeaponObject.UpgradeLevels;

    /// <summary>From 1; chooses the size of a primary weapon's shots.</summary>
    public int RadiusUpgradeLevel { get; protected set; } = 1;

    /// <summary>Of a level-up weapon's shots, before the chapter scales it.</summary>
    public float CurrentDamage { get; set; }

    /// <summary>Multiplies the equipment's damage, which is what a primary weapon deals.</summary>
    public float CurrentDamageMult { get; set; } = 1;

    public float MenuWeaponDamage => DamageScaling.PLAYER_MenuPrimaryWeaponFullDamage(false) * CurrentDamageMult;

    public float MenuWeaponDamageCritical => DamageScaling.PLAYER_MenuPrimaryWeaponFullDamage(true) * CurrentDamageMult;

    public virtual void InvokeUpgrade(int level)
    {
    }

    public virtual void StopWeapon() => WeaponStopped = true;

    protected virtual void OnMMEvent(EngineEvent engineEvent)
    {
        if (engineEvent.EventType == EngineEventTypes.LevelComplete)
            StopWeapon();
    }

    protected override void Awake() => Listen<EngineEvent>(OnMMEvent);
}
