using Tessaloom.Combat.Effects;
using Tessaloom.Kit.Characters;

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
