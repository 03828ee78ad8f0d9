/*
 * Exercises the online services around a running game: server time and its timed events, score
 * submission, stored cards and relationships, rewarded videos and the country lookup. Most tests
 * start from AtMenu, which gives a guest unless an account is named, and then call the services
 * through their static instances. Run starts a service routine as a job and steps the game until
 * it ends, so results are read after it returns. Time moves by the game's own clock, which the
 * tests push forward by hand.
 */
using CompressString;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Tessaloom.Backend.Calls;
using Tessaloom.Foundation.Saving;
using Tessaloom.Harness;
using Tessaloom.Online.Ads;
using Tessaloom.Online.Leaderboards;
using Tessaloom.Online.Records;
using Tessaloom.Online.Session;
using Tessaloom.Online.Time;
using Tessaloom.Server;
using static Tessaloom.Online.Records.MyRelationship;

namespace Tessaloom.Tests.Online;

public sealed class ServiceTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_clock_follows_the_device_until_a_restored_window_asks_the_server_again()
    {
        var game = AtMenu();
        // The game's clock moves on an hour while the server's stays at noon. The service
        // therefore reads 13 as long as it follows the device, and 12 again after the pause and
        // return make it ask the server.
        game.Clock.Advance(TimeSpan.FromHours(1));
        game.Wait(0.6f);
        Assert.Equal(13, LootLockerServerTime.Instance.ServerTime.Hour);

        game.World.Events.Send(new AppPaused(true));
        game.World.Events.Send(new AppPaused(false));
        game.Wait(0.6f);
        Assert.Equal(12, LootLockerServerTime.Instance.ServerTime.Hour);
    }

    /// <summary>
    /// With nothing stored no day was missed, so nothing fires at once. A past date counts as a
    /// missed day, and one that lies beyond the next midnight or cannot be parsed is not believed;
    /// each of these fires once straight away.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("06/10/2026 00:00:00", 1)]
    [InlineData("06/19/2026 00:00:00", 1)]
    [InlineData("no date", 1)]
    public void A_new_day_fires_at_midnight_and_at_once_for_a_missed_or_unbelievable_date(string? stored, int firedAtOnce)
    {
        var (game, fired, text) = (AtMenu(), 0, "");
        if (stored is not null)
            LLTimedEvents.SaveString("Test", "RefreshTime", stored);
        game.World.Scenes.Root.Add(
            new LLServerNewDayRefreshEvent { EventName = "Test", Event = () => fired++, TimerText = t => text = t });
        game.Wait(2);
        Assert.Equal(firedAtOnce, fired);
        Assert.StartsWith("Resets in:\n   11:59:", text);

        // The two seconds already waited carry these twelve hours past midnight, which must add
        // exactly one firing and store a new date.
        game.Clock.Advance(TimeSpan.FromHours(12));
        game.Wait(2);
        Assert.Equal((firedAtOnce + 1, "06/17/2026 00:00:00"), (fired, LLTimedEvents.LoadString("Test", "RefreshTime")));
    }

    [Fact]
    public void A_span_keeps_running_between_launches()
    {
        using var game = HeadlessGame.AtMenu();
        Track();
        // The span is 21600 seconds, or six hours, so three hours away make half of it. The second
        // Track call adds a new tracker under the same event name, which has to pick up the stored
        // span instead of starting afresh.
        game.Restart(away: TimeSpan.FromHours(3));
        Assert.Equal(0.5, Track().GetTimeSpanPercentageComplete(), precision: 2);

        LLServerTimeSpanTracker Track()
        {
            var tracker = game.World.Scenes.Root.Add(new LLServerTimeSpanTracker { EventName = "Test" });
            tracker.CreateLoadTimeSpan(21600);
            return tracker;
        }
    }

    /// <summary>
    /// Of 50, 50, 40 and 60, the first 50 and the 60 improve on what went before, hence two
    /// submissions; a guest sends none.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0)]
    [InlineData("ann@example.com", 2, 60)]
    public void Only_a_members_better_score_reaches_a_board(string? account, int submissions, int best)
    {
        var (game, boards) = (AtMenu(account), LootLockerLeaderboard.Instance);
        // Counted after the menu is reached, so that anything sent on the way there is left out of
        // the difference.
        var before = server.Count<SubmitScore>();
        foreach (var score in new[] { 50, 50, 40, 60 })
        {
            boards.LootLockerSubmitScoreToLeaderboard(score, Boards.WhackADavadu);
            boards.LootLockerSubmitScoreToLeaderboard(score, "no board");
            game.Step(5);
        }

        Run(game, boards.FetchFromLeaderboardRoutine(Boards.WhackADavadu));
        Assert.Equal(submissions, server.Count<SubmitScore>() - before);
        Assert.Equal(best, boards.MyLeaderboardRank_Arcade_WhackADavadu_PersonalHighscore.Score);
        // The member's row is the sole one on the board, so the sum equals the best score, and it
        // is 0 for a guest's empty board.
        Assert.Equal(best, boards.Top10(Boards.WhackADavadu)!.Sum(member => member.Score));
    }

    [Fact]
    public void A_damaged_or_oversized_card_reads_as_absent_with_an_error_line()
    {
        var (game, storage) = (AtMenu(), LootLockerStorage.Instance);
        game.ExpectErrors("cannot be read");
        // The last entry is valid JSON behind 2 MiB of spaces, so its size alone must get it
        // refused.
        string[] spoilt =
            ["not base64", Pack("[1"), Pack("null"), Pack("""{"PlayerName":null}"""), Pack(new string(' ', 2 << 20) + "{}")];

        // A good card is read first, so that the nulls afterwards also show that a failed read
        // clears the card held before.
        Assert.Equal("Ann", ReadBack(Pack("""{"PlayerName":"Ann"}"""))?.PlayerName);
        Assert.All(spoilt, value => Assert.Null(ReadBack(value)));
        Assert.Equal(spoilt.Length, game.Errors.Count);

        static string Pack(string json) => StringCompressor.CompressString(json);

        LLPlayerCard? ReadBack(string value)
        {
            storage.LootLockerSaveKeyValuePair(LLPlayerCard.KeyName, value, isPublic: true);
            Run(game, storage.RetrieveOtherPlayerCardRoutine($"{LootLockerPlayerAuth.Instance.LootLockerPlayerID}"));
            return storage.PlayerCard;
        }
    }

    [Fact]
    public void Relationships_keep_one_entry_a_player_and_come_back_from_the_backend()
    {
        var (game, metadata) = (AtMenu(), LootLockerMetadata.Instance);
        // A is entered twice and must end as one entry with the newer status. Just the last call
        // saves to the cloud, yet B has to come back as well, and the largest ulong must survive
        // the trip unrounded.
        metadata.AddOrUpdateRelationship("A", "1", "ann", ulong.MaxValue, RelationshipType.PendingOutgoing, cloudSave: false);
        metadata.AddOrUpdateRelationship("B", "2", "bob", 2, RelationshipType.Blocked, cloudSave: false);
        metadata.AddOrUpdateRelationship("A", "1", "ann", ulong.MaxValue, RelationshipType.Friend, cloudSave: true);

        Run(game, metadata.RetrieveMyRelationshipsRoutine());

        Assert.Equal(["B Blocked 2", $"A Friend {ulong.MaxValue}"],
            metadata.PlayerRelationships.Select(r => $"{r.LootLockerPlayerULID} {r.Status} {r.DiscordUserID}"));
    }

    [Fact]
    public void A_video_pays_only_when_it_is_watched_to_the_end()
    {
        var (game, heard) = (AtMenu(), new List<string>());
        Show();
        game.Wait(4.5f);
        game.Tap("Close video");
        game.Wait(1);
        Assert.Empty(heard);

        // With the game clock's scale at 0 the video must still run to its end, so its length
        // cannot depend on scaled time.
        game.World.Clock.Scale = 0;
        Show();
        game.Wait(5.1f);
        AdPlayer.Instance.State = AdPlacementState.NoFill;
        Show();
        game.WaitFor(RewardedVideo.NotReady);
        // The watched video gives the payment and then True; the one with nothing to play adds
        // False and no payment.
        Assert.Equal(["paid", "True", "False"], heard);

        void Show() => RewardedVideo.Show(RewardedVideo.NotReady, () => heard.Add("paid"), success => heard.Add($"{success}"));
    }

    /// <summary>
    /// The line break is trimmed and the IPv6 zone after the percent sign is dropped. Text that is
    /// no address leads to no second request, so the path stays null and the country empty.
    /// </summary>
    [Theory]
    [InlineData("203.0.113.7\n", "Czechia", "/place/203.0.113.7/json/")]
    [InlineData("../admin?x=", "", null)]
    [InlineData("fe80::1%7", "Czechia", "/place/fe80::1/json/")]
    public async Task The_country_lookup_passes_on_nothing_but_an_address(string echo, string country, string? asked)
    {
        string? path = null;
        await using var web = BareWebApp.Create(BareWebApp.AnyLocalPort);
        web.MapGet("/ip", () => echo);
        web.MapFallback("{*any}", (HttpRequest request) =>
        {
            path = request.Path.Value;
            return """{ "country_name": "Czechia" }""";
        });
        // The app has to be listening before its address is read, since the port is chosen at
        // start.
        await web.StartAsync();
        var game = server.Device(settings =>
            settings with { CountryLookup = new($"{web.Urls.First()}/ip", $"{web.Urls.First()}/place/") });
        game.ReachMenu();

        game.Restart();

        Assert.Equal((country, asked), (User.Owner.Country, path));
    }

    /// <summary>
    /// The job advances as WaitUntil steps the game, so waiting for it in any other way would leave
    /// it standing still.
    /// </summary>
    private static void Run(HeadlessGame game, IEnumerable<Wait> routine)
    {
        var job = game.World.Jobs.Start(routine);
        game.WaitUntil(() => !job.IsRunning);
    }

    private HeadlessGame AtMenu(string? account = null)
    {
        var game = server.Device();
        game.ReachMenu(account);
        return game;
    }
}
