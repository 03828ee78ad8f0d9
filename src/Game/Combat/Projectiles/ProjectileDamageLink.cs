/*
 * Writes damage into a shot's damagers whenever the shot is enabled. Awake settles once whether
 * the shot belongs to the first weapon ability. If so, OnEnable copies the weapon's menu damage
 * and shows the objects of its radius level; otherwise it scales the weapon's current damage or
 * the designed one.
 */
using Tessaloom.Combat.Damage;
using Tessaloom.Combat.Weapons;
using Tessaloom.Combat.Weapons.LevelUp;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Projectiles;

public sealed record ObjectsArray(params Node[] Objects);

/// <summary>Gives a player's shot its weapon's present damage each time it leaves the pool.</summary>
public sealed class ProjectileDamageLink : Component
{
    private Projectile projectile = null!;
    private DamageOnTouch damager = null!;
    private bool isMenuWeaponItem;
    private float designedDamage;

    /// <summary>The damager to write, when it is not the projectile's own.</summary>
    public DamageOnTouch? DamageOnTouch { get; init; }

    /// <summary>What a primary weapon's shot shows at each radius level, the first level first.</summary>
    public ObjectsArray[] RadiusLevelGroupObjects { get; init; } = [];

    public DamageOnTouch[] RadiusLevelGroupDamageOnTouchs { get; init; } = [];

    protected override void Awake()
    {
        projectile = Node.Get<Projectile>();
        damager = DamageOnTouch ?? Node.Get<DamageOnTouch>();
        // A shot without a source weapon, or without an EquipWeaponAbility instance, counts as not
        // being the menu weapon's.
        isMenuWeaponItem = projectile.SourceWeapon is { } weapon && weapon == EquipWeaponAbility.InstanceOrNull?.WeaponAbilities[0];
        // Has to be read before OnEnable first overwrites it, or the scaling would be applied to
        // its own result at each reuse.
        designedDamage = damager.MinDamageCaused;
    }

    protected override void OnEnable()
    {
        var weapon = projectile.SourceWeapon as ArenaWeapon;
        if (isMenuWeaponItem && weapon is not null)
        {
            WriteMenuDamage(damager, weapon);
            CheckRadiusUpgrades(weapon);
        }
        else
        {
            // The designed damage steps in when the source is missing or is no ArenaWeapon.
            damager.MinDamageCaused = damager.MaxDamageCaused =
                DamageScaling.PLAYER_ProgressionScaledDamage(weapon?.CurrentDamage ?? designedDamage);
        }
    }

    private static void WriteMenuDamage(DamageOnTouch target, ArenaWeapon weapon)
    {
        target.MinDamageCaused = target.MaxDamageCaused = weapon.MenuWeaponDamage;
        // A plain damager has no critical values to fill, so it is done after the flat damage.
        if (target is not DamageOnTouchCritical critical)
            return;
        critical.CriticalDamage = weapon.MenuWeaponDamageCritical;
        critical.CriticalRate = DamageScaling.PLAYER_BonusStatsFromArtifacts().CriticalRate;
    }

    private void CheckRadiusUpgrades(ArenaWeapon weapon)
    {
        // Levels count from 1 and groups from 0, so level 2 shows group 1. Level 0, or a level
        // beyond the last group, shows none.
        for (var i = 0; i < RadiusLevelGroupObjects.Length; i++)
        {
            foreach (var member in RadiusLevelGroupObjects[i].Objects)
                member.Active = i == weapon.RadiusUpgradeLevel - 1;
        }

        // All groups' damagers are written, whichever group is showing.
        foreach (var grown in RadiusLevelGroupDamageOnTouchs)
            WriteMenuDamage(grown, weapon);
    }
}
