using System.Globalization;
using Tessaloom.Backend.Calls;
using Tessaloom.Online.PlayerCards;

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
        MemberNameText.Text = Markup.Escape(PlayerCardDisplay.Bounded(member.Player.Name));
        MemberScoreText.Text = isSurvivalTime ? Ui.Minutes((int)member.Score)
            : isChapterStage ? ChapterStage(member.Score)
            : $"{member.Score}";
    }

    /// <summary>Campaign progress as chapter and stage; "-" before the first stage was ever reached.</summary>
    public static string ChapterStage(long campaign) => campaign < 100
        ? "-"
        : string.Create(CultureInfo.InvariantCulture, $"C{campaign / 100}-S{campaign % 100}");

    public void GetMemberPlayerCard() => PlayerCardDisplay.Open(PlayerID);
}
