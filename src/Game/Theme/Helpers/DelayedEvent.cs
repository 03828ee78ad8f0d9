namespace Tessaloom.Theme.Helpers;

/// <summary>Runs a layout's actions when its node is shown, at the end of that frame, after a delay and when it is hidden.</summary>
public sealed class DelayedEvent : Component
{
    public Action? ExecuteOnEnable { get; init; }

    public Action? ExecuteEndOfCurrentFrame { get; init; }

    public Action? ExecuteAfterDelay { get; init; }

    public Action? ExecuteOnDisable { get; init; }

    public float DelayTime { get; init; }

    public void DoEndOfCurrentFrameAction() => StartJob(NowAndAtEndOfFrame());

    public void DoDelayAction(float delayTime) => StartJob(After(delayTime));

    protected override void OnEnable()
    {
        DoEndOfCurrentFrameAction();
        DoDelayAction(DelayTime);
    }

    protected override void OnDisable() => ExecuteOnDisable?.Invoke();

    private IEnumerable<Wait> NowAndAtEndOfFrame()
    {
        ExecuteOnEnable?.Invoke();
        yield return Wait.EndOfFrame;
        ExecuteEndOfCurrentFrame?.Invoke();
    }

    private IEnumerable<Wait> After(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ExecuteAfterDelay?.Invoke();
    }
}
