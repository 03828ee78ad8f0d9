using Tessaloom.Online.Time;

namespace Tessaloom.Progression.Calendar;

/// <summary>Knows which events ran when the game data was loaded; that holds for the whole launch.</summary>
public sealed class CalendarEventsManager : PersistentSingleton<CalendarEventsManager>
{
    private readonly List<string> happeningEvents = [];

    public IReadOnlyList<CalendarEventObject> CalendarEvents { get; } = Catalogue.All<CalendarEventObject>();

    public bool Checked { get; private set; }

    /// <summary>The names of the running events.</summary>
    public List<string> ActiveEvents { get; } = [];

    public DateTime ManagedDateTime => LootLockerServerTime.Instance.ServerTime;

    public bool IsRunningNow(CalendarEventObject calendarEvent) => ActiveEvents.Contains(calendarEvent.EventName);

    public void CheckEvents()
    {
        World.Log.Info(IsAnyEventHappening()
            ? $"Events happening right now ({happeningEvents.Count}):\n{string.Join('\n', happeningEvents)}"
            : "No events are currently happening.");
        Checked = true;
    }

    public bool IsAnyEventHappening()
    {
        ActiveEvents.Clear();
        happeningEvents.Clear();

        // The first day of the calendar is what the clock shows before the server has answered.
        foreach (var candidate in ManagedDateTime == default ? [] : CalendarEvents)
        {
            if (candidate.WindowHolding(ManagedDateTime) is not var (start, end))
                continue;

            ActiveEvents.Add(candidate.EventName);
            happeningEvents.Add($"{ActiveEvents.Count}. {candidate.EventName} {Describe(candidate.Frequency, start, end)}");
        }

        return ActiveEvents.Count > 0;
    }

    private static string Describe(EventFrequency frequency, DateTime start, DateTime end) => frequency switch
    {
        EventFrequency.OneTimeEvent => $"[One-Time: {start:MMM dd, yyyy}-{end:MMM dd, yyyy}]",
        EventFrequency.YearlyEvent => $"[Yearly: {start:MMM dd}-{end:MMM dd}]",
        _ => $"[Monthly: {start:dd}-{end:dd}]",
    };
}
