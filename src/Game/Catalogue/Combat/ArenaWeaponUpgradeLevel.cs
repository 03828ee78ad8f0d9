namespace ZOreraveva;

public enum UpgradeType
{
    None,
    Damage,
    DamageMult,
    DamageRadiusSimple,
    DamageRadiusManual,
    Interval,
    Speed,
    ProjectileCount,
    DamageRadiusMult,
}

public sealed record ArenaWeaponUpgradeLevel
{
    /// <summary>A label for designers; the place in the list is what counts.</summary>
    public int UpgradeLevel { get; init; }

    public IReadOnlyList<ArenaWeaponUpgradeType> Upgrades { get; init; } = [];
}
