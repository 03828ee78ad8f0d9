using Tessaloom.Combat.Damage;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons;

/// <summary>A lasting circle of damage about its owner. An upgrade's factor applies to the base, not to the last level.</summary>
public sealed class ForceFieldArenaWeapon : CatalogueArenaWeapon
{
    /// <summary>The radius at which the effects keep the scales they were built with.</summary>
    public const float EffectRadius = 4.9f;

    private Vector2[] initialFxScales = [];

    public IReadOnlyList<Node> FxTransforms { get; init; } = [];

    public void ResetDamageToBaseLevel() => ScaleDamage(1);

    public void ResetRadiusToBaseLevel() => ScaleRadius(1);

    protected override void Apply(UpgradeType upgrade, float value)
    {
        if (upgrade == UpgradeType.DamageMult)
            ScaleDamage(value);
        else if (upgrade == UpgradeType.DamageRadiusMult)
            ScaleRadius(value);
    }

    // Not left until its start: it may be gained and upgraded within one frame.
    protected override void Awake()
    {
        base.Awake();
        initialFxScales = [.. FxTransforms.Select(effect => effect.Scale)];
        ResetDamageToBaseLevel();
        ResetRadiusToBaseLevel();
    }

    private void ScaleDamage(float factor)
    {
        var damager = Node.Get<DamageOnTouch>();
        damager.MinDamageCaused = DamageScaling.PLAYER_ProgressionScaledDamage(ArenaWeapon.MinBaseDamage) * factor;
        damager.MaxDamageCaused = DamageScaling.PLAYER_ProgressionScaledDamage(ArenaWeapon.MaxBaseDamage) * factor;
    }

    private void ScaleRadius(float factor)
    {
        var (radius, circle) = (ArenaWeapon.DamageRadiusBase * factor, Node.FindBelow<DrawnCircle>()!);
        Node.Get<CircleCollider>().Radius = circle.HorizontalRadius = circle.VerticalRadius = radius;
        circle.DrawCircle();
        for (var i = 0; i < FxTransforms.Count; i++)
            FxTransforms[i].Scale = initialFxScales[i] * (radius / EffectRadius);
    }
}
