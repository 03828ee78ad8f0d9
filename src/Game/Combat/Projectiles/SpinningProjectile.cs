using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Projectiles;

public sealed class SpinningProjectile : Projectile
{
    /// <summary>Degrees a second; it does not spin at 0 or below.</summary>
    public float RotationSpeed { get; set; } = 400;

    protected override void Movement()
    {
        base.Movement();
        if (RotationSpeed > 0)
            Node.Rotation += RotationSpeed * Clock.FixedDeltaTime;
    }
}
