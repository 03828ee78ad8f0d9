/*
 * Puts the hit box, its upgrade link and its flash on a child node, and the weapon that uses this
 * box as its damage area on the root.
 */
using Tessaloom.Combat.Effects;

namespace Tessaloom.Combat.Weapons.Templates;

/// <summary>A blow along the aim. Its sprite shoots out from its pivot over the area that it hits.</summary>
public sealed class MeleeWeapon : ContactWeapon
{
    /// <summary>Length and width.</summary>
    public Vector2 Area { get; init; } = new(2, 1);

    protected override UpgradeType[] Upgrades => [UpgradeType.Damage, UpgradeType.Interval, UpgradeType.DamageRadiusMult];

    public override Node Build(ArenaWeaponObject entry)
    {
        var node = new Node();
        var area = node.AddChild(new Node("Blow"));
        // Moving the box by half its length puts its near edge on the pivot: a length of 2 gives
        // an offset of 1 and covers 0 to 2.
        var weapon = Arm(node, new MeleeArenaWeapon
        {
            ArenaWeapon = entry,
            MeleeDamageAreaMode = MeleeDamageAreaModes.Existing,
            ExistingDamageArea = AddDamager(area, new BoxCollider { Size = Area, Offset = new Vector2(Area.X / 2, 0) }),
            InitialDelay = 0.05f,
            ActiveDuration = 0.12f,
        });
        area.Add(new MeleeUpgradeLink());
        AddFlash(area, weapon, Sprite, new Flash { Seconds = 0.3f, From = new Vector2(0.2f, 0.7f) });
        node.Add(new Holster());
        return node;
    }
}
