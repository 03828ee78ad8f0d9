using System.Globalization;

namespace Tessaloom.Online.Time;

/// <summary>A countdown on the server's clock whose dates are kept in <see cref="LLTimedEvents"/>.</summary>
public abstract class ServerCountdown : Component
{
    protected static readonly Wait HalfSecond = Wait.RealSeconds(0.5f);

    /// <summary>Its name in the saved record, which no other countdown may share.</summary>
    public required string EventName { get; init; }

    /// <summary>Shows the time left.</summary>
    public Action<string>? TimerText { get; init; }

    protected static DateTime Now => LootLockerServerTime.Instance.ServerTime;

    protected bool CheckName()
    {
        if (EventName == "")
            World.Log.Error("You need to have a key name!");
        return EventName != "";
    }

    protected string Store(string dataName, DateTime date)
    {
        var text = date.ToString(CultureInfo.InvariantCulture);
        LLTimedEvents.SaveString(EventName, dataName, text);
        return text;
    }

    protected string LoadOrStore(string dataName, DateTime date) =>
        LLTimedEvents.EventNameOrDataExists(EventName, dataName)
            ? LLTimedEvents.LoadString(EventName, dataName)
            : Store(dataName, date);

    protected void Show(string heading, TimeSpan left) => TimerText?.Invoke($"{heading}\n   {Ui.Countdown(left)}");
}
