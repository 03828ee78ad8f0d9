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

        DateTimeOffset In(int year) =>
            new(year, Month, Math.Min(Day, DateTime.DaysInMonth(year, Month)), Hour, Minute, 0, now.Offset);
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
