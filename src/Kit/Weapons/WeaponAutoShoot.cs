namespace Tessaloom.Kit.Weapons;

/// <summary>Holds the input of the weapon on its node while the auto-aim there has a target.</summary>
public sealed class WeaponAutoShoot : Component
{
    private Weapon weapon = null!;
    private WeaponAutoAim2D autoAim = null!;

    protected override void Awake() => (weapon, autoAim) = (Node.Get<Weapon>(), Node.Get<WeaponAutoAim2D>());

    protected override void Update()
    {
        if (autoAim.Target is null)
            weapon.WeaponInputStop();
        else
            weapon.WeaponInputStart();
    }

    protected override void OnDisable() => weapon.WeaponInputStop();
}
