/*
 * Arms a pooled two-way weapon, which gets an aim if Range is above 0.
 */
namespace Tessaloom.Combat.Weapons.Templates;

public sealed class TwoWayWeapon : ShootingWeapon
{
    public override Node Build(ArenaWeaponObject entry) =>
        Arm(Loaded(), new TwoDirectionalProjectileArenaWeapon { ArenaWeapon = entry }).Node;
}
