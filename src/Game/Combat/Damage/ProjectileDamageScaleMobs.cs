using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Damage;

/// <summary>Scales an enemy shot's designed damage by the chapter each time it is fired.</summary>
public sealed class ProjectileDamageScaleMobs : Component
{
    private DamageOnTouch damager = null!;
    private (float Min, float Max) designed;

    /// <summary>Left unset, it is the damager on the same node.</summary>
    public DamageOnTouch? DamageOnTouch { get; init; }

    protected override void Awake()
    {
        damager = DamageOnTouch ?? Node.Get<DamageOnTouch>();
        designed = (damager.MinDamageCaused, damager.MaxDamageCaused);
    }

    protected override void OnEnable()
    {
        damager.MinDamageCaused = DamageScaling.ENEMY_ProgressionScaledDamage(designed.Min);
        damager.MaxDamageCaused = DamageScaling.ENEMY_ProgressionScaledDamage(designed.Max);
    }
}
