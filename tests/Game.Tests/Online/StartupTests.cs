/*
 * Drives the game's start-up without a screen, from the privacy question to the main menu, and
 * checks the services that come up with it: version gate, local database, analytics, remote texts,
 * server time and notifications. Most tests make a HeadlessGame, tap windows by their label and
 * then wait for a state, since frames run only while the harness steps. The version gate test goes
 * through TestServer instead, because the oldest permitted build comes from an operator file.
 * Analytics are checked by reading the journal file back through Events.
 */
using System.Globalization;
using System.Text.Json;
using QFirebase;
using Tessaloom.Combat;
using Tessaloom.Foundation.Saving;
using Tessaloom.Harness;
using Tessaloom.Online.Config;
using Tessaloom.Online.Notifications;
using Tessaloom.Online.Time;
using Tessaloom.Rooms.Boot;

namespace Tessaloom.Tests.Online;

public sealed class StartupTests
{
    [Fact]
    public void A_later_launch_asks_nothing_and_reaches_the_menu_within_four_seconds_and_the_pause()
    {
        using var game = new HeadlessGame();
        game.Tap("Accept");
        game.Tap("Play as Guest");
        game.Tap("Allow");
        game.ReachMenu();
        Assert.Equal(("King Vorn", ""), (User.Owner.PlayerNickname, User.Owner.gameVersion));

        // Nothing is tapped after this relaunch, so a window that asked anything again would hold
        // the game short of the menu and the wait would run out.
        game.Relaunch();
        game.WaitUntil(() => game.World.Scenes.ActiveName == "MainMenu", seconds: 5);

        Assert.Equal(("v1.5.1 (10501)", "King Vorn"), (User.Owner.firstInstallVersion, User.Owner.PlayerNickname));
        // The first launch logs an install and an open, the second only an open, all in one
        // journal that outlives the relaunch.
        Assert.Equal(["qfb_e_install_app", "qfb_e_open_app", "qfb_e_open_app"],
            Events(game).Select(e => e.GetProperty("name").GetString()));
    }

    [Fact]
    public void Declining_quits_and_an_unfinished_first_launch_starts_over()
    {
        using var game = new HeadlessGame();
        game.Tap("Decline");
        game.WaitUntil(() => GameStartupManager.Instance.Failure == StartupFailedError.PrivacyPolicyDeclined);
        Assert.True(game.World.QuitRequested);

        // The guest login is done but the notification question is still open when the game is
        // relaunched. Nothing of that half-finished launch may count, so the privacy question has
        // to come back.
        game.Relaunch();
        game.Tap("Accept");
        game.Tap("Play as Guest");
        game.WaitFor("Not Now");
        game.Relaunch();
        game.WaitFor("Accept");
    }

    /// <summary>
    /// The running build is 1.5.1, and an equal version passes. 1.10.0 is newer only when the parts
    /// are compared as numbers; as text it would sort before 1.5.1 and let the build through. A
    /// value that is no version lets the player in, but is logged.
    /// </summary>
    [Theory]
    [InlineData("1.5.1", false)]
    [InlineData("1.5.2", true)]
    [InlineData("1.10.0", true)]
    [InlineData("soon", false)]
    public void The_version_gate_stops_only_a_build_that_is_known_to_be_too_old(string oldest, bool stops)
    {
        using var server = new TestServer();
        File.WriteAllText(server.OperatorFile,
            $$"""{ "assets": [{ "id": 716099, "name": "Version", "storage": { "build": "{{oldest}}" } }] }""");
        var game = server.Device(settings => settings with { Pages = new(Store: "https://example.com/vorn") });
        game.ExpectErrors("Cannot check Game Version.");

        Assert.Equal(stops ? StartupFailedError.UpdateGame : null, TestServer.Outcome(game));
        Assert.Equal(!stops, game.World.Saves.FileExists);
        // The expected error is tolerated in all four cases, so this line ties it to the
        // unreadable version alone.
        Assert.Equal(oldest == "soon", game.Errors.Count > 0);
        if (stops)
            game.Tap("Update");
        Assert.Equal(stops ? 1 : 0, game.Shell.Pages.Count);
    }

    [Fact]
    public void A_garbled_database_stops_the_start_up_and_the_log_says_why()
    {
        using var game = new HeadlessGame();
        File.WriteAllText(Path.Combine(game.DataFolder, "backend.db"), new string('?', 4096));
        game.ExpectErrors("not a database");
        game.WaitFor("No Connection");
        Assert.NotEmpty(game.Errors);
    }

    [Fact]
    public void A_full_analytics_file_makes_way_and_only_one_older_file_is_kept()
    {
        var folder = Directory.CreateTempSubdirectory("vorn-");
        // Fifty lines of some 40 bytes come to about 2,000, far more than two files of 200 can
        // hold, so older events must be dropped while the newest, 49, stays. The journal is
        // disposed before the files are measured and deleted.
        using (var journal = new AnalyticsJournal(Path.Combine(folder.FullName, "events"), capBytes: 200))
        {
            for (var i = 0; i < 50; i++)
                journal.Log("event", [("number", i)]);
            Assert.Contains("49", File.ReadLines(journal.Flush()).Last());
        }

        Assert.Equal([true, true], folder.GetFiles().Select(file => file.Length is > 0 and <= 200));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void The_remote_table_skips_short_rows_and_splits_at_every_comma()
    {
        // The blank row and the row with two of three cells are dropped. Quotes do not protect a
        // comma: the last row splits into quote, "a, b" and c, so its third cell, under CZE, is
        // b".
        var table = LootLockerGameConfigAsset.ParseTable("key,EN,CZE\r\nplay,Play,Hrát\r\n\r\nshort,Only\nquote,\"a,b\",c");

        Assert.Equal(new Dictionary<string, string> { ["play"] = "Hrát", ["quote"] = "b\"" }, table["CZE"]);
    }

    [Fact]
    public void The_creation_date_does_not_depend_on_the_device_culture()
    {
        var culture = CultureInfo.CurrentCulture;
        // In a .NET date format, / and : are replaced by the culture's own separators. This
        // culture would give 2026.03.04 15-15 if the format were not tied to a fixed one.
        CultureInfo.CurrentCulture = new CultureInfo("") { DateTimeFormat = { DateSeparator = ".", TimeSeparator = "-" } };
        try
        {
            using var game = HeadlessGame.AtMenu(now: new DateTimeOffset(2026, 3, 4, 15, 15, 0, TimeSpan.Zero));
            Assert.StartsWith("2026/03/04 15:15:0", LootLockerServerTime.Instance.GetDateCreated());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void Allowed_notifications_show_when_due_and_each_launch_puts_the_reminders_off()
    {
        using var game = new HeadlessGame();
        TestServer.Outcome(game);
        // After 49 hours the old 72-hour reminder had 23 left. Finding it 72 hours ahead again
        // shows that the launch scheduled it anew.
        game.Restart(away: TimeSpan.FromHours(49));
        game.WaitFor("Vorn is getting lonely!");

        var scheduled = NotificationCentre.Instance.Scheduled;
        Assert.Equal(8, scheduled.Count);
        Assert.Equal(72, (scheduled.Single(n => n.Id == "72h_reminder").Due - game.Clock.GetUtcNow()).TotalHours, precision: 1);

        var halloween = scheduled.Single(n => n.Id == "halloween_start");
        game.Clock.SetUtcNow(halloween.Due);
        // A yearly notification is not used up when it fires: the entry with the same id moves on
        // by a year.
        game.WaitUntil(() => NotificationCentre.Instance.Scheduled.Single(n => n.Id == halloween.Id).Due == halloween.Due.AddYears(1));
        game.WaitFor("Annual event started!~", seconds: 30);
    }

    [Fact]
    public void An_event_lists_its_own_parameters_before_the_common_ones()
    {
        using var game = HeadlessGame.AtMenu();
        FirebaseManager.Instance.LogEvent_LevelComplete(GameModeTypes.MainCampaign, 2, 5, win: true);

        var values = Events(game)[^1].GetProperty("parameters").EnumerateObject().Select(p => p.Value.GetRawText()).ToList();
        // Raw text keeps the quotes, so the number 2 and the string "2" stay distinct. Seven
        // values belong to the event and seven common ones follow, which makes 14.
        Assert.Equal("\"MainCampaign\" 2 5 \"2\" \"5\" \"win\" 1", string.Join(' ', values.Take(7)));
        Assert.Equal((14, "\"Guest\"", "\"10501\""), (values.Count, values[10], values[13]));
    }

    private static List<JsonElement> Events(HeadlessGame game) =>
        [.. File.ReadLines(game.World.Services.Get<AnalyticsJournal>().Flush()).Select(line => JsonElement.Parse(line))];
}
