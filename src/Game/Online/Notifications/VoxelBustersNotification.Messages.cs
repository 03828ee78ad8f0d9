/*
 * Schedules the game's own notifications: a yearly one for each row of Festivals, and three
 * reminders that fall one, two and three days after the call. CreateAllGameLocalNotifications
 * sends festivals straight to BuildAndScheduleNotification with their calendar event, while the
 * reminders go through After, which passes a delay in seconds. TestCreateNotification sends the
 * same festival texts through After as well, so it shows the wording within seconds but does not
 * exercise the yearly dates.
 */
namespace Tessaloom.Online.Notifications;

public sealed partial class VoxelBustersNotification
{
    private const double Day = 24 * 60 * 60;

    private static readonly (string Title, string Body)[] Day1Messages =
    [
        ("🔫 Safety is off!", "You left your Vorn locked and loaded. Better check in."),
        ("🦖 Rawr means 'LFG'!", "Your Vorn is hungry for some target practice."),
        ("🦴 Don't be a Fossil!", "Keep those reflexes sharp. Vorn needs a Gunner!"),
        ("☄️ Avoid Extinction!", "The only way to survive is to keep firing. Get back in!"),
        ("🦴 Pick a Bone!", "Got a grudge? Your Vorn is ready to settle it."),
        ("🦖 Jurassic Spark!", "Ignite the battlefield. Your Vorn needs its Partner!"),
        ("🍖 T-Rex sized Trouble!", "The high score is looking a bit prehistoric. Beat it!"),
    ];

    /// <summary>
    /// CreateAllGameLocalNotifications skips TestSeconds. The values 9 to 13 are distinct and fit
    /// between the plain test at 8 seconds and the reminder tests at 14 to 16, so a new row needs a
    /// second of its own.
    /// </summary>
    private static readonly (string Id, string EventId, string Body, int TestSeconds)[] Festivals =
    [
        ("oktoberfest_start", CalendarEventIds.Oktoberfest, "🍻🍺 Annual event started!~", 10),
        ("pre_halloween_start", CalendarEventIds.PreHalloween, "🦇 Psst... There is a baby bat hiding somewhere...", 11),
        ("halloween_start", CalendarEventIds.Halloween, "👻🎃 Annual event started!~", 12),
        ("christmas_start", CalendarEventIds.Christmas, "🎄⛄ Annual event started!~", 13),
        ("chinese_new_year_start", CalendarEventIds.ChineseNewYear, "🍊🧧 Annual event started!~", 9),
    ];

    /// <summary>The message at that index, or a random one for an index that names none.</summary>
    public (string Title, string Body) GetRandomDay1VornMessage(int forcedIndex = -1) =>
        forcedIndex >= 0 && forcedIndex < Day1Messages.Length ? Day1Messages[forcedIndex] : World.Random.Pick(Day1Messages);

    public void CreateAllGameLocalNotifications()
    {
        foreach (var (id, eventId, body, _) in Festivals)
        {
            // The catalogue entry supplies both the title and the start date from which the yearly
            // trigger is built.
            var festival = Catalogue.Get<CalendarEventObject>(eventId);
            BuildAndScheduleNotification(NotificationTypes.CalendarTrigger, id, festival.EventName, body, calendarEvent: festival);
        }

        // The random text is picked now, at scheduling, and not when the reminder comes due.
        After(Day, "24h_reminder", GetRandomDay1VornMessage());
        After(2 * Day, "48h_reminder",
            ("⚠️ Vorn is getting lonely!", "It's been 2 days. The range is getting dusty and the ammo is rusting!"));
        After(3 * Day, "72h_reminder", ("😔 Vorn missed you...", "Everything is still here whenever you're ready for a blast!"));
    }

    /// <summary>For developers: one of each kind within the next sixteen seconds.</summary>
    public void TestCreateNotification()
    {
        After(8, "test_notification", ("Test Notification", "This is just a test notification."));
        foreach (var (id, eventId, body, seconds) in Festivals.OrderBy(entry => entry.TestSeconds))
            After(seconds, id, (Catalogue.Get<CalendarEventObject>(eventId).EventName, body));
        // Fixed indexes 0 to 2 make the texts predictable: i = 2 shows the third message after 16
        // seconds.
        for (var i = 0; i < 3; i++)
            After(14 + i, $"24h_reminder_test_{i}", GetRandomDay1VornMessage(i));
    }

    private void After(double seconds, string id, (string Title, string Body) message) =>
        BuildAndScheduleNotification(NotificationTypes.TimeIntervalTrigger, id, message.Title, message.Body, seconds);
}
