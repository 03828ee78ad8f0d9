/*
 * Checks the ways into an account, by browser provider, e-mail or guest, and what the device keeps
 * of each for the next launch. A provider sign-in runs against a loopback issuer that both the
 * server and the game are told about, with SignInThroughBrowser fetching the page that a browser
 * would open. Restart is then used to see whether the same player comes back without being asked
 * again. AssertNowhereInTheClear searches the log and the game's files for passwords, tokens and
 * identifiers.
 */
using System.Text;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;
using Tessaloom.Backend.Calls;
using Tessaloom.Backend.Testing;
using Tessaloom.Foundation.Alerts;
using Tessaloom.Foundation.Saving;
using Tessaloom.Foundation.Settings;
using Tessaloom.Harness;
using Tessaloom.Online.Session;

namespace Tessaloom.Tests.Online;

public sealed class SignInTests
{
    /// <summary>
    /// Looked up on each use, so that after a restart it gives the new launch's instance and not
    /// the old one.
    /// </summary>
    private static LootLockerPlayerAuth Session => LootLockerPlayerAuth.Instance;

    [Theory]
    [InlineData("Google", "GOO.sav", "Mira Holt")]
    [InlineData("Apple", "APL.sav", "Mira")]
    public async Task A_provider_signs_in_through_the_browser_once_and_is_then_remembered(string kind, string file, string name)
    {
        // The issuer's clock is set to the harness's ordinary day, so that its tokens are dated to
        // suit the games and not the real date.
        await using var issuer = await LoopbackIssuer.Start(new FakeTimeProvider(HeadlessGame.OrdinaryDay));
        using var server = new TestServer(options => options with { Google = issuer.Settings, Apple = issuer.Settings });
        var (game, log) = (server.Device(With(issuer)), new StringBuilder());
        game.World.Log.AddSink(LogLevel.Info, entry => log.AppendLine(entry.Text));

        SignInThroughBrowser(game, kind);
        game.ReachMenu();
        Assert.Equal((file, name), (game.World.Saves.FileName, Session.LootLockerPlayerName));
        // Kept from the first launch, as the restart must lead to this same player by resuming the
        // session, without another page being opened.
        var player = Session.LootLockerPlayerID;

        game.Restart();
        Assert.Equal(player, Session.LootLockerPlayerID);
        Assert.Equal(kind == "Google" ? "mira@example.com" : "", User.Owner.googleEmail);
        Assert.Equal(0, server.Count<EndSession>());
        // Single also asserts that one ID token and one remember token were sent in all, so the
        // restart did not repeat the provider sign-in.
        AssertNowhereInTheClear(
            game, log, server.Line.Sent.OfType<SignInWithIdToken>().Single().IdToken,
            server.Line.Sent.OfType<ResumeSession>().Single().RememberToken);
    }

    /// <summary>
    /// Without consent the flow stops at the issuer and the reason is the provider's own. With
    /// consent the token is issued, but the backend expects another client ID and refuses it.
    /// </summary>
    [Theory]
    [InlineData("Google", false, "Google sign in sdk login canceled.")]
    [InlineData("Apple", false, "Sign in with Apple failed.")]
    [InlineData("Google", true, "Could not start session with")]
    public async Task A_sign_in_that_the_player_or_the_backend_turns_down_stops_with_the_reason(string kind, bool consents, string reason)
    {
        await using var issuer = await LoopbackIssuer.Start(new FakeTimeProvider(HeadlessGame.OrdinaryDay));
        issuer.Consents = consents;
        using var server = new TestServer(options => options with { Google = issuer.Settings with { ClientId = "another-game" } });
        var game = server.Device(With(issuer));

        SignInThroughBrowser(game, kind);

        game.WaitFor($"***** LOGIN FAILED *****\n{reason}");
        // No remembered login may be left behind, or the next launch would try the failed one
        // again.
        Assert.False(game.World.Preferences.HasKey(LootLockerPlayerAuth.LoginPreference));
        // The extra second gives the blocker time to go down by mistake, as it has to stay up
        // after the failure.
        game.Wait(1);
        Assert.True(AlertPopupsManager.Instance.BlockInputLoadingPopup.IsActiveInScene, "the blocker went down after the stop");
    }

    [Fact]
    public void The_email_form_explains_a_refusal_and_comes_back_when_the_device_has_forgotten_the_player()
    {
        using var server = new TestServer();
        var (game, log) = (server.Device(), new StringBuilder());
        game.World.Log.AddSink(LogLevel.Info, entry => log.AppendLine(entry.Text));
        game.Tap("Accept");
        game.Tap("Use E-mail");
        // Closing the form has to lead back to the sign-in choices, from which the account is then
        // made.
        game.Tap("Close");
        game.WaitFor("Play as Guest");
        game.ReachMenu("ann@example.com");
        var player = Session.LootLockerPlayerID;
        game.Restart();
        AssertNowhereInTheClear(game, log, HeadlessGame.Password, server.Line.Sent.OfType<ResumeSession>().Single().RememberToken);

        // Takes away the stored e-mail credential, so the relaunch cannot resume and has to bring
        // the form back.
        game.World.Credentials.Delete("Email at local");
        game.Relaunch();
        game.Type("E-mail address", "ann@example.com");
        // One character short, for the refusal. The form keeps what was typed, so adding the last
        // character below completes the password.
        game.Type("Password", HeadlessGame.Password[..^1]);
        game.Tap("Sign In");
        game.WaitFor("password is wrong");
        game.Type("Password", HeadlessGame.Password[^1..]);
        game.Press(Key.Enter);
        game.ReachMenu();

        // The same player ID shows that the second sign-in found the old account and did not make
        // another.
        Assert.Equal((player, "EMA.sav"), (Session.LootLockerPlayerID, game.World.Saves.FileName));
    }

    [Fact]
    public void A_guest_keeps_one_account_and_a_refused_rename_keeps_the_old_name()
    {
        using var server = new TestServer();
        var game = server.Device();
        game.ReachMenu();
        var name = $"Guest_{Session.LootLockerPlayerID}";

        // Makes the backend's answer to the rename a failure, so that the name and the in-progress
        // flag can be checked after a refusal.
        server.Line.Fail<SetName>();
        game.World.Jobs.Start(Session.LootLockerSetPlayerNameRoutine("Rex"));
        game.WaitFor("Your name was not changed.");
        Assert.Equal((name, false), (Session.LootLockerPlayerName, Session.LootLockerPlayerNameUpdateInProgress));

        game.Restart();
        // A guest's session is ended on restart, unlike a provider's, yet the same account and
        // name return.
        Assert.Equal((name, 1), (Session.LootLockerPlayerName, server.Count<EndSession>()));
    }

    [Fact]
    public void The_guest_identifier_is_kept_sealed_and_one_that_an_earlier_version_left_in_the_clear_moves_there()
    {
        using var server = new TestServer();
        var (game, log) = (server.Device(), new StringBuilder());
        game.World.Log.AddSink(LogLevel.Info, entry => log.AppendLine(entry.Text));
        game.ReachMenu();
        // Single holds because there has been one launch so far; the restart signs in again with
        // the same identifier.
        var (player, identifier) = (Session.LootLockerPlayerID, server.Line.Sent.OfType<SignInAsGuest>().Single().Identifier);
        game.Restart();
        Assert.Equal(player, Session.LootLockerPlayerID);
        AssertNowhereInTheClear(game, log, identifier);

        // As an earlier version kept it: among the preferences, in their backup too.
        const string key = LootLockerPlayerAuth.GuestIdentifierKey;
        game.World.Credentials.Delete(key);
        // Written out at once, so that the restart does not find the sealed identifier on disk and
        // take it from there.
        game.World.Credentials.Flush();
        var preferences = Path.Combine(game.DataFolder, "preferences.json");
        var values = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(preferences))!;
        values[key] = identifier;
        File.WriteAllText(preferences, JsonSerializer.Serialize(values));
        // The backup gets the identifier too, because the move has to clear it from both files for
        // the last check to pass.
        File.Copy(preferences, preferences + ".bak", overwrite: true);

        game.Restart();
        Assert.Equal(player, Session.LootLockerPlayerID);
        Assert.Equal(identifier, server.Line.Sent.OfType<SignInAsGuest>().Last().Identifier);
        Assert.False(game.World.Preferences.HasKey(key));
        // The empty log limits this check to the files on disk.
        AssertNowhereInTheClear(game, new StringBuilder(), identifier);
    }

    /// <summary>
    /// Both providers get the same issuer and client ID, so one loopback issuer serves either
    /// button.
    /// </summary>
    private static Func<GameSettings, GameSettings> With(LoopbackIssuer issuer)
    {
        var provider = new ProviderSettings(issuer.Settings.Issuer, issuer.Settings.ClientId);
        return settings => settings with { Google = provider, Apple = provider };
    }

    private static void SignInThroughBrowser(HeadlessGame game, string kind)
    {
        game.Tap("Accept");
        game.Tap($"Sign in with {kind}");
        // The sign-in page reaches the shell's list some steps after the tap; Single then insists
        // that just one was opened.
        game.WaitUntil(() => game.Shell.Pages.Count > 0);
        using var browser = new HttpClient();
        browser.Send(new HttpRequestMessage(HttpMethod.Get, game.Shell.Pages.Single())).EnsureSuccessStatusCode();
        // The page has been answered by now, but the game takes the result up while it is stepped,
        // and the closing options window shows that it has.
        game.WaitUntil(() => !Rooms.Boot.GameStartupManager.Instance.LoginOptionWindow.Active);
    }

    private static void AssertNowhereInTheClear(HeadlessGame game, StringBuilder log, params string[] secrets)
    {
        // Flushes pending writes first, since a secret still held in memory would otherwise escape
        // the search.
        foreach (var stored in game.World.DataFolder.Files)
            stored.Flush();
        // Leaves out the lock file and files ending in .new, and reads everything else in the top
        // level of the data folder, backups included.
        var files = Directory.GetFiles(game.DataFolder).Where(file => Path.GetFileName(file) != "lock" && !file.EndsWith(".new"));
        var everything = log + string.Concat(files.Select(File.ReadAllText));
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, everything, StringComparison.Ordinal));
    }
}
