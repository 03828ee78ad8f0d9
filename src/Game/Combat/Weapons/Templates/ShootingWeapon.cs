/*
 * Gives shooting weapons a pool for their shots and checks that their interval and growth data
 * fit.
 */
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
        // The starting size takes one scale and each radius upgrade another: two upgrades need
        // three scales, so 2 < 3 passes.
        check.That(growths < Shot.RadiusLevels, nameof(entry.LevelUpgrades), $"its shot needs {growths + 1} scales in 'growth'");
    }

    /// <summary>
    /// Puts the pooler on the node before a weapon is added to it.
    /// </summary>
    protected Node Loaded()
    {
        var node = new Node();
        node.Add(new SimpleObjectPooler { GameObjectToPool = Shot.Template });
        return node;
    }
}
