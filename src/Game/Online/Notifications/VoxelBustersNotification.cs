/*
 * Keeps the player's own answer in the preferences, follows the platform's permission status, and
 * turns a request into a scheduled Notification. The answer and the status are separate: nothing
 * here derives one from the other. Awake subscribes to the notification events, OnEnable reads the
 * status, and later settings updates pass through the same TakeStatus.
 * BuildAndScheduleNotification is the one path to the notification centre's Schedule, for
 * festivals and reminders alike.
 */
namespace Tessaloom.Online.Notifications;

/// <summary>The player's answer about notifications, and the scheduling of the game's own.</summary>
public sealed partial class VoxelBustersNotification : PersistentSingleton<VoxelBustersNotification>
{
    private const string Title = "Notifications";
    private const string AnswerPreference = "NotificationPrePermissionOption";

    /// <summary>
    /// Stored in the preferences as a number, so reordering these values would change the meaning
    /// of answers already saved.
    /// </summary>
    public enum PrePermissionOptions
    {
        Unset,
        Deny,
        Allow,
    }

    public enum NotificationTypes
    {
        TimeIntervalTrigger,
        CalendarTrigger,
    }

    public NotificationPermissionStatus CurrentStatus { get; private set; }

    public PrePermissionOptions SelectedPrePermissionOption
    {
        get => (PrePermissionOptions)World.Preferences.GetInt(AnswerPreference);
        set => World.Preferences.SetInt(AnswerPreference, (int)value);
    }

    public void RequestNotificationPermissions()
    {
        var status = NotificationCentre.Instance.RequestPermission();
        Log($"Permission status: {status}");
        Log(status == NotificationPermissionStatus.Denied ? "User denied notification permissions." : "Notifications enabled.");
    }

    /// <param name="repeat">Makes an interval notification come again and again; a calendar one always does, each year.</param>
    public void BuildAndScheduleNotification(
        NotificationTypes type, string identifier, string title, string body,
        double seconds = 0, bool repeat = false, CalendarEventObject? calendarEvent = null)
    {
        var (now, interval) = (World.Clock.Wall.GetLocalNow(), TimeSpan.FromSeconds(seconds));
        // Stays null unless the type is CalendarTrigger and an event is given, so a calendar
        // notification needs its event to be yearly.
        var yearly = type == NotificationTypes.CalendarTrigger && calendarEvent is { } start
            ? new YearlyDate(start.StartMonth, start.StartDay, start.StartHour, start.StartMinute)
            : null;
        // A yearly date wins and seconds is then ignored; otherwise 86400 seconds gives the same
        // local time tomorrow, barring a clock change.
        var due = yearly?.NextAfter(now) ?? now + interval;
        var notification = new Notification(identifier, title, body, due, yearly, repeat ? interval : null);
        // Schedule hands back an error or null. A failure is only logged, so the caller is not
        // told.
        if (NotificationCentre.Instance.Schedule(notification) is { } error)
            QLog.Err(Title, QLog.TitleColor.VoxelBusters, $"Failed to schedule: {error}");
        else
            Log($"{title} notification scheduled for {seconds} seconds.");
    }

    protected override void Awake()
    {
        base.Awake();
        Listen<NotificationReceived>(notice =>
            Log($"Notification received: {notice.Notification.Id} | Is launched notification: {notice.AtLaunch}"));
        Listen<NotificationSettingsUpdated>(notice => TakeStatus("Settings update", notice.Status));
    }

    protected override void OnEnable() => TakeStatus("Permission status", NotificationCentre.Instance.Status);

    private static void Log(string text) => QLog.Nor(Title, QLog.TitleColor.VoxelBusters, text);

    private void TakeStatus(string heading, NotificationPermissionStatus status)
    {
        CurrentStatus = status;
        Log($"{heading}: {status}");
    }
}
