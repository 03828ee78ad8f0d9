namespace Tessaloom.Online.Time;

/// <summary>The saved dates of everything that renews itself on the server's calendar, by event and data name.</summary>
public sealed class LLTimedEvents
{
    public const string Key = "LLTimedEvents";

    private static readonly Saver Saver = new(Key, Key, Key) { Always = true };

    public Dictionary<string, Dictionary<string, string>> Events = [];

    public static void SaveString(string eventName, string dataName, string dataValue)
    {
        var record = Saver.Read<LLTimedEvents>();
        record.Events.TryAdd(eventName, []);
        record.Events[eventName][dataName] = dataValue;
        Saver.Save(record);
    }

    /// <exception cref="KeyNotFoundException">Nothing was saved under these names.</exception>
    public static string LoadString(string eventName, string dataName) => Saver.Read<LLTimedEvents>().Events[eventName][dataName];

    public static bool EventNameOrDataExists(string eventName, string dataName = "") =>
        Saver.Read<LLTimedEvents>().Events.TryGetValue(eventName, out var data) && (dataName == "" || data.ContainsKey(dataName));
}
