/*
 * Builds a force field from a glow sprite, a dashed rim and a circular damager on the root node.
 */
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons.Templates;

/// <summary>A circle of damage. Its sprite is drawn for a radius of 1, and its effect is played when it appears.</summary>
public sealed class FieldWeapon : ContactWeapon
{
    public required Sprite Dash { get; init; }

    protected override UpgradeType[] Upgrades => [UpgradeType.DamageMult, UpgradeType.DamageRadiusMult];

    public override Node Build(ArenaWeaponObject entry)
    {
        var node = new Node();
        // As the sprite is drawn for a radius of 1, the scale is the radius itself.
        var glow = node.AddChild(new Node("Glow") { Scale = new Vector2(ForceFieldArenaWeapon.EffectRadius) });
        glow.Add(new SpriteRenderer { Sprite = Sprite, Layer = Layer.Ground, Order = -4, MostDetail = 2 });
        node.AddChild(new Node("Rim")).Add(new DrawnCircle { Dash = Dash, Layer = Layer.Shots, Order = -1 });
        AddDamager(node, new CircleCollider());
        node.Add(new ForceFieldArenaWeapon { ArenaWeapon = entry, FxTransforms = [glow] });
        node.Add(new Holster());
        // The field does not go through Arm, which would tie the effect to each use, so the effect
        // is hooked to the node being shown.
        if (Effect?.AddTo(node) is { } effect)
            node.Add(new Hooks { Shown = effect.Play });
        return node;
    }
}
