using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Damage;

/// <summary>Adds the health of the player's equipment and runes when the character wakes.</summary>
public sealed class StatsBonusFromEquipments : Component
{
    protected override void Awake()
    {
        var health = Node.Get<Health>();
        var before = health.MaximumHealth;
        var (equipment, runes) = (DamageScaling.PLAYER_BonusHealthFromAllEquipments(), DamageScaling.PLAYER_BonusHealthFromRunes());
        health.InitialHealth += equipment + runes;
        health.MaximumHealth += equipment + runes;
        health.SetHealth(health.CurrentHealth + equipment + runes);
        World.Log.Info($"{DamageScaling.HealthLogTitle} Calculation:\nBase hp [{before}]\n+ Equipment bonus hp [{equipment}]\n"
            + $"+ Runes bonus hp [{runes}]\n= {health.MaximumHealth}");
    }
}
