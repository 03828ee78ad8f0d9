namespace Tessaloom.Combat.Weapons;

/// <summary>A weapon whose numbers and upgrades come from a catalogue entry.</summary>
public abstract class CatalogueArenaWeapon : ArenaWeapon
{
    public required ArenaWeaponObject ArenaWeapon { get; init; }

    public override void InvokeUpgrade(int level)
    {
        UpgradeLevel = level;
        foreach (var (upgrade, value) in ArenaWeapon.LevelUpgrades[level - 1].Upgrades)
            Apply(upgrade, value);
    }

    /// <summary>Each kind applies the upgrades that it knows and skips the rest.</summary>
    protected virtual void Apply(UpgradeType upgrade, float value)
    {
    }

    protected void ResetDamageAndInterval() =>
        (CurrentDamage, TimeBetweenUses) = (ArenaWeapon.MaxBaseDamage, ArenaWeapon.BaseInterval);
}
