/*
 * Spawns two pooled shots at each use, at a random angle and its opposite, such as 30 and 210
 * degrees, and starts firing once loaded.
 */
namespace Tessaloom.Combat.Weapons;

/// <summary>Fires both ways along a random line.</summary>
public sealed class TwoDirectionalProjectileArenaWeapon : PooledArenaWeapon
{
    public override void WeaponUse()
    {
        base.WeaponUse();
        var angle = World.Random.Range(0, 360);
        SpawnProjectile(Node.Position, angle, true);
        SpawnProjectile(Node.Position, angle + 180, true);
    }

    protected override void OnLoaded() => WeaponInputStart();
}
