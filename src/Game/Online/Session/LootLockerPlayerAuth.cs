using Tessaloom.Backend.Calls;
using BackendSession = Tessaloom.Backend.Calls.Session;

namespace Tessaloom.Online.Session;

/// <summary>The game's one session with the backend, and the player's name there.</summary>
public sealed partial class LootLockerPlayerAuth : PersistentSingleton<LootLockerPlayerAuth>
{
    public const string LoginPreference = "PreferredLoginOption";
    public const string AppleUserPreference = "AppleUserId";

    /// <summary>The guest identifier signs in as the player, so it is kept with the other credentials.</summary>
    public const string GuestIdentifierKey = "LootLockerGuestPlayerID";

    public string Environment => World.Settings.Environment;

    /// <summary>-1 pending, 0 failed, 1 the session is open.</summary>
    public int LoginSuccess { get; private set; } = -1;

    /// <summary>Why the sign-in failed, where there is something to tell.</summary>
    public string LoginFailedInfo { get; private set; } = "";

    public LoginOptions SelectedLoginOption { get; set; }

    public GoogleUser GoogleUserInfo { get; private set; } = new();

    public UserAppleIDCredential AppleUserInfo { get; private set; } = new();

    public int LootLockerPlayerID { get; private set; }

    public string LootLockerPlayerULID { get; private set; } = "";

    public string LootLockerPlayerName { get; private set; } = "";

    public bool LootLockerPlayerNameUpdateInProgress { get; private set; }

    private bool IsTestBuild => World.Settings.ApplicationId.Contains("test");

    public void LootLockerGuestLogin() => StartJob(GuestLogin());

    public void LootLockerGuestLogout() => StartJob(Logout());

    public string CreateGuestIdentifier()
    {
        var settings = World.Settings;
        var prefix = Mark("Android", "AND-") + Mark("iPhone", "IOS-") + Mark("iPad", "IOS2-");
        return IsTestBuild
            ? prefix + "DEV-TEST"
            : World.Credentials.GetString(GuestIdentifierKey, $"{prefix}{settings.Device.Model}-{Guid.NewGuid()}");

        string Mark(string system, string mark) => settings.Device.SystemDescription.Contains(system) ? mark : "";
    }

    /// <summary>Ends when the backend has answered. A refusal keeps the old name and tells the player.</summary>
    public IEnumerable<Wait> LootLockerSetPlayerNameRoutine(string newName)
    {
        // The work is this service's own, so it finishes even if the caller's screen closes.
        yield return Wait.For(StartJob(Rename(newName)));
    }

    protected override void Awake()
    {
        base.Awake();
        SealGuestIdentifierOfEarlierVersions();
    }

    private IEnumerable<Wait> Rename(string newName)
    {
        LootLockerPlayerNameUpdateInProgress = true;
        var call = World.Backend.Send(new SetName(newName));
        yield return call.Answered;
        LootLockerPlayerNameUpdateInProgress = false;
        if (call.Reply.Success)
            LootLockerPlayerName = newName;
        else
            AlertPopupsManager.Instance.ToastMessage(
                $"Your name was not changed. {Markup.Escape(call.Reply.Error.Message)}", AlertPopupsManager.ToastStyles.Warning, 3);
    }

    private IEnumerable<Wait> GuestLogin()
    {
        var identifier = CreateGuestIdentifier();
        var call = World.Backend.Send(new SignInAsGuest(identifier));
        yield return call.Answered;
        if (!call.Reply.Success)
        {
            Fail("");
            yield break;
        }

        if (!IsTestBuild)
            World.Credentials.SetString(GuestIdentifierKey, identifier);
        Open(call.Reply.Value, $"Guest_{call.Reply.Value.PlayerId}");
    }

    // Earlier versions kept the identifier among the preferences, in the clear. It moves before any sign-in, and is on disk
    // in its new place before the old copies go, so that the player keeps the same account.
    private void SealGuestIdentifierOfEarlierVersions()
    {
        var preferences = World.Preferences;
        if (!preferences.HasKey(GuestIdentifierKey))
            return;

        World.Credentials.SetString(GuestIdentifierKey, preferences.GetString(GuestIdentifierKey));
        World.Credentials.Flush();
        preferences.Purge(GuestIdentifierKey);
    }

    private void Fail(string info) => (LoginFailedInfo, LoginSuccess) = (info, 0);

    private void Open(BackendSession session, string defaultName)
    {
        World.Backend.SessionToken = session.Token;
        World.Backend.BeforeClosing(EndGuestSession);
        (LootLockerPlayerID, LootLockerPlayerULID, LoginSuccess) = (session.PlayerId, session.PlayerUlid, 1);
        Time.LootLockerServerTime.Instance.UpdateTime();
        StartJob(ReadName(defaultName));
    }

    private IEnumerable<Wait> ReadName(string defaultName)
    {
        var read = World.Backend.Send(new GetName());
        yield return read.Answered;

        // Only a name that is known to be empty gets the default: a failed read must not overwrite a chosen one.
        if (read.Reply.Value == "")
            yield return World.Backend.Send(new SetName(defaultName)).Answered;
        LootLockerPlayerName = read.Reply.Value == "" ? defaultName : read.Reply.Value ?? "";
    }

    private IEnumerable<Wait> Logout()
    {
        var call = World.Backend.Send(new EndSession());
        yield return call.Answered;
        LogLogout(call.Reply.Success);
    }

    private void EndGuestSession()
    {
        if (World.Preferences.GetInt(LoginPreference) == (int)LoginOptions.Guest)
            LogLogout(World.Backend.Send(new EndSession()).WaitBriefly().Success);
    }

    private void LogLogout(bool ended) => World.Log.Info(ended ? "Ended session." : "Could not end session.");
}
