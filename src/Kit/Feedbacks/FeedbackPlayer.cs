namespace Tessaloom.Kit.Feedbacks;

/// <summary>Plays its feedbacks together. Add it to a node; disabling it stops and resets them.</summary>
public sealed class FeedbackPlayer(params Feedback[] feedbacks) : Component
{
    private bool initialized;

    public IReadOnlyList<Feedback> FeedbacksList => feedbacks;

    public void Play() => Play(Node.Position);

    public void Play(Vector2 position, float intensity = 1)
    {
        if (!initialized)
            Initialize();

        foreach (var feedback in feedbacks)
        {
            if (feedback.Active)
                feedback.CustomPlayFeedback(position, intensity);
        }
    }

    /// <summary>Stops the feedbacks and puts back whatever they had changed.</summary>
    public void Stop()
    {
        StopAllJobs();
        foreach (var feedback in feedbacks)
        {
            if (!initialized || !feedback.Active)
                continue;

            feedback.CustomStopFeedback();
            feedback.CustomReset();
        }
    }

    protected override void OnDisable() => Stop();

    // Left until the first play, because a pooled object is often dressed after it wakes.
    private void Initialize()
    {
        initialized = true;
        foreach (var feedback in feedbacks)
            feedback.Initialize(this);
    }
}
