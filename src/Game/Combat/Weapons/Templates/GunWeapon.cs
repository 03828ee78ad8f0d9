/*
 * Assembles a gun on a node that already carries the pool for its shots. Arm adds the aim, the
 * trigger and the weapon, and with a grip Hold then makes it a held weapon. The grip also decides
 * which upgrades are accepted, where shots start and whether CheckFor looks for a skin.
 */
using Tessaloom.Combat.Effects;
using Tessaloom.Combat.Projectiles.Templates;
using Tessaloom.Combat.Weapons.Targeting;

namespace Tessaloom.Combat.Weapons.Templates;

/// <summary>Fires or lobs its shots at the nearest mob. With a grip it is a primary weapon, which Vorn holds.</summary>
public sealed class GunWeapon : ShootingWeapon
{
    public int Count { get; init; } = 1;

    /// <summary>Degrees to either side: an even fan for several shots, a stray for one.</summary>
    public float Spread { get; init; }

    public Grip? Grip { get; init; }

    /// <summary>
    /// DamageRadiusManual, open to guns with a grip, is the upgrade that the base CheckFor counts
    /// against the shot's scales.
    /// </summary>
    protected override UpgradeType[] Upgrades =>
        Grip is null ? base.Upgrades : [UpgradeType.DamageMult, UpgradeType.Interval, UpgradeType.DamageRadiusManual];

    public override Node Build(ArenaWeaponObject entry)
    {
        var gun = new ProjectileArenaWeapon
        {
            ArenaWeapon = entry,
            ProjectilesPerShot = Count,
            Spread = Spread,
            RandomSpread = Count == 1,
            ProjectileSpawnOffset = Grip?.MuzzleFromHand ?? Vector2.Zero,
        };
        // Shots that walls do not stop, lobbed ones among them, may be aimed at mobs behind
        // obstacles.
        Arm(Loaded(), gun, needsLineOfFire: Shot is StraightShot { StoppedByWalls: true });
        if (Grip is not null)
            Hold(gun, Grip);
        return gun.Node;
    }

    public override void CheckFor(ArenaWeaponObject entry, DataCheck check)
    {
        base.CheckFor(entry, check);
        if (Grip is not null)
            check.HasSkin(check.Assets.Rigs.Get("vorn"), Grip.Skin, nameof(entry.EquippableWeapon));
    }

    private static void Hold(ProjectileArenaWeapon gun, Grip grip)
    {
        gun.FlipWeaponOnCharacterFlip = true;
        gun.WeaponAttachmentOffset = Grip.HandFromMiddle;
        gun.Node.Add(new HeldWeapon(grip));
        // Added for held guns alone, so the other guns do not mark the mobs they aim at.
        gun.Node.Add(new IdentifyTarget());
        if (grip.Flash is null)
            return;
        var flash = AddFlash(gun.Node, gun, grip.Flash, new Flash { Seconds = 0.11f, GrowSeconds = 0.05f, FadeSeconds = 0.05f });
        flash.LocalPosition = grip.MuzzleFromHand;
    }
}
