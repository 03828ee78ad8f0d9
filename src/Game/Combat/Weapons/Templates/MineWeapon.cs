/*
 * Builds a pooled mine layer without Arm, so Range adds no aim and the effect plays on placing.
 */
namespace Tessaloom.Combat.Weapons.Templates;

public sealed class MineWeapon : ShootingWeapon
{
    public override Node Build(ArenaWeaponObject entry)
    {
        var node = Loaded();
        return node.Add(new LandMineArenaWeapon { ArenaWeapon = entry, LandMinePlacedMMFeedback = Effect?.AddTo(node) }).Node;
    }
}
