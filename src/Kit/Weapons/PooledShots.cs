using Tessaloom.Kit.Pooling;

namespace Tessaloom.Kit.Weapons;

/// <summary>What every weapon that fires from a pool does alike.</summary>
public static class PooledShots
{
    /// <summary>The pooler on the weapon's node; its lack is worth a warning.</summary>
    public static ObjectPooler? FindPooler(this Weapon weapon)
    {
        var pooler = weapon.Node.Find<ObjectPooler>();
        if (pooler is null)
        {
            weapon.World.Log.Warning($"{weapon.Node.Name} : no object pooler (simple or multiple) is attached to this "
                + "Projectile Weapon, it won't be able to shoot anything.");
        }

        return pooler;
    }

    /// <summary>The next shot, placed and told its weapon but not yet active; none when the pool has run dry.</summary>
    public static PoolableObject? TakeShot(this Weapon weapon, ObjectPooler? pooler, Vector2 position)
    {
        if (pooler?.GetPooledGameObject() is not { } node)
            return null;
        var shot = node.Find<PoolableObject>() ?? throw new InvalidOperationException(
            $"{weapon.Node.Name} is trying to spawn objects that don't have a PoolableObject component.");
        node.Position = position;
        (shot as Projectile)?.SetWeapon(weapon);
        return shot;
    }

    /// <summary>Points a shot so many degrees from the weapon's own direction.</summary>
    public static void AimShot(this Weapon weapon, PoolableObject shot, float angleOffset) =>
        (shot as Projectile)?.SetDirection(Maths.Direction(weapon.Node.Rotation + angleOffset), weapon.Node.Rotation);

    /// <summary>The angle of one of several shots that span a fan from minus to plus <paramref name="spread"/>.</summary>
    public static float FanAngle(int index, int count, float spread) =>
        count > 1 ? float.Lerp(-spread, spread, index / (count - 1f)) : 0;
}
