/*
 * Sums the three health bonuses once on waking and adds them to the health component on the same
 * node; they go on top of its present values, so running the calculation twice would count them
 * twice.
 */
using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Damage;

/// <summary>Adds the health of the player's equipment, runes and artifacts when the character wakes.</summary>
public sealed class StatsBonusFromEquipments : Component
{
    protected override void Awake() => ComputeBonusHealth(Node.Get<Health>());

    private void ComputeBonusHealth(Health health)
    {
        var before = health.MaximumHealth;
        var equipment = DamageScaling.PLAYER_BonusHealthFromAllEquipments();
        var runes = DamageScaling.PLAYER_BonusHealthFromRunes();
        var artifacts = DamageScaling.PLAYER_BonusStatsFromArtifacts().Health;

        var bonus = equipment + runes + artifacts;
        // Initial, maximum and current health rise by the same amount: with bonuses of 30, 20 and
        // 10, a full 100 becomes a full 160.
        health.InitialHealth += bonus;
        health.MaximumHealth += bonus;
        health.SetHealth(health.CurrentHealth + bonus);
        World.Log.Info($"{DamageScaling.HealthLogTitle} Calculation:\nBase hp [{before}]\n+ Equipment bonus hp [{equipment}]\n"
            + $"+ Runes bonus hp [{runes}]\n+ Artifacts bonus hp [{artifacts}]\n= {health.MaximumHealth}");
    }
}
