using Tessaloom.Backend;
using Tessaloom.Backend.Calls;
using Tessaloom.Online.Session;

namespace Tessaloom.Online.Social;

/// <summary>
/// The game's client of the social service that the backend runs: the link, one connection, presence and relations. Its
/// answers come as callbacks on the frame thread, as a platform client's would.
/// </summary>
public sealed partial class SocialClient : Component
{
    /// <summary>Below the lifetime of a presence, so that it never lapses while the game runs.</summary>
    private const float PollSeconds = 30;

    private const float RetrySeconds = 5;

    private string accessToken = "";
    private SocialUser? user;
    private List<SocialRelation> relations = [];
    private SocialActivity? activity;
    private int connection;

    public SocialClientStatus Status { get; private set; }

    /// <summary>The status, the kind of error that came with it and the service's code for it (0 for none).</summary>
    public event Action<SocialClientStatus, SocialClientError, int>? StatusChanged;

    /// <summary>A user whom the client knows has changed: their name, presence or relation.</summary>
    public event Action<ulong>? UserUpdated;

    /// <summary>The client's own complaints, at error level and above.</summary>
    public event Action<string, LogSeverity>? Logged;

    private SocialConsentWindow Consent => field ??= SocialConsentLayout.Build(Node);

    public static CodeVerifier CreateAuthorizationCodeVerifier() => CodeVerifier.Create();

    /// <summary>Asks the player in the service's own window, then the service for a code.</summary>
    public void Authorize(ulong applicationId, string scopes, string challenge, Action<SocialResult, string, string> done) =>
        Consent.Ask(LootLockerPlayerAuth.Instance.LootLockerPlayerName, agreed =>
        {
            if (!agreed)
                done(new SocialResult(false, "The player did not agree.") { Declined = true }, "", "");
            else
                Send(new AuthorizeSocial(applicationId, scopes, challenge), null, reply => done(SocialResult.Of(reply), reply.Value?.Code ?? "", reply.Value?.RedirectUri ?? ""));
        });

    public void GetToken(ulong applicationId, string code, string verifier, string redirectUri, Action<SocialResult, string, string> done) =>
        Send(new ExchangeSocialCode(applicationId, code, verifier, redirectUri), null, reply => Tokens(reply, done));

    public void RefreshToken(ulong applicationId, string refreshToken, Action<SocialResult, string, string> done) =>
        Send(new RefreshSocialTokens(applicationId, refreshToken), null, reply => Tokens(reply, done));

    /// <summary>Takes the access token for the next connection. Only bearer tokens are known.</summary>
    public void UpdateToken(string tokenType, string token, Action<SocialResult> done)
    {
        var valid = tokenType == "Bearer" && token != "";
        if (valid)
            accessToken = token;
        done(valid ? new SocialResult(true) : new SocialResult(false, "Only a bearer token that is not empty is taken."));
    }

    public void Connect()
    {
        var epoch = ++connection;
        StartJob(Connection(epoch, SocialClientStatus.Connecting));
    }

    public void Disconnect()
    {
        connection++;
        if (Status == SocialClientStatus.Disconnected)
            return;
        SetStatus(SocialClientStatus.Disconnecting);
        (user, relations) = (null, []);
        SetStatus(SocialClientStatus.Disconnected);
    }

    /// <summary>The linked account, once connected.</summary>
    public SocialUser? GetCurrentUser() => user;

    public IReadOnlyList<SocialRelation> GetRelationships() => relations;

    public void UpdateRichPresence(SocialActivity presence, Action<SocialResult> done)
    {
        activity = presence;
        Send(new SetPresence(OnlineStatus.Online, presence), accessToken, reply => done(SocialResult.Of(reply)));
    }

    public void SendGameFriendRequest(ulong userId, Action<SocialResult> done) => ChangeRelation(FriendAction.Send, userId, done);

    public void CancelGameFriendRequest(ulong userId, Action<SocialResult> done) => ChangeRelation(FriendAction.Cancel, userId, done);

    public void AcceptGameFriendRequest(ulong userId, Action<SocialResult> done) => ChangeRelation(FriendAction.Accept, userId, done);

    public void RejectGameFriendRequest(ulong userId, Action<SocialResult> done) => ChangeRelation(FriendAction.Decline, userId, done);

    public void RemoveGameFriend(ulong userId, Action<SocialResult> done) => ChangeRelation(FriendAction.Remove, userId, done);

    /// <summary>Reads the relations again now rather than at the next poll.</summary>
    public void RefreshRelations()
    {
        var epoch = connection;
        StartJob(ReadRelations(epoch));
    }

    protected override void OnDestroy() => connection++;

    private void ChangeRelation(FriendAction action, ulong userId, Action<SocialResult> done) =>
        Send(new ChangeSocialRelation(action, userId), accessToken, reply =>
        {
            done(reply.Success ? new SocialResult(true, ResponseBody: $"{action} {userId}") : SocialResult.Of(reply));
            if (reply.Success)
                RefreshRelations();
        });

    private void Tokens(Reply<SocialTokens> reply, Action<SocialResult, string, string> done) =>
        done(SocialResult.Of(reply), reply.Value?.AccessToken ?? "", reply.Value?.RefreshToken ?? "");

    private void Send<T>(Request<T> request, string? credential, Action<Reply<T>> answered)
    {
        StartJob(Sending());

        IEnumerable<Wait> Sending()
        {
            var call = World.Backend.Send(request, credential);
            yield return call.Answered;
            answered(call.Reply);
        }
    }
}
