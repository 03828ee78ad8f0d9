/*
 * Blinks a rig between its starting colour and the flicker colour. Initialization stores the
 * starting colour, playing sets the end time, and Flicker then toggles the colour and schedules
 * itself through the owner until that time has passed. One switch, kept among the services of the
 * current world, can keep flickers from starting.
 */
using Tessaloom.Kit.Feedbacks;

namespace Tessaloom.Combat.Animation;

/// <summary>Makes a rig blink in a hit colour.</summary>
public sealed class MMF_FlickerSpine : Feedback
{
    private readonly Action flicker;
    private Color initialFlickerColor;
    private float stopAt;
    private bool lit;

    /// <summary>
    /// Kept as one delegate, so that scheduling each toggle does not create a new one.
    /// </summary>
    public MMF_FlickerSpine() => flicker = Flicker;

    /// <summary>Whether any flicker of the current world may play.</summary>
    public static bool FeedbackTypeAuthorized
    {
        get => World.Current.Services.GetOrCreate<Authorization>().IsGiven;
        set => World.Current.Services.GetOrCreate<Authorization>().IsGiven = value;
    }

    public Rig? SkeletonAnimation { get; set; }

    public float FlickerDuration { get; set; } = 0.2f;

    public override float FeedbackDuration { get => FlickerDuration; set => FlickerDuration = value; }

    /// <summary>How long each colour holds.</summary>
    public float FlickerOctave { get; init; } = 0.04f;

    public Color FlickerColor { get; init; } = new(255, 20, 20);

    public void SetColor(Color color) => SkeletonAnimation?.Color = color;

    protected override void CustomInitialization()
    {
        if (SkeletonAnimation is null)
            Owner.World.Log.Warning($"The flicker on '{Owner.Node}' has no skeleton to act on.");
        else
            initialFlickerColor = SkeletonAnimation.Color;
    }

    protected override void CustomPlayFeedback(Vector2 position, float intensity)
    {
        if (SkeletonAnimation is null || initialFlickerColor == FlickerColor || !FeedbackTypeAuthorized)
            return;

        // Playing again while it blinks only moves the end time. Starting Flicker a second time
        // would run two chains of toggles over the same state.
        stopAt = Owner.World.Clock.Time + FeedbackDuration;
        if (IsPlaying)
            return;

        (IsPlaying, lit) = (true, false);
        Flicker();
    }

    protected override void CustomStopFeedback() => IsPlaying = false;

    protected override void CustomReset() => SetColor(initialFlickerColor);

    private void Flicker()
    {
        // A lit step is followed by another even after the end time, so the rig does not keep the
        // hit colour. With 0.2 seconds and steps of exactly 0.04, it lights at 0, 0.08 and 0.16,
        // goes dark at 0.2 and finishes at 0.24.
        IsPlaying = lit || Owner.World.Clock.Time < stopAt;
        lit = IsPlaying && !lit;
        SetColor(lit ? FlickerColor : initialFlickerColor);
        if (IsPlaying)
            Owner.After(FlickerOctave, flicker);
    }

    private sealed class Authorization
    {
        public bool IsGiven { get; set; } = true;
    }
}
