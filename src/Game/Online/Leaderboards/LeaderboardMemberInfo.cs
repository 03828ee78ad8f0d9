using Tessaloom.Backend.Calls;

namespace Tessaloom.Online.Leaderboards;

/// <summary>One row of a leaderboard.</summary>
public sealed class LeaderboardMemberInfo : Component
{
    public required Image MemberRankImage { get; init; }

    public required Sprite MemberOthersRank { get; init; }

    public required Sprite MemberMyRank { get; init; }

    public required Label MemberRankText { get; init; }

    public required Label MemberNameText { get; init; }

    public required Label MemberScoreText { get; init; }

    public string PlayerID { get; private set; } = "";

    /// <param name="isChapterStage">The score's last two digits are a stage, and the rest its chapter.</param>
    /// <param name="isSurvivalTime">The score is in seconds.</param>
    public void SetMemberInfo(BoardMember member, int myRank, bool isChapterStage, bool isSurvivalTime)
    {
        PlayerID = $"{member.Player.Id}";
        MemberRankImage.Sprite = member.Rank == myRank ? MemberMyRank : MemberOthersRank;
        MemberRankText.Text = $"{member.Rank}";
        MemberNameText.Text = Markup.Escape(member.Player.Name);
        MemberScoreText.Text = isSurvivalTime ? Ui.Minutes((int)member.Score)
            : isChapterStage ? $"C{member.Score / 100}-S{member.Score % 100}"
            : $"{member.Score}";
    }
}
