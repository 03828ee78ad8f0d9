/*
 * OnEnable runs its action at once and, if the delayed step is switched on, starts DelayExecution
 * as a job that waits once and then runs the second action. OnDisable runs the third. Actions that
 * are not set are skipped.
 */
namespace ZUruzed;

/// <summary>Runs a scene's actions when its node is enabled, some time after that, and when it is disabled.</summary>
public sealed class LifecycleProcessEvents : Component
{
    public enum DelayType
    {
        EndOfFrame,
        NextFrame,
        Seconds,
    }

    public Action? ExecuteOnEnable { get; init; }

    public bool OnEnableAfterDelayProcess { get; init; }

    public DelayType DelayTypeExecution { get; init; }

    public float DelayTime { get; init; }

    public Action? ExecuteOnEnableAfterDelay { get; init; }

    public Action? ExecuteOnDisable { get; init; }

    public IEnumerable<Wait> DelayExecution(float delay)
    {
        // The delay counts only for Seconds. A value outside the enum gets a condition that is
        // already true, so the action still runs.
        yield return DelayTypeExecution switch
        {
            DelayType.EndOfFrame => Wait.EndOfFrame,
            DelayType.NextFrame => Wait.Frame,
            DelayType.Seconds => Wait.Seconds(delay),
            _ => Wait.Until(() => true),
        };
        ExecuteOnEnableAfterDelay?.Invoke();
    }

    protected override void OnEnable()
    {
        ExecuteOnEnable?.Invoke();
        if (OnEnableAfterDelayProcess)
            StartJob(DelayExecution(DelayTime));
    }

    protected override void OnDisable() => ExecuteOnDisable?.Invoke();
}
