using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Projectiles;

/// <summary>Slows the projectile on its node to a stop, then speeds it back to its weapon, where it dies.</summary>
public sealed class BoomerangProjectile : Component
{
    private const float DefaultBraking = 100;

    private Projectile projectile = null!;

    protected override void Awake() => projectile = Node.Get<Projectile>();

    protected override void OnEnable() =>
        projectile.Acceleration = projectile.Acceleration == 0 ? -DefaultBraking : -Math.Abs(projectile.Acceleration);

    protected override void Update()
    {
        if (projectile is { Speed: > 0, Acceleration: < 0 })
            return;
        projectile.Acceleration = Math.Abs(projectile.Acceleration);
        var way = (projectile.SourceWeapon?.Node ?? Node).Position - Node.Position;
        projectile.Direction = way.Normalized();
        if (way.LengthSquared() < 1)
            projectile.Health?.Kill();
    }
}
