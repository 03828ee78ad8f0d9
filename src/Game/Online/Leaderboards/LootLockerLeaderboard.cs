/*
 * Reads leaderboards from the backend into two dictionaries keyed by board, and submits a score
 * when it beats the one stored there. FetchFromLeaderboardRoutine fills the dictionaries, and
 * MyRank, Top10 and the properties for single boards only look into them, so they show the last
 * successful read and send nothing themselves. Submitting goes its own way: it asks the backend
 * for the current score and leaves the dictionaries alone, so a new score appears here only after
 * the next fetch.
 */
using System.Globalization;
using Tessaloom.Backend.Calls;
using Tessaloom.Online.Session;
using TopTen = System.Collections.Generic.IReadOnlyList<Tessaloom.Backend.Calls.BoardMember>;

namespace Tessaloom.Online.Leaderboards;

/// <summary>Submits scores that beat the player's own, and keeps the last read of each board. Guests take no part.</summary>
public sealed class LootLockerLeaderboard() : BackendService<LootLockerLeaderboard>("LLLeaderboard")
{
    public const string LeaderboardKey_MainCampaignProgression = Boards.MainCampaignProgression;
    public const string LeaderboardKey_TotalKills = Boards.TotalKills;
    public const string LeaderboardKey_Arcade_WhackADavadu_PersonalHighscore = Boards.WhackADavadu;
    public const string LeaderboardKey_Arcade_DuvedeziEatsMeat_PersonalHighscore = Boards.DuvedeziEatsMeat;
    public const string LeaderboardKey_Fishing_ProwessPoints = Boards.FishingProwess;

    /// <summary>
    /// Stands in for a missing entry, so callers of MyRank need no null check; its rank of 0
    /// matches no listed place and is not below the top ten.
    /// </summary>
    private static readonly BoardMember Unranked = new(0, 0, new PlayerInfo(0, "", ""));

    private readonly Dictionary<string, BoardMember> ownEntries = [];
    private readonly Dictionary<string, TopTen> topTens = [];

    public string MemberID => PlayerId.ToString(CultureInfo.InvariantCulture);

    public BoardMember MyLeaderboardRank_MainCampaignProgression => MyRank(Boards.MainCampaignProgression);

    public BoardMember MyLeaderboardRank_TotalKills => MyRank(Boards.TotalKills);

    public BoardMember MyLeaderboardRank_Arcade_WhackADavadu_PersonalHighscore => MyRank(Boards.WhackADavadu);

    public BoardMember MyLeaderboardRank_Arcade_DuvedeziEatsMeat_PersonalHighscore => MyRank(Boards.DuvedeziEatsMeat);

    public BoardMember MyLeaderboardRank_Fishing_ProwessPoints => MyRank(Boards.FishingProwess);

    public TopTen? Top10LeaderboardMembers_MainCampaignProgression => Top10(Boards.MainCampaignProgression);

    public TopTen? Top10LeaderboardMembers_TotalKills => Top10(Boards.TotalKills);

    public TopTen? Top10LeaderboardMembers_Arcade_WhackADavadu_PersonalHighscore => Top10(Boards.WhackADavadu);

    public TopTen? Top10LeaderboardMembers_Arcade_DuvedeziEatsMeat_PersonalHighscore => Top10(Boards.DuvedeziEatsMeat);

    public TopTen? Top10LeaderboardMembers_Fishing_ProwessPoints => Top10(Boards.FishingProwess);

    private static int PlayerId => LootLockerPlayerAuth.Instance.LootLockerPlayerID;

    /// <summary>The player's own entry; its rank is 0 until a read has found one.</summary>
    public BoardMember MyRank(string leaderboardKey) => ownEntries.GetValueOrDefault(leaderboardKey, Unranked);

    /// <summary>Null until the board has been read.</summary>
    public TopTen? Top10(string leaderboardKey) => topTens.GetValueOrDefault(leaderboardKey);

    public void LootLockerSubmitScoreToLeaderboard(int score, string leaderboardKey)
    {
        if (LootLockerPlayerAuth.Instance.SelectedLoginOption == LoginOptions.Guest)
            return;

        // Only keys listed in Boards.All start a job; another key is logged and dropped.
        if (Boards.All.Contains(leaderboardKey))
            StartJob(Submit(score, leaderboardKey));
        else
            Info($"Key {leaderboardKey} is not a LootLocker Leaderboard key.");
    }

    public IEnumerable<Wait> FetchFromLeaderboardRoutine(string leaderboardKey)
    {
        var own = World.Backend.Send(new GetMemberRank(leaderboardKey, PlayerId));
        yield return own.Answered;
        // A failed rank request ends the whole fetch: the top ten is not asked for, and both
        // dictionaries keep what they had.
        if (!Reported(own.Reply, "member rank"))
            yield break;

        // Rank 0 means the player has no place on the board, so nothing is stored and an earlier
        // entry stays.
        if (own.Reply.Value is { Rank: not 0 } entry)
            ownEntries[leaderboardKey] = entry;

        // The count equals LeaderboardList.TopRows, the number of rows a board can show; the two
        // should change together.
        var list = World.Backend.Send(new GetScoreList(leaderboardKey, Count: 10, After: 0));
        yield return list.Answered;
        // On failure the previous top ten stays, so Top10 returns null only while no read of that
        // board has succeeded.
        if (Reported(list.Reply, "top 10 members"))
            topTens[leaderboardKey] = list.Reply.Value!;
    }

    private bool Reported<T>(Backend.Reply<T> reply, string what) => Report(
        reply.Success, $"Successfully gotten {what} from Leaderboard.", $"Failed to get {what} from Leaderboard: {reply.Error}");

    private IEnumerable<Wait> Submit(int score, string leaderboardKey)
    {
        Info($"Submitting score to Leaderboard: {leaderboardKey}");
        var own = World.Backend.Send(new GetMemberRank(leaderboardKey, PlayerId));
        yield return own.Answered;
        // The pattern fails when the reply carries no entry; without a score to compare with,
        // nothing is submitted.
        if (own.Reply.Value?.Score is not { } stored)
        {
            Error($"Failed to get current score from Leaderboard: {own.Reply.Error}");
            yield break;
        }

        // A stored 500 turns away 500 and lets 501 through. A stored 0 counts as no score yet, so
        // anything is sent, even another 0.
        if (stored != 0 && score <= stored)
        {
            Info($"Score {score} not submitted - existing score {stored} is higher or equal on Leaderboard.");
            yield break;
        }

        var call = World.Backend.Send(new SubmitScore(leaderboardKey, PlayerId, score));
        yield return call.Answered;
        Report(
            call.Reply.Success,
            $"Successfully updated score from {stored} to {score} on Leaderboard.",
            $"Failed to submit score to Leaderboard: {call.Reply.Error}");
    }
}
