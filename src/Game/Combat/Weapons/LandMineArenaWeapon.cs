/*
 * Takes a mine from the pool at each use, puts it down at the weapon's own position and plays the
 * placing feedback there. Once an initialization has found a pooler, the weapon starts its own
 * input.
 */
using Tessaloom.Kit.Feedbacks;
using Tessaloom.Kit.Pooling;

namespace Tessaloom.Combat.Weapons;

/// <summary>Leaves a mine where its owner stands.</summary>
public sealed class LandMineArenaWeapon : PooledArenaWeapon
{
    public FeedbackPlayer? LandMinePlacedMMFeedback { get; init; }

    public override void WeaponUse()
    {
        base.WeaponUse();
        SpawnProjectile(Node.Position, 0, true);
    }

    public override Node? SpawnProjectile(Vector2 position, float angleOffset, bool triggerObjectActivation)
    {
        // The base is told not to announce the spawn, so that the feedback plays first and the
        // mine announces itself once.
        if (base.SpawnProjectile(position, angleOffset, triggerObjectActivation: false) is not { } mine)
            return null;

        LandMinePlacedMMFeedback?.Play(Node.Position);
        if (triggerObjectActivation)
            mine.Get<PoolableObject>().TriggerOnSpawnComplete();
        return mine;
    }

    protected override void OnLoaded() => WeaponInputStart();
}
