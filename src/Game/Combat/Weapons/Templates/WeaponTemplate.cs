using Tessaloom.Combat.Effects;
using Tessaloom.Combat.Weapons.Targeting;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons.Templates;

/// <summary>What a weapon is made of, as a designer writes it. Each kind builds its own node.</summary>
public abstract class WeaponTemplate : DataObject
{
    /// <summary>The share of its scan radius that the auto-aim's widest circle covers.</summary>
    private const float ScannedShare = 0.8f;
    private const float SecondsBetweenScans = 0.25f;

    /// <summary>Played at each use.</summary>
    public CombatEffectObject? Effect { get; init; }

    /// <summary>It aims at the nearest mob within this distance and holds its fire without one. At 0 it fires blindly.</summary>
    public float Range { get; init; }

    /// <summary>The upgrades that make a difference to it.</summary>
    protected abstract UpgradeType[] Upgrades { get; }

    public abstract Node Build(ArenaWeaponObject entry);

    /// <summary>No card may promise what the weapon would ignore.</summary>
    public virtual void CheckFor(ArenaWeaponObject entry, DataCheck check)
    {
        foreach (var (upgrade, _) in entry.LevelUpgrades.SelectMany(level => level.Upgrades))
            check.That(Upgrades.Contains(upgrade), nameof(entry.LevelUpgrades), $"{upgrade} changes nothing on this weapon");
    }

    /// <summary>Adds the weapon behind what aims and triggers it, so that within a frame it fires last.</summary>
    protected T Arm<T>(Node node, T weapon, bool needsLineOfFire = false)
        where T : Weapon
    {
        if (Range > 0)
        {
            node.Add(new WeaponAim());
            node.Add(new WeaponAutoAim2DBetterScanning
            {
                ScanRadius = Range / ScannedShare,
                DurationBetweenScans = SecondsBetweenScans,
                ObstacleMask = needsLineOfFire ? Layers.Obstacles : Layers.None,
            });
        }

        node.Add<Component>(Range > 0 ? new WeaponAutoShoot() : new WeaponAutoShootNoAutoAim());
        weapon.WeaponUsedMMFeedback = Effect?.AddTo(node);
        return node.Add(weapon);
    }

    /// <summary>Shows a sprite for a moment at each use.</summary>
    protected static Node AddFlash(Node parent, Weapon weapon, Sprite sprite, Flash flash)
    {
        var node = parent.AddChild(new Node("Flash") { Active = false });
        node.Add(new SpriteRenderer { Sprite = sprite, Layer = Layer.Effects });
        weapon.Used += node.Add(flash).Play;
        return node;
    }
}
