namespace Tessaloom.Progression.Calendar;

/// <summary>Lets a scene react to a calendar event, afresh each time this is enabled.</summary>
public sealed class CalendarEventChecker : Component
{
    public required CalendarEventObject Event { get; init; }

    /// <summary>Always comes first, to put back the everyday look.</summary>
    public Action? TriggerDefault { get; init; }

    public Action? TriggerOnEvent { get; init; }

    /// <summary>For a reaction that only one of several running events may have.</summary>
    public Action? ManagedTrigger { get; init; }

    public void TriggerEventLogic() => ManagedTrigger?.Invoke();

    protected override void OnEnable()
    {
        TriggerDefault?.Invoke();
        if (CalendarEventsManager.Instance.Checked)
            IsThisEventHappening();
        else
            StartJob(WaitForCalendarEventsManagerToLoad());
    }

    private IEnumerable<Wait> WaitForCalendarEventsManagerToLoad()
    {
        yield return Wait.Until(() => CalendarEventsManager.Instance.Checked);
        IsThisEventHappening();
    }

    private void IsThisEventHappening()
    {
        var runs = CalendarEventsManager.Instance.IsRunningNow(Event);
        QLog.Log($"The event '{Event.EventName}' {(runs ? "is happening right now!" : "is not happening...")}");
        if (runs)
            TriggerOnEvent?.Invoke();
    }
}
