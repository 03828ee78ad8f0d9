using Tessaloom.Progression.Calendar;

namespace Arcade;

/// <summary>The prizes that one calendar event adds to the counter while it runs.</summary>
public sealed class ArcadeDisplayCalendarEvents : PrizeShelf
{
    public void AddEventPrizes() => CreatePrizeItems(PrizeItems);

    /// <summary>Adds the checker that calls for the prizes. It must come after the display, which clears the counter.</summary>
    public void AddDuring(CalendarEventObject calendarEvent) =>
        Node.Add(new CalendarEventChecker { Event = calendarEvent, TriggerOnEvent = AddEventPrizes });
}
