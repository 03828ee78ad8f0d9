namespace Tessaloom.Online.Time;

/// <summary>Fires at each server midnight, and at once when one has passed while it was not running.</summary>
public sealed class LLServerNewDayRefreshEvent : ServerCountdown
{
    public Action? Event { get; set; }

    public string RefreshTime { get; private set; } = "";

    public string StartDate { get; private set; } = "";

    private static DateTime NextMidnight => Now.Date.AddDays(1);

    protected override void OnEnable()
    {
        if (!CheckName())
            return;

        RefreshTime = LoadOrStore("RefreshTime", NextMidnight);
        StartDate = LoadOrStore("DayStart", Now.Date);
        StartJob(Tick(), Segment.RealTime);
    }

    private IEnumerable<Wait> Tick()
    {
        // The listeners may wake after this component does.
        yield return Wait.EndOfFrame;
        while (true)
        {
            var left = ParseDateTimeUtils.DateTimeCultureFix(RefreshTime) - Now;
            Show("Resets in:", left);
            if (left <= TimeSpan.Zero)
            {
                Event?.Invoke();
                RefreshTime = Store("RefreshTime", NextMidnight);
            }

            yield return HalfSecond;
        }
    }
}
