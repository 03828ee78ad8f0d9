/*
 * Two paths lead to a connection: TryAutoLogin renews a stored refresh token, and StartOAuthFlow
 * asks the player for consent and exchanges the code. Both store the new refresh token and hand
 * the access token to the client; HandedOver then connects, and OnStatusChanged completes the work
 * when the client is ready. The linking and IsAttemptingAutoLogin flags say which path is under
 * way, and the status handler relies on them to end it properly. Work that is refused or fails
 * raises ActionCancelled on most ways out, so waiting screens can go on.
 */
using Tessaloom.Backend.Calls;
using Tessaloom.Online.Records;
using Tessaloom.Online.Session;

namespace Tessaloom.Online.Social;

/// <summary>
/// The link between the player's game account and their social account: it owns the one social client, links through the
/// service's consent, restores the link at start-up, publishes presence and mirrors game friendships there.
/// </summary>
public sealed partial class DiscordSocialsSDKManager : PersistentSingleton<DiscordSocialsSDKManager>
{
    /// <summary>In the device's credential store: the link belongs to the device, whoever signs in.</summary>
    public const string REF_TOKEN_KEY = "Discord_RefreshToken";

    private const string Title = "Discord";

    /// <summary>
    /// Kept from the consent request until the code exchange: the service saw only the challenge,
    /// and this verifier proves that the same client asked.
    /// </summary>
    private string codeVerifier = "";
    private bool linking;

    /// <summary>
    /// True from the moment a stored token is sent until the client is ready or the attempt fails.
    /// </summary>
    public bool IsAttemptingAutoLogin { get; private set; }

    /// <summary>
    /// Turns true only at the Ready status; receiving tokens is not enough.
    /// </summary>
    public bool IsConnected { get; private set; }

    public string LoggedInAsUsername { get; private set; } = "";

    public string LoggedInAsDisplayName { get; private set; } = "";

    public ulong LoggedInAsUserID { get; private set; }

    /// <summary>
    /// Null until Awake has run, and it stays null on an instance that base.Awake destroyed.
    /// </summary>
    public SocialClient Client { get; private set; } = null!;

    private ulong ApplicationId => World.Settings.SocialApplicationId;

    private static bool IsGuest => LootLockerPlayerAuth.Instance.SelectedLoginOption == LoginOptions.Guest;

    /// <summary>
    /// Runs at start-up and again when OnStatusChanged finds that access has lapsed. It returns
    /// before the outcome is known; the callback and the status changes finish the job.
    /// </summary>
    public void TryAutoLogin()
    {
        if (RefuseGuest())
            return;

        var stored = World.Credentials.GetString(REF_TOKEN_KEY);
        if (stored == "")
        {
            Info("No saved refresh token. Skipping auto-login.");
            IsAttemptingAutoLogin = false;
            return;
        }

        Info("Found refresh token. Attempting silent login...");
        IsAttemptingAutoLogin = true;
        Client.RefreshToken(ApplicationId, stored, (result, access, refresh) =>
        {
            // A successful result without an access token counts as a failure too, as there is
            // nothing to connect with.
            if (!result.Successful || access == "")
            {
                Error($"Auto-login failed (token likely expired): {result.Error}");
                IsAttemptingAutoLogin = false;
                // Without a stored token the next attempt stops early, and IsLapsedAccess turns
                // false, so a rejected token does not cause repeated renewals.
                World.Credentials.Delete(REF_TOKEN_KEY);
                return;
            }

            // The reply's refresh token replaces the one just used, and is saved before the
            // handover so that a failure there does not lose it.
            World.Credentials.SetString(REF_TOKEN_KEY, refresh);
            Client.UpdateToken("Bearer", access, HandedOver);
            Info("Auto-login successful!");
        });
    }

    public void StartOAuthFlow()
    {
        if (RefuseGuest())
            return;

        // Set before the request, so that an Unauthorized disconnect during the link ends it and
        // does not start a silent renewal.
        linking = true;
        var verifier = SocialClient.CreateAuthorizationCodeVerifier();
        codeVerifier = verifier.Verifier;
        Client.Authorize(ApplicationId, AuthorizeSocial.DefaultScopes, verifier.Challenge, (result, code, redirectUri) =>
        {
            if (!result.Successful)
            {
                // A player who says no is an ordinary outcome and is logged as a warning; other
                // failures are errors.
                Fail($"Authorization failed: {result.Error}", isFault: !result.Declined);
                return;
            }

            Info("Authorization code received. Exchanging it for a token...");
            Client.GetToken(ApplicationId, code, codeVerifier, redirectUri, Exchanged);
        });
    }

    /// <summary>
    /// The time is taken at each call, in Unix milliseconds, so every update gives the activity a
    /// new timestamp.
    /// </summary>
    public void UpdateRichPresence(ActivityType type, string details, string state) => Client.UpdateRichPresence(
        new SocialActivity(type, details, state, World.Clock.Wall.GetUtcNow().ToUnixTimeMilliseconds()),
        result =>
        {
            if (result.Successful)
                Info("Rich presence updated!");
            else
                Error($"Failed to update rich presence: {result.Error}");
        });

    /// <summary>
    /// Needs a ready client, since the current user is null before that. It stores the account in
    /// the owner's data first and then has the player card written.
    /// </summary>
    public void UpdateLoggedInUser()
    {
        if (Client.GetCurrentUser() is not { } user)
        {
            Error("The current user is not available: the client is not ready.");
            return;
        }

        (LoggedInAsUsername, LoggedInAsDisplayName, LoggedInAsUserID) = (user.Username, user.DisplayName, user.Id);
        User.Owner.SetDiscordData(user.Username, user.Id);
        LLPlayerCard.WritePlayerCard();
    }

    protected override void Awake()
    {
        base.Awake();
        // The base class may destroy this node in Awake. Leaving here keeps such an instance from
        // adding a second client and its handlers.
        if (Node.IsDestroyed)
            return;

        Client = Node.Add(new SocialClient());
        Client.Logged += (message, severity) => QLog.Nor(Title, QLog.TitleColor.Discord, $"Log: [severity: {severity}, message: {message}]");
        Client.StatusChanged += OnStatusChanged;
        Client.UserUpdated += _ => FriendsEvent.Trigger(FriendsEventTypes.UpdatedDiscordRelationships);
    }

    protected override void OnDestroy()
    {
        IsConnected = false;
        // The client is null if Awake left early.
        Client?.Disconnect();
    }

    /// <summary>
    /// Returns true when the caller must stop. The event releases a screen that blocked its input
    /// for this action.
    /// </summary>
    private bool RefuseGuest()
    {
        if (!IsGuest)
            return false;

        AlertPopupsManager.Instance.ToastMessage("Guest cannot do this.", AlertPopupsManager.ToastStyles.Warning);
        FriendsEvent.Trigger(FriendsEventTypes.ActionCancelled);
        return true;
    }

    private void Exchanged(SocialResult result, string access, string refresh)
    {
        if (access == "")
        {
            Fail($"Failed to retrieve token: {result.Error}");
            return;
        }

        World.Credentials.SetString(REF_TOKEN_KEY, refresh);
        Client.UpdateToken("Bearer", access, HandedOver);
        Info("Token received.");
    }

    /// <summary>
    /// Shared by both paths. Success only starts the connection; the Ready status reports that it
    /// is up.
    /// </summary>
    private void HandedOver(SocialResult result)
    {
        if (result.Successful)
        {
            Client.Connect();
            return;
        }

        // Fail clears linking but not this flag, so a silent login has to be ended here.
        IsAttemptingAutoLogin = false;
        Fail($"Failed to update token: {result.Error}");
    }

    private void OnStatusChanged(SocialClientStatus status, SocialClientError error, int code)
    {
        Info($"Status changed: {status}");
        // Checked before the error is logged, because a lapsed token is expected and is answered
        // with a renewal.
        if (IsLapsedAccess(status, error))
        {
            // An access token lasts days, so a game left open that long renews it as a start-up would.
            IsConnected = false;
            Info("The access token has lapsed. Renewing it...");
            TryAutoLogin();
            return;
        }

        if (error != SocialClientError.None)
            Error($"OnStatusChanged: [error: {error}, errorCode: {code}]");

        switch (status)
        {
            // The client is still trying, so the flags of a running link or silent login stay as
            // they are.
            case SocialClientStatus.Reconnecting:
                IsConnected = false;
                break;

            case SocialClientStatus.Ready:
                UpdateRichPresence(ActivityType.Playing, "In Zedo Diro", "Exploring");
                UpdateLoggedInUser();
                (IsAttemptingAutoLogin, IsConnected, linking) = (false, true, false);
                FriendsEvent.Trigger(FriendsEventTypes.DiscordConnectionReady);
                break;

            // A connection that fails must still end the silent login that waits on it, and the link.
            case SocialClientStatus.Disconnected when error != SocialClientError.None:
                IsAttemptingAutoLogin = false;
                if (linking)
                {
                    linking = false;
                    FriendsEvent.Trigger(FriendsEventTypes.ActionCancelled);
                }

                break;
        }
    }

    /// <summary>
    /// All four conditions must hold: the client disconnected, the reason was Unauthorized, no link
    /// is running, and a refresh token is stored to renew with. During a link the same disconnect
    /// reaches the switch, which cancels the link.
    /// </summary>
    private bool IsLapsedAccess(SocialClientStatus status, SocialClientError error) =>
        status == SocialClientStatus.Disconnected && error == SocialClientError.Unauthorized && !linking
        && World.Credentials.GetString(REF_TOKEN_KEY) != "";

    // The screen keeps its input blocked until a link ends, so every way out says so.
    private void Fail(string line, bool isFault = true)
    {
        if (isFault)
            Error(line);
        else
            QLog.Wrn(Title, QLog.TitleColor.Discord, line);
        // Cleared before the event, so its listeners find the link already ended.
        linking = false;
        FriendsEvent.Trigger(FriendsEventTypes.ActionCancelled);
    }

    private void Info(string text) => QLog.Nor(Title, QLog.TitleColor.Discord, text);

    private void Error(string text) => QLog.Err(Title, QLog.TitleColor.Discord, text);
}
