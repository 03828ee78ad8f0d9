/*
 * Steers the agent's own Projectile by writing its direction and speed on each active update, and
 * leaves the moving to the projectile. Without a usable target it holds still and keeps waiting;
 * within range it holds still and ends the action.
 */
using Tessaloom.Kit.Behaviour;
using Tessaloom.Kit.Characters;
using Tessaloom.Kit.Weapons;

namespace ZIziziz;

/// <summary>Flies a shot that has a mind of its own at a target, and holds it still on arrival.</summary>
public sealed class AIActionSteerProjectileToTarget : AIActionBase
{
    private Projectile projectile = null!;
    private Node? lastTarget;
    private Collider? targetCollider;

    public required Bb<Node> Target { get; init; }

    public Bb<float> Speed { get; init; } = 3f;

    public Bb<float> AttackRange { get; init; } = 1.5f;

    public override string? OnInit()
    {
        // The base runs first because it finds the Health that is checked below.
        var error = base.OnInit();
        if (Agent.Find<Projectile>() is not { } found)
            return "the agent has no Projectile component";
        projectile = found;
        return Health is null ? "the agent has no Health component" : error;
    }

    protected override void OnUpdate()
    {
        if (!IsActive)
            return;

        if (Read(Target) is not { IsActiveInScene: true } target)
        {
            Hold();
            return;
        }

        // The collider is looked up only when the target changes, not on each update.
        if (target != lastTarget)
            (lastTarget, targetCollider) = (target, target.Find<Collider>());
        // Range is measured to the nearest point of the collider, so a wide target is reached at
        // its edge, though the heading below is towards its position.
        var aim = targetCollider?.Shape.ClosestPoint(Agent.Position) ?? target.Position;
        var range = Read(AttackRange);
        if (Vector2.DistanceSquared(Agent.Position, aim) <= range * range)
        {
            Hold();
            ExitActionTask();
            return;
        }

        var way = target.Position - Agent.Position;
        projectile.Direction = way.Length() > 1e-5f ? Vector2.Normalize(way) : Vector2.Zero;
        projectile.Speed = Read(Speed);
        // A zero direction has no angle to face, so the last rotation stays.
        if (projectile.FaceMovement && projectile.Direction != Vector2.Zero)
            Agent.Rotation = projectile.Direction.Angle();
    }

    private void Hold() => (projectile.Direction, projectile.Speed) = (Vector2.Zero, 0);
}
