/*
 * Defines what a FeedbackPlayer asks of each feedback: Initialize before the first play, then
 * CustomPlayFeedback, and on stopping CustomStopFeedback followed by CustomReset.
 */
namespace Tessaloom.Kit.Feedbacks;

/// <summary>One way in which the game answers: a sound, a burst, a shake.</summary>
public abstract class Feedback
{
    public bool Active { get; set; } = true;

    public bool IsPlaying { get; protected set; }

    public virtual float FeedbackDuration { get; set; }

    protected FeedbackPlayer Owner { get; private set; } = null!;

    internal void Initialize(FeedbackPlayer owner)
    {
        // Set first, so that CustomInitialization can already use Owner.
        Owner = owner;
        CustomInitialization();
    }

    protected internal abstract void CustomPlayFeedback(Vector2 position, float intensity);

    protected internal virtual void CustomStopFeedback()
    {
    }

    protected internal virtual void CustomReset()
    {
    }

    protected virtual void CustomInitialization()
    {
    }
}
