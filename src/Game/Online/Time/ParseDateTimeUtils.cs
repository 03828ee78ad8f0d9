using System.Globalization;

namespace Tessaloom.Online.Time;

public static class ParseDateTimeUtils
{
    private const double MostDaysAhead = 2;

    /// <summary>Reads a stored date. One that is unreadable, or too far ahead to be believed, gives the server's time.</summary>
    public static DateTime DateTimeCultureFix(string dateTime)
    {
        var now = LootLockerServerTime.Instance.ServerTime;
        var valid = DateTime.TryParse(dateTime, CultureInfo.InvariantCulture, out var parsed)
            || DateTime.TryParse(dateTime, CultureInfo.CurrentCulture, out parsed);
        var days = (parsed - now).TotalDays;
        if (valid && days <= MostDaysAhead)
            return parsed;

        World.Current.Log.Warning(
            $"Detected invalid or ambiguous date: '{dateTime}'. Parsed as: {parsed}. Diff: {days} days. Resetting timer.");
        return now;
    }
}
