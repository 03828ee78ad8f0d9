/*
 * Each time it is enabled, gathers the checkers below its node whose events are running and sorts
 * them by the start of their current period. It then shows the count, fires the managed trigger of
 * the last one only, and rebuilds the infobox with a row for each event.
 */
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
        // Ascending order puts the most recently started event last: with starts on 1 October and
        // 20 October, the second one dresses the menu.
        var running = Node.AllBelow<CalendarEventChecker>()
            .Where(checker => calendar.IsRunningNow(checker.Event))
            .OrderBy(checker => checker.Event.GetDatesAround(calendar.ManagedDateTime).Start)
            .ToList();

        // The label's parent is switched, so whatever frames the count vanishes with it when fewer
        // than two events run.
        RunningEventsText.Parent!.Active = running.Count >= 2;
        RunningEventsText.Text = $"{running.Count} Events Running";
        running.LastOrDefault()?.TriggerEventLogic();
        SetupInfoboxContent(running.Select(checker => checker.Event), calendar.ManagedDateTime);
    }

    private void SetupInfoboxContent(IEnumerable<CalendarEventObject> running, DateTime now)
    {
        // Old rows go first, because this runs on every enable and would otherwise list the events
        // twice.
        InfoboxContent.DestroyChildren();
        foreach (var season in running)
        {
            var (start, end) = season.GetDatesAround(now);
            InfoboxContent.AddChild(InfoRow(season, FormattableString.Invariant($"PERIOD:  {start:MMM dd} - {end:MMM dd}")));
        }
    }
}
