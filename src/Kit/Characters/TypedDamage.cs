namespace Tessaloom.Kit.Characters;

/// <summary>Damage of a named type, such as fire, that is dealt on top of a hit's plain damage.</summary>
public sealed record TypedDamage(string Type, float MinDamageCaused, float MaxDamageCaused)
{
    /// <summary>What the victim's speed is multiplied by for <see cref="Seconds"/>; 0 freezes it.</summary>
    public float MovementMultiplier { get; init; } = 1;

    public float Seconds { get; init; }
}
