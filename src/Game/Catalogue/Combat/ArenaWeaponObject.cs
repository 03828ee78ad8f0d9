using Tessaloom.Combat.Weapons.Templates;
using Tessaloom.Kit.Pooling;

namespace ZOreraveva;

/// <summary>A weapon of the run: its numbers at upgrade level 0, and what each further level changes.</summary>
public sealed class ArenaWeaponObject : InventoryWeaponObject
{
    public const int UpgradeLevels = 4;

    /// <summary>Parts the texts of the levels in the description and in the additional information.</summary>
    public const string LevelSeparator = "||";

    public required WeaponTemplate EquippableWeapon { get; init; }

    public float MinBaseDamage { get; init; }

    public float MaxBaseDamage { get; init; }

    public float BaseInterval { get; init; }

    public float BaseSpeed { get; init; }

    public float BaseProjectileCount { get; init; }

    public float DamageRadiusBase { get; init; }

    /// <summary>Entry <c>level - 1</c> holds what reaching <c>level</c> changes.</summary>
    public IReadOnlyList<ArenaWeaponUpgradeLevel> LevelUpgrades { get; init; } = [];

    protected override InventoryItem NewItem() =>
        new InventoryWeapon { EquippableWeapon = new Template(Id, () => EquippableWeapon.Build(this)) };

    protected override void Check(DataCheck check)
    {
        base.Check(check);
        check.That(LevelUpgrades.Count >= UpgradeLevels, nameof(LevelUpgrades), $"needs {UpgradeLevels} levels");
        NeedsTexts(Description, nameof(Description), UpgradeLevels);
        NeedsTexts(AdditionalInformation, nameof(AdditionalInformation), UpgradeLevels + 1);
        EquippableWeapon.CheckFor(this, check);

        void NeedsTexts(string texts, string field, int count) =>
            check.That(texts.Split(LevelSeparator).Length >= count, field, $"needs {count} texts parted by {LevelSeparator}");
    }
}
