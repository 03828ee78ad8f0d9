/*
 * Checks on chosen dates whether a calendar event is running. The sample events are built once by
 * Event and looked up by name; WindowHolding returns null when no window holds the moment.
 */
using System.Globalization;
using ZOreraveva;

namespace Tessaloom.Tests.Progression;

public sealed class CalendarTests
{
    /// <summary>
    /// The first two both end before they start. The winter one wraps into January, while the one
    /// that runs backwards within March is not running even the day after its start.
    /// </summary>
    private static readonly Dictionary<string, CalendarEventObject> Events = new()
    {
        ["winter"] = Event(EventFrequency.YearlyEvent, (12, 20), (1, 5)),
        ["backwards"] = Event(EventFrequency.YearlyEvent, (3, 10), (3, 5)),
        ["once"] = Event(EventFrequency.OneTimeEvent, (5, 1), (5, 3)),
        ["month's end"] = Event(EventFrequency.MonthlyEvent, (1, 27), (1, 31)),
        ["moving"] = Event(EventFrequency.YearlyEvent, (1, 1), (1, 2), new YearlyDateOverride(2026, 2, 16, 3, 3)),
    };

    /// <summary>
    /// The last day counts up to midnight. A window ending on the 31st stops at the end of a 28-day
    /// February and does not spill into March. An override replaces the usual dates in its own year
    /// only: 2027 is back to January.
    /// </summary>
    [Theory]
    [InlineData("winter", "2026-12-19 23:59", false)]
    [InlineData("winter", "2026-12-20 00:00", true)]
    [InlineData("winter", "2027-01-05 23:59", true)]
    [InlineData("winter", "2027-01-06 00:00", false)]
    [InlineData("backwards", "2026-03-11 12:00", false)]
    [InlineData("once", "2025-05-02 12:00", true)]
    [InlineData("once", "2026-05-02 12:00", false)]
    [InlineData("month's end", "2026-02-28 12:00", true)]
    [InlineData("month's end", "2026-03-01 12:00", false)]
    [InlineData("moving", "2026-03-01 12:00", true)]
    [InlineData("moving", "2026-01-01 12:00", false)]
    [InlineData("moving", "2027-01-01 12:00", true)]
    public void An_event_runs_within_its_window(string name, string now, bool runs) =>
        Assert.Equal(runs, Events[name].WindowHolding(DateTime.Parse(now, CultureInfo.InvariantCulture)) is not null);

    private static CalendarEventObject Event(
        EventFrequency frequency,
        (int Month, int Day) start,
        (int Month, int Day) end,
        params List<YearlyDateOverride> overrides) => new()
        {
            EventName = "Test",
            Frequency = frequency,
            StartYear = 2025,
            StartMonth = start.Month,
            StartDay = start.Day,
            EndYear = 2025,
            EndMonth = end.Month,
            EndDay = end.Day,
            UseYearlyDateOverrides = true,
            YearlyDateOverrides = overrides,
        };
}
