namespace ZOreraveva;

/// <summary>The card that a level-up offers when no weapon is left to gain or improve.</summary>
public sealed class HealthBonusItemObject : InventoryItemObject
{
    [DataId(typeof(HealthBonusItemObject))]
    public const string HealingCard = "HealingCard";

    /// <summary>In percent of the maximum health.</summary>
    public float HealthBonus { get; init; }

    protected override InventoryItem NewItem() => new HealthBonusItem { HealthBonus = HealthBonus };
}
