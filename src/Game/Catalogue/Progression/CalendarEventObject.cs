namespace ZOreraveva;

public enum EventFrequency
{
    OneTimeEvent,
    YearlyEvent,
    MonthlyEvent,
}

/// <summary>Other months and days for one year, for a feast that moves.</summary>
public sealed record YearlyDateOverride(
    int Year, int OverrideStartMonth, int OverrideStartDay, int OverrideEndMonth, int OverrideEndDay);

/// <summary>A window of server time in which seasonal content is on. A day that its month lacks means the month's last.</summary>
public sealed class CalendarEventObject : DataObject
{
    public EventFrequency Frequency { get; init; }

    public required string EventName { get; init; }

    public string EventDesc { get; init; } = "";

    public Sprite? EventIcon { get; init; }

    /// <summary>What the menu is dressed in while the event runs.</summary>
    public EventDecor? Decor { get; init; }

    public int StartYear { get; init; } = 1993;

    public int StartMonth { get; init; } = 1;

    public int StartDay { get; init; } = 1;

    public int StartHour { get; init; }

    public int StartMinute { get; init; }

    public int EndYear { get; init; } = 1993;

    public int EndMonth { get; init; } = 1;

    public int EndDay { get; init; } = 1;

    public int EndHour { get; init; } = 23;

    public int EndMinute { get; init; } = 59;

    public bool UseYearlyDateOverrides { get; init; }

    public List<YearlyDateOverride> YearlyDateOverrides { get; init; } = [];

    public DateTime StartDate => Start(StartYear, StartMonth, StartDay);

    public DateTime EndDate => End(EndYear, EndMonth, EndDay);

    public (DateTime Start, DateTime End) GetDatesForYear(int year)
    {
        var (_, startMonth, startDay, endMonth, endDay) = DaysIn(year);
        return (Start(year, startMonth, startDay), End(endMonth < startMonth ? year + 1 : year, endMonth, endDay));
    }

    /// <summary>The window that starts in a moment's year, or for a monthly event in its month.</summary>
    public (DateTime Start, DateTime End) GetDatesAround(DateTime now) => Frequency == EventFrequency.MonthlyEvent
        ? (Start(now.Year, now.Month, DaysIn(now.Year).OverrideStartDay), End(now.Year, now.Month, DaysIn(now.Year).OverrideEndDay))
        : GetDatesForYear(now.Year);

    /// <summary>The window in which a moment lies, both ends included, if there is one.</summary>
    public (DateTime Start, DateTime End)? WindowHolding(DateTime now)
    {
        return Frequency switch
        {
            EventFrequency.OneTimeEvent => Holding((StartDate, EndDate)),
            EventFrequency.YearlyEvent => Holding(GetDatesAround(now)) ?? Holding(GetDatesForYear(Math.Max(1, now.Year - 1))),
            EventFrequency.MonthlyEvent => Holding(GetDatesAround(now)),
            _ => null,
        };

        (DateTime, DateTime)? Holding((DateTime Start, DateTime End) window) =>
            window.Start <= now && now <= window.End ? window : null;
    }

    protected override void Check(DataCheck check)
    {
        var dates = YearlyDateOverrides.Append(DaysIn(0)).SelectMany(days =>
            new[] { (days.OverrideStartMonth, days.OverrideStartDay), (days.OverrideEndMonth, days.OverrideEndDay) });
        check.That(dates.All(date => date is ( >= 1 and <= 12, >= 1 and <= 31)), "dates", "months are 1 to 12 and days 1 to 31");
    }

    private static DateTime Day(int year, int month, int day) => new(year, month, Math.Min(day, DateTime.DaysInMonth(year, month)));

    private DateTime Start(int year, int month, int day) => Day(year, month, day) + new TimeSpan(StartHour, StartMinute, 0);

    private DateTime End(int year, int month, int day) => Day(year, month, day) + new TimeSpan(EndHour, EndMinute, 0);

    private YearlyDateOverride DaysIn(int year) =>
        YearlyDateOverrides.Find(days => UseYearlyDateOverrides && days.Year == year)
        ?? new(year, StartMonth, StartDay, EndMonth, EndDay);
}
