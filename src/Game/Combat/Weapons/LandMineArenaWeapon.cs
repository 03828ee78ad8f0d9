using Tessaloom.Kit.Feedbacks;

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
        var mine = base.SpawnProjectile(position, angleOffset, triggerObjectActivation);
        if (mine is not null)
            LandMinePlacedMMFeedback?.Play(Node.Position);
        return mine;
    }

    protected override void OnLoaded() => WeaponInputStart();
}
