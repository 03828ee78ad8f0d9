namespace Tessaloom.Backend.Calls;

/// <summary>Enters the caller's score. A board keeps each member's best.</summary>
public sealed record SubmitScore(string Board, int MemberId, int Score) : Request<Done>(Access.Member);

/// <summary>A member's place; rank and score are 0 for one who is not on the board.</summary>
public sealed record GetMemberRank(string Board, int MemberId) : Request<BoardMember>(Access.Player);

/// <summary>The members after a position, best first. Of two equal scores the earlier ranks higher.</summary>
public sealed record GetScoreList(string Board, int Count, int After) : Request<IReadOnlyList<BoardMember>>(Access.Player);

public sealed record BoardMember(int Rank, int Score, PlayerInfo Player);

public static class Boards
{
    public const string MainCampaignProgression = "MainCampaignProgression";
    public const string TotalKills = "TotalKills";
    public const string WhackADavadu = "arcade_whack_a_davadu_personal_highscore";
    public const string DuvedeziEatsMeat = "arcade_duvedezi_eats_meat_personal_highscore";
    public const string FishingProwess = "fishing_prowess_points";

    public static IReadOnlyList<string> All { get; } =
        [MainCampaignProgression, TotalKills, WhackADavadu, DuvedeziEatsMeat, FishingProwess];
}
