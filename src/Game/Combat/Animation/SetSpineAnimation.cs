/*
 * Starts the named animation on the view's rig and then sets that rig's time scale when
 * SetAnimation is called; while the view has no rig, the call does nothing.
 */
namespace Tessaloom.Combat.Animation;

/// <summary>Plays one animation on request.</summary>
public sealed class SetSpineAnimation : Component
{
    public required IRigView SkeletonAnimation { get; init; }

    public required string AnimationReferenceAsset { get; init; }

    public bool Loop { get; init; }

    public float TimeScale { get; init; } = 1;

    public void SetAnimation()
    {
        SkeletonAnimation.Rig?.Play(AnimationReferenceAsset, Loop);
        SkeletonAnimation.Rig?.TimeScale = TimeScale;
    }
}
