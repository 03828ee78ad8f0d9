namespace ZOreraveva;

/// <summary>A weapon of the run: its numbers at upgrade level 0, and what each further level changes.</summary>
public sealed class ArenaWeaponObject : InventoryWeaponObject
{
    public const int UpgradeLevels = 4;

    public float MinBaseDamage { get; init; }

    public float MaxBaseDamage { get; init; }

    public float BaseInterval { get; init; }

    public float BaseSpeed { get; init; }

    public float BaseProjectileCount { get; init; }

    public float DamageRadiusBase { get; init; }

    /// <summary>Entry <c>level - 1</c> holds what reaching <c>level</c> changes.</summary>
    public IReadOnlyList<ArenaWeaponUpgradeLevel> LevelUpgrades { get; init; } = [];

    protected override void Check(DataCheck check)
    {
        base.Check(check);
        check.That(LevelUpgrades.Count >= UpgradeLevels, nameof(LevelUpgrades), $"needs {UpgradeLevels} levels");
    }
}
