namespace Tessaloom.Combat.Weapons;

/// <summary>For trying out a level of the weapon on its node without earning it.</summary>
public sealed class TestArenaWeaponUpgradeInvoker : Component
{
    public void InvokeUpgrade(int level) => Node.Get<ArenaWeapon>().InvokeUpgrade(level);
}
