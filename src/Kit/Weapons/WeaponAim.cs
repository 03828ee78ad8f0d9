namespace Tessaloom.Kit.Weapons;

/// <summary>Turns the weapon on its node to a direction, or back to rest without one.</summary>
public sealed class WeaponAim : Component
{
    private Weapon weapon = null!;

    /// <summary>Zero at rest.</summary>
    public Vector2 CurrentAim { get; private set; }

    public void SetCurrentAim(Vector2 direction)
    {
        CurrentAim = direction;
        weapon.FlipWithOwner();
        Node.Rotation = direction == Vector2.Zero ? 0 : (weapon.Flipped ? -direction : direction).Angle();
    }

    protected override void Awake() => weapon = Node.Get<Weapon>();
}
