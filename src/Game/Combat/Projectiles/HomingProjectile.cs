/*
 * Steers by turning the projectile's Direction a limited angle each frame, and leaves the flying
 * itself to Projectile.
 */
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Weapons;

namespace Tessaloom.Combat.Projectiles;

/// <summary>Turns the projectile on its node towards the player. Without a player it flies straight.</summary>
public sealed class HomingProjectile : Component
{
    private Projectile projectile = null!;
    private Collider? target;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 100;

    protected override void Awake() => projectile = Node.Get<Projectile>();

    /// <summary>
    /// The target is chosen once per flight. If no player lives, the one from an earlier flight is
    /// kept.
    /// </summary>
    protected override void OnEnable() => target = LevelManager.LivingPlayer?.Node.Find<Collider>() ?? target;

    protected override void Update()
    {
        if (target is null)
            return;
        // Brings the difference into -180 to 180, so the turn takes the short way: from 170 to
        // -170 it is 20, not -340.
        var turn = float.Ieee754Remainder((target.Center - Node.Position).Angle() - projectile.Direction.Angle(), 360);
        var most = AngularSpeed * World.Clock.DeltaTime;
        projectile.Direction = projectile.Direction.Rotated(Math.Clamp(turn, -most, most));
        if (projectile.FaceMovement)
            Node.Rotation = projectile.Direction.Angle();
    }
}
