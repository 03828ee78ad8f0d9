using System.Text.Json;

namespace Tessaloom.Online.Notifications;

public enum NotificationPermissionStatus
{
    NotDetermined,
    Denied,
    Authorized,
    Provisional,
}

/// <summary>A day and time of every year, on the device's clock.</summary>
public sealed record YearlyDate(int Month, int Day, int Hour, int Minute)
{
    /// <summary>A day that a year lacks becomes the month's last.</summary>
    public DateTimeOffset NextAfter(DateTimeOffset now)
    {
        var thisYear = In(now.Year);
        return thisYear > now ? thisYear : In(now.Year + 1);

        DateTimeOffset In(int year) => new(year, Month, Math.Min(Day, DateTime.DaysInMonth(year, Month)), Hour, Minute, 0, now.Offset);
    }
}

public sealed record Notification(
    string Id, string Title, string Body, DateTimeOffset Due, YearlyDate? Yearly = null, TimeSpan? Every = null, int Badge = 1)
{
    /// <summary>Its next showing, if it repeats.</summary>
    public Notification? After(DateTimeOffset now) =>
        (Yearly?.NextAfter(now) ?? now + Every) is { } next && next > now ? this with { Due = next } : null;
}

/// <param name="AtLaunch">It fell due while the game was closed.</param>
public readonly record struct NotificationReceived(Notification Notification, bool AtLaunch);

public readonly record struct NotificationSettingsUpdated(NotificationPermissionStatus Status);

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
