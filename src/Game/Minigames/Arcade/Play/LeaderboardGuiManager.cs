/*
 * Enabling the node starts a job that queues the fetch for one board, empties the list, blocks
 * input until the queue is idle and then fills the list.
 */
using Tessaloom.Online.Leaderboards;

namespace Arcade;

/// <summary>A game's board, read afresh each time it opens.</summary>
public sealed class LeaderboardGuiManager : Component
{
    public required LeaderboardList Highscores { get; init; }

    public void ToggleLeaderboardPanel(bool toggle) => Node.Active = toggle;

    protected override void OnEnable() => StartJob(FetchAndShow());

    private IEnumerable<Wait> FetchAndShow()
    {
        var queue = new CoroutineQueue(1, job => StartJob(job));
        queue.Run(LootLockerLeaderboard.Instance.FetchFromLeaderboardRoutine(Highscores.Key));
        // Old rows go before the wait, so a reopened panel shows no stale ranks.
        Highscores.Clear();
        AlertPopupsManager.Instance.BlockInput(true, true);
        yield return Wait.Until(() => queue.NumActive == 0);
        AlertPopupsManager.Instance.BlockInput(false, true);
        Highscores.Fill();
    }
}
