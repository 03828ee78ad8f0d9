/*
 * Builds the pivot, the blades under it and the ShurikenArenaWeapon that moves them on a cooldown.
 */
using Tessaloom.Combat.Effects;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons.Templates;

/// <summary>Blades that circle at <see cref="Distance"/>.</summary>
public sealed class OrbitWeapon : ContactWeapon
{
    public float Distance { get; init; } = 1.4f;

    public float Radius { get; init; } = 0.3f;

    /// <summary>
    /// Degrees per second about the blade's own middle; 720 is two turns a second.
    /// </summary>
    public float Spin { get; init; } = 720;

    public float SecondsOut { get; init; } = 4;

    public float SecondsIn { get; init; } = 1;

    public ParticleRecipe? Trail { get; init; }

    protected override UpgradeType[] Upgrades => [UpgradeType.Damage, UpgradeType.Speed, UpgradeType.ProjectileCount];

    public override Node Build(ArenaWeaponObject entry)
    {
        var node = new Node();
        var pivot = node.AddChild(new Node("Pivot"));
        // The full set of blades is built up front, so a ProjectileCount upgrade has merely to
        // throw more of them; a count above MostBlades would throw none. By default the cooldown
        // gets 4 seconds of use, a pause of 1 and no refill time.
        node.Add(new ShurikenArenaWeapon
        {
            ArenaWeapon = entry,
            PivotObject = pivot,
            Shurikens = [.. Enumerable.Range(0, ShurikenArenaWeapon.MostBlades).Select(_ => AddBlade(pivot))],
            MMCooldown = new() { ConsumptionDuration = SecondsOut, PauseOnEmptyDuration = SecondsIn, RefillDuration = 0 },
            ThrowFeedback = Effect?.AddTo(node),
            RotationSpeedSelf = Spin,
            Offset = Distance,
            AutoRun = true,
        });
        node.Add(new Holster());
        return node;
    }

    /// <summary>
    /// The damager must sit on the blade itself, because SetDamage looks for one on each blade in
    /// the list.
    /// </summary>
    private Node AddBlade(Node pivot)
    {
        var blade = pivot.AddChild(new Node("Blade"));
        blade.Add(new SpriteRenderer { Sprite = Sprite, Layer = Layer.Shots });
        AddDamager(blade, new CircleCollider { Radius = Radius });
        if (Trail is not null)
            blade.Add(new Trail(Trail));
        return blade;
    }
}
