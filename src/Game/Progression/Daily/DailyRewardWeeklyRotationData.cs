/*
 * Keeps the week in one saved record and reaches its properties by name through reflection. Save
 * reads the record, changes one property and writes it all back, so the other days keep their
 * values.
 */
namespace Tessaloom.Progression.Daily;

/// <summary>The saved week: each card's state, and the date from which those hold.</summary>
public sealed class DailyRewardWeeklyRotationData
{
    private static readonly Saver Saver =
        new("DailyLoginRewards", "DailyLoginRewards", nameof(DailyLoginRewardManager)) { Always = true };

    public int RewardState_Day1 { get; set; }

    public int RewardState_Day2 { get; set; }

    public int RewardState_Day3 { get; set; }

    public int RewardState_Day4 { get; set; }

    public int RewardState_Day5 { get; set; }

    public int RewardState_Day6 { get; set; }

    public int RewardState_Day7 { get; set; }

    public string ResetDate { get; set; } = "";

    /// <summary>
    /// Must spell the property names above exactly, since Load and Save look them up by this text.
    /// </summary>
    public static string StateField(int day) => $"RewardState_Day{day}";

    /// <summary>
    /// T must fit the property's type: int for a state, string for the date. An unknown name
    /// throws.
    /// </summary>
    public static T Load<T>(string field) =>
        (T)typeof(DailyRewardWeeklyRotationData).GetProperty(field)!.GetValue(Saver.Read<DailyRewardWeeklyRotationData>())!;

    public static void Save<T>(string field, T value)
    {
        var week = Saver.Read<DailyRewardWeeklyRotationData>();
        typeof(DailyRewardWeeklyRotationData).GetProperty(field)!.SetValue(week, value);
        Saver.Save(week);
    }
}
