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
        isMenuWeaponItem = projectile.SourceWeapon is { } weapon && weapon == EquipWeaponAbility.InstanceOrNull?.WeaponAbilities[0];
        designedDamage = damager.MinDamageCaused;
    }

    protected override void OnEnable()
    {
        var weapon = projectile.SourceWeapon as ArenaWeapon;
        if (!isMenuWeaponItem || weapon is null)
        {
            damager.MinDamageCaused = damager.MaxDamageCaused =
                DamageScaling.PLAYER_ProgressionScaledDamage(weapon?.CurrentDamage ?? designedDamage);
            return;
        }

        var damage = (weapon.MenuWeaponDamage, weapon.MenuWeaponDamageCritical, DamageScaling.PLAYER_BonusStatsFromArtifacts().CriticalRate);
        Write(damager, damage);
        foreach (var grown in RadiusLevelGroupDamageOnTouchs)
            Write(grown, damage);
        ShowRadiusLevel(weapon.RadiusUpgradeLevel);
    }

    private static void Write(DamageOnTouch target, (float Plain, float Critical, float CriticalRate) damage)
    {
        target.MinDamageCaused = target.MaxDamageCaused = damage.Plain;
        if (target is DamageOnTouchCritical critical)
            (critical.CriticalDamage, critical.CriticalRate) = (damage.Critical, damage.CriticalRate);
    }

    private void ShowRadiusLevel(int level)
    {
        for (var i = 0; i < RadiusLevelGroupObjects.Length; i++)
        {
            foreach (var member in RadiusLevelGroupObjects[i].Objects)
                member.Active = i == level - 1;
        }
    }
}
