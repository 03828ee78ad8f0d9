/*
 * Fills one leaderboard row taken from a running game and checks the text, the name and the rank
 * sprite that it then shows.
 */
using Tessaloom.Backend.Calls;
using Tessaloom.Harness;
using Tessaloom.Online.Leaderboards;

namespace Tessaloom.Tests.Online;

public sealed class LeaderboardListTests
{
    /// <summary>
    /// A chapter score is the chapter times 100 plus the stage, so 1203 gives C12-S3; a survival
    /// score is in seconds, so 75 gives 1:15.
    /// </summary>
    [Theory]
    [InlineData(1203, true, false, "C12-S3")]
    [InlineData(75, false, true, "1:15")]
    [InlineData(600, false, true, "10:00")]
    [InlineData(600, false, false, "600")]
    public void A_row_writes_its_score_in_the_form_of_its_board(int score, bool chapterStage, bool survival, string text)
    {
        using var game = HeadlessGame.AtMenu();
        game.EnterMoleGame();
        var row = game.Find<LeaderboardMemberInfo>();

        row.SetMemberInfo(new BoardMember(14, score, new PlayerInfo(7, "", "<b>Ann")), 14, chapterStage, survival);

        Assert.Equal((text, "<b>Ann"), (row.MemberScoreText.Text, Markup.Strip(row.MemberNameText.Text)));
        Assert.Same(row.MemberMyRank, row.MemberRankImage.Sprite);
    }
}
