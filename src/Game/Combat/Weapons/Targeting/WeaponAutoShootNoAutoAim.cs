using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Weapons.Targeting;

/// <summary>Makes the weapon on its node fire from the start, target or none.</summary>
public sealed class WeaponAutoShootNoAutoAim : Component
{
    protected override void Start() => Node.Get<Weapon>().WeaponInputStart();
}
