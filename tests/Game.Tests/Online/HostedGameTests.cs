/*
 * Runs headless games against a backend that is served over HTTP, so that what one device stores
 * has to pass through the server before another can show it. InitializeAsync starts the server on
 * the test backend's line, Device points a game at the server's address, and DisposeAsync takes
 * both down. xUnit makes a new instance of the class for each test, so accounts and scores do not
 * carry over from one to the next.
 */
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;
using Tessaloom.Online.Config;
using Tessaloom.Online.Leaderboards;
using Tessaloom.Progression.Campaign;
using Tessaloom.Server;

namespace Tessaloom.Tests.Online;

/// <summary>The game as <c>--backend URL</c> runs it: every call travels over real HTTP.</summary>
public sealed class HostedGameTests : IAsyncLifetime
{
    private const string Address = "ann@example.com";

    private readonly TestServer backend = new();
    /// <summary>
    /// Null until InitializeAsync has run; xUnit awaits that before the test body, so Device can
    /// read the address.
    /// </summary>
    private BackendServer server = null!;

    public async Task InitializeAsync() => server = await BackendServer.Start(backend.Line);

    public async Task DisposeAsync()
    {
        // The server goes first, since it was started on the backend's line and still uses it.
        await server.DisposeAsync();
        backend.Dispose();
    }

    [Fact]
    public void A_stage_won_on_one_device_is_in_the_save_and_on_the_board_of_another()
    {
        // The block disposes the first game before the second signs in.
        using (var first = Device())
        {
            first.ReachMenu(Address);
            first.Tap("PLAY");
            first.WaitForRoom(ScenesManager.GameRoomScene);
            first.PlayerHealth.Invulnerable = true;
            Assert.True(new Bot(first).PlayOut());
            first.Wait(1);
        }

        using var second = Device();
        second.TapAll("Accept", "Use E-mail");
        second.Type("E-mail address", Address);
        second.Type("Password", HeadlessGame.Password);
        second.TapAll("Sign In", "Not Now");
        second.WaitForRoom(ScenesManager.MainMenuScene);
        var boards = LootLockerLeaderboard.Instance;
        var reading = boards.StartJob(boards.FetchFromLeaderboardRoutine(LootLockerLeaderboard.LeaderboardKey_TotalKills));
        second.WaitUntil(() => !reading.IsRunning);

        // Stage 2 is the one after the stage just won, and rank 1 follows from there being a
        // single account on this backend.
        Assert.Equal(2, PlayerChapterStageProgression.Instance.ActiveStage);
        Assert.Equal(1, boards.MyLeaderboardRank_TotalKills.Rank);
    }

    [Fact]
    public void The_operators_news_reach_the_console()
    {
        File.WriteAllText(backend.OperatorFile, """{ "messages": [{ "title": "Pond closed", "alert": true }] }""");
        using var game = Device();
        game.ReachMenu();
        var console = "";
        // The sink is in place before the news is asked for, so the header line cannot slip past.
        game.World.Log.AddSink(LogLevel.Info, entry => console += entry.Text);

        LootLockerAnnouncements.Instance.LootLockerGetGameNewsAndAnnouncements();
        game.WaitUntil(() => console.Contains("Total [1] messages.\n[0] Title: Pond closed\n"));
        Assert.Contains("[0] Alert: True\n", console);
    }

    private HeadlessGame Device() => new(configure: options => options with { BackendUrl = server.Address });
}
