using QFirebase;
using Tessaloom.Items.Wallet;
using Tessaloom.Online.Ads;

namespace Tessaloom.Progression.Daily;

/// <summary>The card of one day of the week.</summary>
public sealed class DailyLoginReward : Component
{
    public enum RewardState
    {
        Locked,
        Unlocked,
        Claimed,
        Missed,
    }

    /// <summary>From 1 to 7.</summary>
    public required int Day { get; init; }

    public required IReadOnlyList<IRewardEntry> Reward { get; init; }

    /// <summary>Dresses the card for a state.</summary>
    public required Action<RewardState> Look { get; init; }

    public RewardState State { get; private set; }

    /// <summary>Saves the state and shows it.</summary>
    public void SetRewardState(RewardState state)
    {
        State = state;
        DailyRewardWeeklyRotationData.Save(DailyRewardWeeklyRotationData.StateField(Day), (int)state);
        Look(state);
    }

    public void ClaimDailyReward()
    {
        if (State == RewardState.Unlocked && Pay())
            SetRewardState(RewardState.Claimed);
    }

    public void WatchAdToClaimMissedReward()
    {
        if (State != RewardState.Missed)
            return;

        var report = FirebaseManager.Instance.LogEvent_WatchAdForMissedDailyRewards;
        RewardedVideo.Show(RewardedVideo.NotReady, PayMissed, report, "daily-login video");
    }

    // When a new week has begun during the video, the card is that week's and stays as it is.
    private void PayMissed()
    {
        if (Pay() && State == RewardState.Missed)
            SetRewardState(RewardState.Claimed);
    }

    private bool Pay()
    {
        if (!Grant.Give(Reward, updateType: WalletInventoryEventTypes.AddAnimated))
            return false;

        World.PlaySound("sfx/reward");
        Node.Punch();
        foreach (var line in Reward.Where(line => line.InventoryItem is CurrencyItem))
            AddCurrencyAnimator.Instance.Animate(line.InventoryItem, 15, (Element)Node, line.Amount);
        return true;
    }
}
