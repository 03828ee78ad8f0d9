namespace Tessaloom.Progression.Calendar;

/// <summary>Of the running events that have a checker on its node, lists all and lets the latest dress the menu.</summary>
public sealed class CalendarEventMenuDecorManager : Component
{
    public required Label RunningEventsText { get; init; }

    public required Node InfoboxContent { get; init; }

    /// <summary>Makes an event's row, given its period.</summary>
    public required Func<CalendarEventObject, string, Element> InfoRow { get; init; }

    protected override void OnEnable()
    {
        var calendar = CalendarEventsManager.Instance;
        var running = Node.AllBelow<CalendarEventChecker>()
            .Where(checker => calendar.IsRunningNow(checker.Event))
            .OrderBy(checker => checker.Event.GetDatesAround(calendar.ManagedDateTime).Start)
            .ToList();

        RunningEventsText.Parent!.Active = running.Count >= 2;
        RunningEventsText.Text = $"{running.Count} Events Running";
        running.LastOrDefault()?.TriggerEventLogic();

        InfoboxContent.DestroyChildren();
        foreach (var checker in running)
        {
            var (start, end) = checker.Event.GetDatesAround(calendar.ManagedDateTime);
            InfoboxContent.AddChild(InfoRow(checker.Event, FormattableString.Invariant($"PERIOD:  {start:MMM dd} - {end:MMM dd}")));
        }
    }
}
