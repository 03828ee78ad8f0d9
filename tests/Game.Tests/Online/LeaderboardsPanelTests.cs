/*
 * Checks what the leaderboards panel shows to a lone member, to a member far down a full board and
 * to a guest. Scores come in two ways: Score submits through a game, while Rival talks straight to
 * the backend and needs no game. Open then brings up the panel and returns it once loading is
 * over, so scores have to be submitted before it is called. Shown reduces a board to its visible
 * rows, the top ones first and the player's own row last.
 */
using Tessaloom.Backend;
using Tessaloom.Backend.Calls;
using Tessaloom.Foundation.Alerts;
using Tessaloom.Harness;
using Tessaloom.Online.Leaderboards;
using Tessaloom.Online.PlayerCards;
using Tessaloom.Online.Records;

namespace Tessaloom.Tests.Online;

public sealed class LeaderboardsPanelTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Alone_on_the_backend_a_member_sees_only_their_own_rows()
    {
        var game = Member("ann@example.com");
        Score(game, 50, Boards.TotalKills);
        Score(game, 5, Boards.MainCampaignProgression);

        var panel = Open(game);

        Assert.Equal(["1 50"], Shown(panel.TotalKillsMembersParent));
        // A campaign score of 5 is below 100 and so holds no chapter, which the row writes as a
        // dash.
        Assert.Equal(["1 -"], Shown(panel.MainCampaignProgressionMembersParent));
        Assert.Empty(Shown(panel.FishingProwessPointsMembersParent));
        Assert.True(panel.FishingProwessPointsMembersParent.EmptyNote.Active);
        Assert.False(game.Sees("Guests are not ranked."));
    }

    [Fact]
    public void Fourteenth_place_shows_the_top_ten_a_gap_and_the_own_row_and_a_rows_tap_opens_that_players_card()
    {
        // The rivals score 1301 to 1313, all above the 1203 submitted below, which puts the member
        // in 14th place and Rival 13 first.
        var rivals = Enumerable.Range(1, 13).Select(n => Rival($"Rival {n}", 1300 + n)).ToList();
        var game = Member("ann@example.com");
        // Rival 13 is the one rival with a published card, so the later tap on Rival 12 has to end
        // in the no-card view.
        Publish(rivals[^1], new LLPlayerCard { PlayerName = "Rival 13", TotalKills = 77 });
        Score(game, 1203, Boards.MainCampaignProgression);

        var panel = Open(game);
        game.Tap("Campaign");
        var board = panel.MainCampaignProgressionMembersParent;

        // Ten top rows and the own row, which is last in the list because Shown appends it.
        Assert.Equal(11, Shown(board).Count);
        Assert.Equal(("1 C13-S13", "14 C12-S3"), (Shown(board)[0], Shown(board)[^1]));
        Assert.True(board.Separator.Active);
        Assert.Same(board.Own.MemberMyRank, board.Own.MemberRankImage.Sprite);
        Assert.Same(board.Own.MemberOthersRank, board.Top[0].MemberRankImage.Sprite);

        var card = game.Find<PlayerCardDisplay>();
        game.Tap("Rival 13");
        game.WaitUntil(() => card.Card.Active);
        Assert.Equal(("77", $"{rivals[^1].PlayerId}"), (card.TotalKills.Text, card.PlayerID));
        game.Tap("Close");
        game.Tap("Rival 12");
        game.WaitUntil(() => card.NoCard.Active);
    }

    [Fact]
    public void A_guest_is_told_why_there_is_no_own_row_and_a_board_that_never_loaded_says_so()
    {
        var game = server.Device();
        game.ReachMenu();
        game.ExpectErrors("Failed to get top 10");
        // Set after the menu is reached and before the panel opens, so that the failure falls on
        // the panel's request for scores.
        server.Line.Fail<GetScoreList>();

        var panel = Open(game);

        Assert.True(game.Sees("Guests are not ranked. Sign in to take part."));
        Assert.True(game.Sees("This board could not be loaded."));
        // A board that failed to load must not pass for one without scores, so just one of the two
        // notes may show.
        Assert.True(panel.TotalKillsMembersParent.NotLoadedNote.Active && !panel.TotalKillsMembersParent.EmptyNote.Active);
    }

    /// <summary>Each row as its rank and its score.</summary>
    private static List<string> Shown(LeaderboardList board) =>
        [.. board.Top.Append(board.Own).Where(row => row.Node.Active).Select(row => $"{row.MemberRankText.Text} {row.MemberScoreText.Text}")];

    /// <summary>
    /// Enters the game's world first because the static Instance belongs to the world entered last;
    /// the steps then let the submission go out.
    /// </summary>
    private static void Score(HeadlessGame game, int score, string board)
    {
        game.World.Enter();
        LootLockerLeaderboard.Instance.LootLockerSubmitScoreToLeaderboard(score, board);
        game.Step(5);
    }

    private static LeaderboardGuiManager Open(HeadlessGame game)
    {
        game.Tap("Ranks");
        var panel = game.Find<LeaderboardGuiManager>();
        game.WaitUntil(() => !AlertPopupsManager.Instance.BlockInputLoadingPopup.Active);
        game.Step();
        return panel;
    }

    /// <summary>
    /// Registers, names and scores a player by direct calls; the token from the registration
    /// authorises the other two.
    /// </summary>
    private Session Rival(string name, int campaign)
    {
        var session = Send(new RegisterWithEmail($"{name.Replace(' ', '.')}@example.com", HeadlessGame.Password), null);
        Send(new SetName(name), session.Token);
        Send(new SubmitScore(Boards.MainCampaignProgression, session.PlayerId, campaign), session.Token);
        return session;
    }

    private void Publish(Session player, LLPlayerCard card) => Send(
        new SetPair(LLPlayerCard.KeyName, PackedRecord.Pack(card, "", "player card"), IsPublic: true), player.Token);

    /// <summary>
    /// Blocks until the reply is there and fails on a refusal, so a broken set-up is reported with
    /// its request and not as a puzzling row later on.
    /// </summary>
    private T Send<T>(Request<T> request, string? token)
    {
        var reply = server.Line.Send(request, token, CancellationToken.None).GetAwaiter().GetResult();
        Assert.True(reply.Success, $"{request}: {reply.Error}");
        return reply.Value!;
    }

    private HeadlessGame Member(string address)
    {
        var game = server.Device();
        game.ReachMenu(address);
        return game;
    }
}
