using System.Globalization;

namespace Tessaloom.Online.Time;

/// <summary>A span of server time that keeps running between launches. Its owner asks how much of it has passed.</summary>
public sealed class LLServerTimeSpanTracker : ServerCountdown
{
    private int spanSeconds;
    private DateTime end;
    private Job? ticking;

    public string EndTime { get; private set; } = "";

    public void CreateLoadTimeSpan(int timeSpanInSeconds)
    {
        spanSeconds = timeSpanInSeconds;
        if (!CheckName())
            return;

        // An end that cannot be read starts the span again.
        if (!TryUse(LoadOrStore("EndTime", Now.AddSeconds(spanSeconds))))
            SetNewEndTime(spanSeconds);

        ticking?.Stop();
        ticking = StartJob(Tick(), Segment.RealTime);
    }

    public void SetNewEndTime(int timeSpanInSeconds)
    {
        spanSeconds = timeSpanInSeconds;
        TryUse(Store("EndTime", Now.AddSeconds(spanSeconds)));
    }

    /// <summary>0 at the start, 1 at the end and more after it.</summary>
    public double GetTimeSpanPercentageComplete() => (spanSeconds - (end - Now).TotalSeconds) / spanSeconds;

    private bool TryUse(string endTime) => DateTime.TryParse(EndTime = endTime, CultureInfo.InvariantCulture, out end);

    private IEnumerable<Wait> Tick()
    {
        while (true)
        {
            Show("Ends in:", end - Now);
            yield return HalfSecond;
        }
    }
}
