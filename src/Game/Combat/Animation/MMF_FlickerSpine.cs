using Tessaloom.Kit.Feedbacks;

namespace Tessaloom.Combat.Animation;

/// <summary>Makes a rig blink in a hit colour.</summary>
public sealed class MMF_FlickerSpine : Feedback
{
    private readonly Action flicker;
    private Color initialFlickerColor;
    private float stopAt;
    private bool lit;

    public MMF_FlickerSpine() => flicker = Flicker;

    public Rig? SkeletonAnimation { get; set; }

    public override float FeedbackDuration { get; set; } = 0.2f;

    /// <summary>How long each colour holds.</summary>
    public float FlickerOctave { get; init; } = 0.04f;

    public Color FlickerColor { get; init; } = new(255, 20, 20);

    protected override void CustomInitialization()
    {
        if (SkeletonAnimation is null)
            Owner.World.Log.Warning($"The flicker on '{Owner.Node}' has no skeleton to act on.");
        else
            initialFlickerColor = SkeletonAnimation.Color;
    }

    protected override void CustomPlayFeedback(Vector2 position, float intensity)
    {
        if (SkeletonAnimation is null || initialFlickerColor == FlickerColor)
            return;

        stopAt = Owner.World.Clock.Time + FeedbackDuration;
        if (IsPlaying)
            return;

        (IsPlaying, lit) = (true, false);
        Flicker();
    }

    protected override void CustomStopFeedback() => IsPlaying = false;

    protected override void CustomReset() => SkeletonAnimation?.Color = initialFlickerColor;

    private void Flicker()
    {
        IsPlaying = lit || Owner.World.Clock.Time < stopAt;
        lit = IsPlaying && !lit;
        SkeletonAnimation?.Color = lit ? FlickerColor : initialFlickerColor;
        if (IsPlaying)
            Owner.After(FlickerOctave, flicker);
    }
}
