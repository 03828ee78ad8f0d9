using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons;

/// <summary>Fires a ring, a fan, or a ring that is released shot by shot.</summary>
public sealed class PatternProjectileArenaWeapon : PooledArenaWeapon
{
    private const float ReleaseInterval = 0.1f;

    // The next shot of each ring being released. All wait equally long, so they fall due in the order of the queue.
    private readonly Queue<int> releasing = [];
    private Action? release;

    public int NumberOfProjectiles { get; init; }

    /// <summary>Degrees to either side; above 0 makes it a fan.</summary>
    public float Spread { get; init; }

    public bool IntervalShoot { get; init; }

    /// <summary>A use does nothing while a ring is still being released.</summary>
    public bool OverwriteSemiAuto { get; init; }

    public int WeaponUsedCount { get; set; }

    public override void WeaponUse()
    {
        base.WeaponUse();
        if (IntervalShoot)
        {
            if (!OverwriteSemiAuto || releasing.Count == 0)
                QueueRelease(0);
            return;
        }

        if (Spread > 0)
            FireFan();
        else
            FireRing();
        WeaponUsedCount++;
    }

    protected override void Apply(UpgradeType upgrade, float value)
    {
        base.Apply(upgrade, value);
        if (upgrade == UpgradeType.DamageRadiusManual)
            RadiusUpgradeLevel++;
    }

    protected override void OnDisable() => releasing.Clear();

    private void FireRing()
    {
        for (var i = 0; i < NumberOfProjectiles; i++)
            FireRingShot(i);
    }

    private void FireRingShot(int index) => SpawnProjectile(Node.Position, index * 360f / NumberOfProjectiles, true);

    // Carried by the player, the weapon has no way towards them, and the fan centres on its own direction.
    private void FireFan()
    {
        var center = LevelManager.InstanceOrNull?.Players is [var player, ..]
            ? (player.Node.Position - Node.Position).Normalized().Angle()
            : 0;
        for (var i = 0; i < Math.Max(NumberOfProjectiles, 1); i++)
            SpawnProjectile(Node.Position, center + PooledShots.FanAngle(i, NumberOfProjectiles, Spread), true);
    }

    private void QueueRelease(int index)
    {
        if (index >= NumberOfProjectiles)
        {
            WeaponUsedCount++;
            return;
        }

        releasing.Enqueue(index);
        After(ReleaseInterval, release ??= Release);
    }

    private void Release()
    {
        var index = releasing.Dequeue();
        FireRingShot(index);
        QueueRelease(index + 1);
    }
}
