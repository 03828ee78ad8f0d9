using Tessaloom.Combat.Projectiles.Templates;
using Tessaloom.Kit.Pooling;

namespace Tessaloom.Combat.Weapons.Templates;

public abstract class ShootingWeapon : WeaponTemplate
{
    public required ShotObject Shot { get; init; }

    protected override UpgradeType[] Upgrades => [UpgradeType.Damage, UpgradeType.Interval];

    public override void CheckFor(ArenaWeaponObject entry, DataCheck check)
    {
        base.CheckFor(entry, check);
        check.That(entry.BaseInterval > 0, nameof(entry.BaseInterval), "must be above 0");
        var growths = entry.LevelUpgrades.SelectMany(level => level.Upgrades)
            .Count(change => change.Upgrade == UpgradeType.DamageRadiusManual);
        check.That(growths < Shot.RadiusLevels, nameof(entry.LevelUpgrades), $"its shot needs {growths + 1} scales in 'growth'");
    }

    protected Node Loaded()
    {
        var node = new Node();
        node.Add(new SimpleObjectPooler { GameObjectToPool = Shot.Template });
        return node;
    }
}

/// <summary>A ring; with a spread, a fan; or a ring released shot by shot.</summary>
public sealed class PatternWeapon : ShootingWeapon
{
    public int Count { get; init; } = 8;

    public float Spread { get; init; }

    public bool Released { get; init; }

    public override Node Build(ArenaWeaponObject entry) => Arm(Loaded(), new PatternProjectileArenaWeapon
    {
        ArenaWeapon = entry,
        NumberOfProjectiles = Count,
        Spread = Spread,
        IntervalShoot = Released,
    }).Node;
}

public sealed class TwoWayWeapon : ShootingWeapon
{
    public override Node Build(ArenaWeaponObject entry) =>
        Arm(Loaded(), new TwoDirectionalProjectileArenaWeapon { ArenaWeapon = entry }).Node;
}

public sealed class MineWeapon : ShootingWeapon
{
    public override Node Build(ArenaWeaponObject entry)
    {
        var node = Loaded();
        return node.Add(new LandMineArenaWeapon { ArenaWeapon = entry, LandMinePlacedMMFeedback = Effect?.AddTo(node) }).Node;
    }
}
