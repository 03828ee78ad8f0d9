using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Damage;

/// <summary>Contact damage with a chance of a critical hit, which replaces the damage range.</summary>
public sealed class DamageOnTouchCritical : DamageOnTouch
{
    /// <summary>In percent.</summary>
    public float CriticalRate { get; set; }

    public float CriticalDamage { get; set; }

    protected override void Hit(Health health, Vector2 direction)
    {
        var isCritical = CriticalRate > 0 && World.Random.Range(0f, 100f) <= CriticalRate;
        var damage = isCritical ? CriticalDamage : RollDamage();
        if (!RepeatDamageOverTime && health is SpecificInvulnerabilityHealth specific)
            specific.DamageWithCriticalCheck(damage, Node, InvincibilityDuration, direction, TypedDamages, isCritical);
        else
            Deal(health, damage, direction);
    }
}
