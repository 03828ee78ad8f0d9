/*
 * Catches up with the weapon's level when the weapon is used, not when it is upgraded. Awake
 * subscribes to the weapon's use; the handler applies the levels not yet taken over, then writes
 * the scaled damage into this node's DamageOnTouch.
 */
using Tessaloom.Combat.Damage;
using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Weapons;

/// <summary>Brings the damage area on its node up to the level of the melee weapon above it, before each blow.</summary>
public sealed class MeleeUpgradeLink : Component
{
    private MeleeArenaWeapon weapon = null!;
    private int linkedLevel;

    protected override void Awake()
    {
        weapon = Node.FindAbove<MeleeArenaWeapon>()!;
        weapon.Used += OnUsed;
    }

    private void OnUsed()
    {
        // Entry 0 leads to level 1. Going from level 1 to 3 applies entries 1 and 2 in that order,
        // so the later value of the same upgrade wins.
        while (linkedLevel < weapon.UpgradeLevel)
        {
            foreach (var (upgrade, value) in weapon.ArenaWeapon.LevelUpgrades[linkedLevel++].Upgrades)
            {
                if (upgrade == UpgradeType.Damage)
                    weapon.CurrentDamage = value;
                else if (upgrade == UpgradeType.Interval)
                    weapon.TimeBetweenUses = value;
                else if (upgrade == UpgradeType.DamageRadiusMult)
                    Node.Scale = new Vector2(value);
            }
        }

        // Rewritten at each use, even without a new level, so the scaling is current; equal bounds
        // give a fixed damage.
        var damager = Node.Get<DamageOnTouch>();
        damager.MinDamageCaused = damager.MaxDamageCaused = DamageScaling.PLAYER_ProgressionScaledDamage(weapon.CurrentDamage);
    }
}
