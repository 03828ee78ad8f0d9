/*
 * Covers sign-in by Google, Apple and email. Each public login first tries the token remembered on
 * the device through ResumeOr, and starts its full login only if there is none or the backend
 * rejects it. Google and Apple then fetch an ID token in the browser, while email raises
 * NeedsEmailForm and waits for SubmitEmailForm. Successful replies meet in Conclude, which
 * remembers the new token and opens the session. SelectedLoginOption must be set beforehand,
 * because the storage key and the default name depend on it.
 */
using System.Text.Json;
using Tessaloom.Backend;
using Tessaloom.Backend.Calls;
using BackendSession = Tessaloom.Backend.Calls.Session;

namespace Tessaloom.Online.Session;

// The sign-ins that need the player once, and are then remembered on the device.
public sealed partial class LootLockerPlayerAuth
{
    /// <summary>No remembered sign-in served, so the player must give an address and a password.</summary>
    public bool NeedsEmailForm { get => field && SelectedLoginOption == LoginOptions.Email; private set; }

    /// <summary>
    /// Each sign-in option has its own entry on each backend, so a token is not sent to a backend
    /// that did not issue it.
    /// </summary>
    private string RememberKey => $"{SelectedLoginOption} at {World.Backend.Name}";

    public void LootLockerGooglePlayLogin() => StartJob(ResumeOr(GoogleLogin()));

    public void LootLockerSignInWithAppleLogin() => StartJob(ResumeOr(AppleLogin()));

    public void StartSignInWithAppleLoginProcess() => LootLockerSignInWithAppleLogin();

    public void LootLockerEmailLogin() => StartJob(ResumeOr(AskForEmail()));

    /// <summary>One attempt from the form. A refusal leaves the sign-in pending, so the player can try again.</summary>
    public void SubmitEmailForm(string email, string password, bool newAccount, Action<string> refused) =>
        StartJob(EmailLogin(newAccount ? new RegisterWithEmail(email, password) : new SignInWithEmail(email, password), refused));

    private IEnumerable<Wait> ResumeOr(IEnumerable<Wait> fullLogin)
    {
        NeedsEmailForm = false;
        // The default text "null" deserializes to null, so a device without an entry skips
        // straight to the full login.
        if (JsonSerializer.Deserialize<Remembered>(World.Credentials.GetString(RememberKey, "null")) is { } remembered)
        {
            var call = World.Backend.Send(new ResumeSession(remembered.Token));
            yield return call.Answered;
            // Only Unauthorized means that the token itself is no good. Other errors, such as a
            // lost connection, go to Conclude as a failed login and keep the token for the next
            // try.
            if (call.Reply.Error?.Kind != ErrorKind.Unauthorized)
            {
                // Restored before Conclude, which writes it back beside the new token.
                GoogleUserInfo = remembered.Google;
                LogQuickLogin(call.Reply.Error);
                Conclude(call.Reply, GoogleUserInfo.DisplayName);
                yield break;
            }

            // The rejected token goes before the full login starts, so a login that is then
            // abandoned does not leave it to be tried again.
            World.Credentials.Delete(RememberKey);
        }

        LogQuickLogin(new BackendError(ErrorKind.Unauthorized, "No sign-in is remembered."));
        yield return Wait.For(StartJob(fullLogin));
    }

    private void LogQuickLogin(BackendError? error) => World.Log.Info(error is null
        ? $"Sign in with {SelectedLoginOption} (Quick Login) success!"
        : $"Sign in with {SelectedLoginOption} (Quick Login) unsuccessful: {error.Kind} {error.Message}");

    private IEnumerable<Wait> AskForEmail()
    {
        // The routine ends here with the login still pending; the form carries on through
        // SubmitEmailForm.
        NeedsEmailForm = true;
        yield break;
    }

    /// <summary>
    /// A refusal goes to the form's callback and not to Conclude, whose Fail would end the whole
    /// sign-in.
    /// </summary>
    private IEnumerable<Wait> EmailLogin(Request<BackendSession> request, Action<string> refused)
    {
        var call = World.Backend.Send(request);
        yield return call.Answered;
        if (call.Reply.Success)
            Conclude(call.Reply, "");
        else
            refused(call.Reply.Error.Message);
    }

    private IEnumerable<Wait> GoogleLogin()
    {
        var browser = new BrowserSignIn(World.Settings.Google);
        yield return Wait.For(StartJob(browser.Run(World)));
        // A missing token covers a cancelled, failed or timed-out browser visit; Cancelled only
        // picks the wording.
        if (browser.IdToken is not { } token)
        {
            World.Log.Info($"Google Signin SDK > Login {(browser.Cancelled ? "Canceled" : "Faulted")}");
            Fail($"Google sign in sdk login {(browser.Cancelled ? "canceled" : "faulted")}.");
            yield break;
        }

        // Claims that the provider left out become empty texts. The display name is later offered
        // as the default player name.
        GoogleUserInfo = new(browser.Claim("email"), browser.Claim("name"), browser.Claim("given_name"), browser.Claim("sub"));
        World.Log.Info($"Google Signin SDK > Login Success: {GoogleUserInfo}");
        var call = World.Backend.Send(new SignInWithIdToken(IdentityProvider.Google, token));
        yield return call.Answered;
        Conclude(call.Reply, GoogleUserInfo.DisplayName);
    }

    private IEnumerable<Wait> AppleLogin()
    {
        World.Log.Info("Trying normal Sign in with Apple attempt.");
        var browser = new BrowserSignIn(World.Settings.Apple);
        yield return Wait.For(StartJob(browser.Run(World)));
        if (browser.IdToken is not { } token)
        {
            World.Log.Info($"Sign in with Apple failed: {(browser.Cancelled ? "Canceled" : "Failed")} {browser.Error}");
            Fail("Sign in with Apple failed.");
            yield break;
        }

        AppleUserInfo = new(browser.Claim("sub"), browser.Claim("given_name"), browser.Claim("nickname"), browser.Claim("email"));
        World.Preferences.SetString(AppleUserPreference, AppleUserInfo.AppleUserIDKey);
        World.Log.Info("Sign in with Apple success!");
        World.Log.Info("Starting session with LootLocker...");
        var call = World.Backend.Send(new SignInWithIdToken(IdentityProvider.Apple, token));
        yield return call.Answered;
        Conclude(call.Reply, AppleUserInfo.AppleGivenName);
    }

    /// <summary>
    /// Ends a login either way: a failure sets LoginFailedInfo and LoginSuccess through Fail, a
    /// success opens the session. The default name is used only if the backend holds an empty one;
    /// with email, player 42 becomes "Player 42".
    /// </summary>
    private void Conclude(Reply<BackendSession> reply, string defaultName)
    {
        if (!reply.Success)
        {
            World.Log.Info($"Could not start session with {reply.Error}");
            Fail($"Could not start session with {reply.Error}.");
            return;
        }

        // Written after resumed logins as well, so the entry always holds the token from the
        // latest successful reply.
        World.Credentials.SetString(RememberKey, JsonSerializer.Serialize(new Remembered(reply.Value.RememberToken, GoogleUserInfo)));

        // An address is not a name to show to other players.
        Open(reply.Value, SelectedLoginOption == LoginOptions.Email ? $"Player {reply.Value.PlayerId}" : defaultName);
    }

    /// <summary>
    /// Serialized as JSON under these property names, so renaming one would stop existing entries
    /// from being read properly.
    /// </summary>
    private sealed record Remembered(string Token, GoogleUser Google);
}
