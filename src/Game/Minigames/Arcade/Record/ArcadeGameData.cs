using Tessaloom.Online.Leaderboards;

namespace Arcade;

/// <summary>What is counted for every game.</summary>
public abstract class ArcadeGameData
{
    public int PlayedTimes { get; set; }

    public int PersonalHighscore { get; set; }

    /// <summary>Before any doubling.</summary>
    public int TicketsEarned { get; set; }

    public void IncreasePlayedTimes() => PlayedTimes++;

    /// <summary>The board is always sent the best, so that a submission that once failed is made good.</summary>
    protected void RecordGame(int score, int tickets, string leaderboardKey)
    {
        PersonalHighscore = Math.Max(PersonalHighscore, score);
        TicketsEarned += tickets;
        LootLockerLeaderboard.Instance.LootLockerSubmitScoreToLeaderboard(PersonalHighscore, leaderboardKey);
    }
}
