/*
 * Keeps the server's time between pings. UpdateTime starts Ping, which parses the answer and
 * starts Tick; Tick then adds the time elapsed on the device to that answer and publishes
 * ServerTime and LocalizedTime twice a second. Pausing the app clears IsSynchronized, which ends
 * Tick, and resuming pings again. The countdowns read ServerTime, which holds its last value while
 * Tick is not running.
 */
using System.Globalization;
using Tessaloom.Backend.Calls;
using Tessaloom.Online.Session;

namespace Tessaloom.Online.Time;

/// <summary>The game's calendar: set from the backend's ping, then advanced with the device's clock.</summary>
public sealed class LootLockerServerTime() : BackendService<LootLockerServerTime>("LL: ServerTime")
{
    public const string DateCreatedKey = "DateCreated";

    private Job? ticking;

    /// <summary>Lets the device's own time stand in for the server's answer.</summary>
    public bool LocalTesting { get; set; }

    /// <summary>In UTC; the minimum date until the first answer.</summary>
    public DateTime ServerTime { get; private set; }

    public DateTime LocalizedTime { get; private set; }

    public bool IsSynchronized { get; private set; }

    public bool IsPinging { get; private set; }

    private static bool SignedIn => LootLockerPlayerAuth.Instance.LoginSuccess == 1;

    public void UpdateTime() => StartJob(Ping());

    public void SetDateCreated()
    {
        if (World.Saves.KeyExists(DateCreatedKey))
        {
            // An existing date is left as it is, so the first one saved stays.
            Error("Cannot set date! This method MUST only be called ONCE during the game data setup process when there is no "
                + "game save data after checking both local and online.");
        }
        else if (!IsSynchronized)
        {
            Error("Time is not synchronized!\nIs this method called after authenticating with LootLocker server and running the "
                + "LootLockerServerTime.UpdateTime() method?\nThis method should typically be called during the game data setup "
                + "process after authentication and only ONCE.");
        }
        else
        {
            // Slash and colon in a custom format stand for the culture's own separators; the
            // invariant culture keeps them literal.
            World.Saves.Save(DateCreatedKey, ServerTime.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture));
            Info("D-day set.");
        }
    }

    /// <returns>An empty text for a save that was made without a clock.</returns>
    public string GetDateCreated() => World.Saves.Load(DateCreatedKey, "");

    protected override void Awake()
    {
        base.Awake();
        Listen<AppPaused>(OnAppPaused);
    }

    private void OnAppPaused(AppPaused notice)
    {
        if (!SignedIn)
            return;

        // Cleared on resuming as well as on pausing, so the time counts as unsynchronized until a
        // new answer arrives.
        IsSynchronized = false;
        if (!notice.Paused)
            UpdateTime();
    }

    private IEnumerable<Wait> Ping()
    {
        IsPinging = true;
        var call = World.Backend.Send(new Ping());
        Info("Time synchronized.");
        yield return call.Answered;
        IsPinging = false;
        // An answer that cannot be read leaves IsSynchronized and any running Tick as they were.
        // LocalTesting replaces only the value, so it too needs a readable answer.
        if (!DateTimeOffset.TryParse(call.Reply.Value, CultureInfo.InvariantCulture, out var answer))
            yield break;

        IsSynchronized = true;
        // Two running Ticks would write the same properties from different starting points.
        ticking?.Stop();
        ticking = StartJob(Tick(LocalTesting ? World.Clock.Wall.GetUtcNow() : answer), Segment.RealTime);
    }

    private IEnumerable<Wait> Tick(DateTimeOffset pingTime)
    {
        var wall = World.Clock.Wall;
        var start = wall.GetUtcNow();
        while (SignedIn && IsSynchronized)
        {
            // Measured from the start rather than summed over the waits, so late wake-ups do not
            // add up. For an answer of 12:00:00 and 1500.4 ms elapsed, the result is 12:00:01.500.
            var now = pingTime.AddMilliseconds(Math.Round((wall.GetUtcNow() - start).TotalMilliseconds));
            (ServerTime, LocalizedTime) = (now.UtcDateTime, TimeZoneInfo.ConvertTime(now, wall.LocalTimeZone).DateTime);
            yield return Wait.RealSeconds(0.5f);
        }
    }
}
