using System.Text.Json;

namespace Tessaloom.Online.Notifications;

/// <summary>The device's schedule of notifications. Each is announced on the event bus when it is due.</summary>
public sealed class NotificationCentre : PersistentSingleton<NotificationCentre>
{
    private const string PermissionPreference = "NotificationPermission";
    private const string SchedulePreference = "NotificationSchedule";

    /// <summary>The start of an event is no news after this long.</summary>
    private static readonly TimeSpan StaleAfter = TimeSpan.FromDays(7);

    private List<Notification> scheduled = [];

    public NotificationPermissionStatus Status => (NotificationPermissionStatus)World.Preferences.GetInt(PermissionPreference);

    public IReadOnlyList<Notification> Scheduled => scheduled;

    /// <summary>They show only in the game's own window, so the player's answer to the game is all the permission there is.</summary>
    public NotificationPermissionStatus RequestPermission()
    {
        World.Preferences.SetInt(PermissionPreference, (int)NotificationPermissionStatus.Authorized);
        World.Events.Send(new NotificationSettingsUpdated(Status));
        return Status;
    }

    /// <summary>Takes the place of a notification with the same id.</summary>
    /// <returns>Why it was not scheduled, or null.</returns>
    public string? Schedule(Notification notification)
    {
        if (Status != NotificationPermissionStatus.Authorized)
            return "Notifications are not allowed.";

        Replace(notification.Id, notification);
        return null;
    }

    protected override void Awake()
    {
        base.Awake();
        scheduled = JsonSerializer.Deserialize<List<Notification>>(World.Preferences.GetString(SchedulePreference, "[]")) ?? [];
    }

    // Looks at once, before this launch schedules anything in place of what fell due while the game was closed.
    protected override void OnEnable() => StartJob(Watch(), Segment.RealTime);

    private IEnumerable<Wait> Watch()
    {
        for (var atLaunch = true; ; atLaunch = false)
        {
            var now = World.Clock.Wall.GetLocalNow();
            while (scheduled is [var next, ..] && next.Due <= now)
            {
                Replace(next.Id, next.After(now));
                if (next.Yearly is null || now - next.Due < StaleAfter)
                    World.Events.Send(new NotificationReceived(next, atLaunch));
            }

            yield return Wait.RealSeconds(1);
        }
    }

    private void Replace(string id, Notification? replacement)
    {
        scheduled.RemoveAll(other => other.Id == id);
        if (replacement is not null)
            scheduled = [.. scheduled.Append(replacement).OrderBy(other => other.Due)];
        World.Preferences.SetString(SchedulePreference, JsonSerializer.Serialize(scheduled));
    }
}
