/*
 * Adds one finished game's hit counts to the saved totals, then has RecordGame handle score,
 * tickets and the online board.
 */
using Tessaloom.Online.Leaderboards;

namespace Arcade;

/// <summary>A game's score is the tickets that it earned.</summary>
public sealed class ArcadeGameData_WhackADavadu : ArcadeGameData
{
    public int HitsMissed { get; set; }

    public int HitsNormal { get; set; }

    public int HitsHardHat { get; set; }

    public int EndByBomb { get; set; }

    public int EndByOutOfTime { get; set; }

    public void IncreaseEndByBomb() => EndByBomb++;

    public void IncreaseEndByOutOfTime() => EndByOutOfTime++;

    public void UpdateScores(int currentScore, int hitsMissed, int hitsNormal, int hitsHardHat)
    {
        // The arguments are one game's counts, not running totals, so this must be called just
        // once a game.
        HitsMissed += hitsMissed;
        HitsNormal += hitsNormal;
        HitsHardHat += hitsHardHat;
        RecordGame(currentScore, currentScore, LootLockerLeaderboard.LeaderboardKey_Arcade_WhackADavadu_PersonalHighscore);
    }
}
