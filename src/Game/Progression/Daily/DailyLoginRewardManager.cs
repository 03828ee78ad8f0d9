/*
 * Works out which day of the player's own week it is and gives each reward card its state. Load
 * does this whenever the panel is enabled and on the new-day event, comparing the saved start of
 * the week with the current one. Claims are passed on to the card of the day, and a repeating job
 * keeps the countdown text fresh.
 */
using System.Globalization;
using Tessaloom.Online.Time;
using static Tessaloom.Progression.Daily.DailyLoginReward;
using Week = Tessaloom.Progression.Daily.DailyRewardWeeklyRotationData;

namespace Tessaloom.Progression.Daily;

/// <summary>
/// The daily rewards' panel. A player's weeks start on the server's date of their first launch and turn at midnight.
/// </summary>
public sealed class DailyLoginRewardManager : Component
{
    public const int Days = 7;

    public required IReadOnlyList<DailyLoginReward> DailyLoginRewards { get; init; }

    public required LLServerNewDayRefreshEvent NewDay { get; init; }

    public Label? TimerText { get; init; }

    public static DateTime ServerTime => LootLockerServerTime.Instance.ServerTime;

    public void ToggleDailyLoginRewardPanel(bool toggle) => Node.Active = toggle;

    public void ClaimReward(int day) => DailyLoginRewards[day - 1].ClaimDailyReward();

    public void ClaimRewardByAds(int day) => DailyLoginRewards[day - 1].WatchAdToClaimMissedReward();

    public void Load()
    {
        var today = ServerTime.Date;
        // Compares dates without their times, so the count turns at midnight and not 24 hours
        // after creation. A creation date later than today counts as 0.
        var days =
            Math.Max(0, (today - ParseDateTimeUtils.DateTimeCultureFix(LootLockerServerTime.Instance.GetDateCreated()).Date).Days);
        // After 9 days, 9 % 7 + 1 gives day 3, and the week then began two days before today.
        var dayOfWeek = days % Days + 1;
        var weekStart = today.AddDays(1 - dayOfWeek);
        var stored = Week.Load<string>(nameof(Week.ResetDate));
        // A stored date equal to weekStart belongs to the running week; an earlier one means that
        // the saved states are out of date.
        var isNewWeek = stored == "" || ParseDateTimeUtils.DateTimeCultureFix(stored) < weekStart;
        if (isNewWeek)
            Week.Save(nameof(Week.ResetDate), weekStart.ToString(CultureInfo.InvariantCulture));

        foreach (var card in DailyLoginRewards)
        {
            // Claimed is the one state taken from the save, and only within the same week. The
            // others follow from the date: on day 3, unclaimed days 1 and 2 are missed, 3 is
            // unlocked and 4 to 7 are locked.
            var wasClaimed = !isNewWeek && Week.Load<int>(Week.StateField(card.Day)) == (int)RewardState.Claimed;
            card.SetRewardState(
                wasClaimed ? RewardState.Claimed
                : card.Day < dayOfWeek ? RewardState.Missed
                : card.Day == dayOfWeek ? RewardState.Unlocked
                : RewardState.Locked);
        }

        var states = string.Join('\n', DailyLoginRewards.Select(card => card.State));
        var context = $"Days since creation : {days}\nDay of week: {dayOfWeek}\n{states}";
        QLog.Nor("LL: DailyLoginRewards", QLog.TitleColor.LootLocker, $"{(isNewWeek ? "Refreshed" : "Loaded")} state:\n{context}");
    }

    protected override void Awake() => NewDay.Event += Load;

    protected override void OnEnable()
    {
        Load();
        StartJob(CountDown());
    }

    private IEnumerable<Wait> CountDown()
    {
        while (true)
        {
            // Counts to the next midnight of the server's clock: at 22:30 there is an hour and a
            // half left.
            TimerText?.Text = $"Next reward in:\n{Ui.Countdown(ServerTime.Date.AddDays(1) - ServerTime)}";
            yield return Wait.Seconds(0.5f);
        }
    }
}
