namespace Tessaloom.Combat.Projectiles;

/// <summary>Keeps its node on the spot where a lobbed shot will come down.</summary>
public sealed class LandingMark(FakeHeightProjectile projectile) : Component
{
    protected override void LateUpdate() => Node.Position = projectile.LandingPoint;
}
