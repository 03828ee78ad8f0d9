using Tessaloom.Combat.Effects;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons.Templates;

/// <summary>A weapon that hurts with a part of itself instead of with shots.</summary>
public abstract class ContactWeapon : WeaponTemplate
{
    public required Sprite Sprite { get; init; }

    public float Knockback { get; init; }

    /// <summary>Seconds before it can hurt the same mob again.</summary>
    public float HitInterval { get; init; } = 0.5f;

    public CombatEffectObject? HitEffect { get; init; }

    protected DamageOnTouch AddDamager(Node node, Collider collider)
    {
        node.Add(collider).Layer = Layers.Projectiles;
        return node.Add(new DamageOnTouch
        {
            TargetLayerMask = Layers.Enemies,
            KnockbackForce = Knockback,
            InvincibilityDuration = HitInterval,
            HitDamageableFeedback = HitEffect?.AddTo(node),
        });
    }
}

/// <summary>Blades that circle at <see cref="Distance"/>.</summary>
public sealed class OrbitWeapon : ContactWeapon
{
    public float Distance { get; init; } = 1.4f;

    public float Radius { get; init; } = 0.3f;

    public float Spin { get; init; } = 720;

    public float SecondsOut { get; init; } = 4;

    public float SecondsIn { get; init; } = 1;

    public ParticleRecipe? Trail { get; init; }

    protected override UpgradeType[] Upgrades => [UpgradeType.Damage, UpgradeType.Speed, UpgradeType.ProjectileCount];

    public override Node Build(ArenaWeaponObject entry)
    {
        var node = new Node();
        var pivot = node.AddChild(new Node("Pivot"));
        node.Add(new ShurikenArenaWeapon
        {
            ArenaWeapon = entry,
            PivotObject = pivot,
            Shurikens = [.. Enumerable.Range(0, ShurikenArenaWeapon.MostBlades).Select(_ => AddBlade(pivot))],
            MMCooldown = new Cooldown { ConsumptionDuration = SecondsOut, PauseOnEmptyDuration = SecondsIn / 2, RefillDuration = SecondsIn / 2 },
            ThrowFeedback = Effect?.AddTo(node),
            RotationSpeedSelf = Spin,
            Offset = Distance,
            AutoRun = true,
        });
        return node;
    }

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
