/*
 * Refreshes the three boards whenever the panel is enabled: it queues a fetch for each, blanks the
 * rows, waits with input blocked until the queue has nothing active, and then fills the boards
 * from what the leaderboard service holds. The fetches report no result here, so each board's Fill
 * works out from the service whether there is anything to show.
 */
namespace Tessaloom.Online.Leaderboards;

/// <summary>The main menu's boards: total kills, campaign and fishing prowess, read afresh each time the panel opens.</summary>
public sealed class LeaderboardGuiManager : Component
{
    public required LeaderboardList TotalKillsMembersParent { get; init; }

    public required LeaderboardList MainCampaignProgressionMembersParent { get; init; }

    public required LeaderboardList FishingProwessPointsMembersParent { get; init; }

    private IEnumerable<LeaderboardList> Boards =>
        [TotalKillsMembersParent, MainCampaignProgressionMembersParent, FishingProwessPointsMembersParent];

    public void ToggleLeaderboardPanel(bool toggle) => Node.Active = toggle;

    protected override void OnEnable() => StartJob(FetchAndShow());

    private IEnumerable<Wait> FetchAndShow()
    {
        var queue = new CoroutineQueue(1, job => StartJob(job));
        foreach (var board in Boards)
            queue.Run(LootLockerLeaderboard.Instance.FetchFromLeaderboardRoutine(board.Key));
        foreach (var board in Boards)
            board.Clear();

        AlertPopupsManager.Instance.BlockInput(true, true);
        try
        {
            yield return Wait.Until(() => queue.NumActive == 0);
        }
        finally
        {
            // In a finally block, so that input is released even when the wait throws or the
            // coroutine is disposed midway.
            AlertPopupsManager.Instance.BlockInput(false, true);
        }

        foreach (var board in Boards)
            board.Fill();
    }
}
