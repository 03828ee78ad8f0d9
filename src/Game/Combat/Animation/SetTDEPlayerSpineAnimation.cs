using Tessaloom.Kit.Characters;

namespace Tessaloom.Combat.Animation;

/// <summary>Mirrors the player's idling and walking onto the rig.</summary>
public sealed class SetTDEPlayerSpineAnimation : Component
{
    private string activeAnimationParameter = "";

    public required IRigView SkeletonAnimation { get; init; }

    public required Animator Animator { get; init; }

    public Animation IDLE { get; init; } = new("IDLE");

    public Animation WALKING { get; init; } = new("WALKING");

    // It is switched off while something else plays on the rig, and must then take the rig back.
    protected override void OnEnable() => activeAnimationParameter = "";

    protected override void Update() => _ = TryPlay("Idle", IDLE) || TryPlay("Walking", WALKING);

    private bool TryPlay(string parameter, Animation animation)
    {
        if (parameter == activeAnimationParameter || !Animator.GetBool(parameter))
            return false;

        World.Log.Info($"Playing Animation: {parameter}");
        activeAnimationParameter = parameter;
        SkeletonAnimation.Rig?.Play(animation.AnimationReferenceAsset, animation.Loop, mix: 0.2f);
        SkeletonAnimation.Rig?.TimeScale = animation.TimeScale;
        return true;
    }

    public sealed record Animation(string AnimationReferenceAsset, bool Loop = true, float TimeScale = 1);
}
