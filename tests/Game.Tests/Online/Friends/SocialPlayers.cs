using Tessaloom.Backend;
using Tessaloom.Backend.Calls;
using Tessaloom.Foundation.Alerts;
using Tessaloom.Harness;
using Tessaloom.Online.Records;
using Tessaloom.Online.Session;

namespace Tessaloom.Tests.Online.Friends;

/// <summary>A player who exists only on the server, made by calls of the kind that their own game would make.</summary>
internal sealed record SocialPlayer(Session Session, string AccessToken, ulong SocialId)
{
    public string Ulid => Session.PlayerUlid;

    /// <param name="linked">Whether they linked their social account and put it on their card.</param>
    public static async Task<SocialPlayer> Join(IBackend backend, string name, bool linked = true)
    {
        var session = await Ok(backend, new RegisterWithEmail($"{Guid.NewGuid():N}@example.com", HeadlessGame.Password));
        await Ok(backend, new SetName(name), session.Token);
        var card = new LLPlayerCard { PlayerName = name };
        var (access, id) = ("", 0ul);
        if (linked)
        {
            var verifier = CodeVerifier.Create();
            var consent = await Ok(backend, new AuthorizeSocial(1, AuthorizeSocial.DefaultScopes, verifier.Challenge), session.Token);
            access = (await Ok(backend, new ExchangeSocialCode(1, consent.Code, verifier.Verifier, consent.RedirectUri))).AccessToken;
            var user = await Ok(backend, new GetSocialUser(), access);
            (card.DiscordUsername, card.DiscordUserID, id) = (user.Username, user.Id, user.Id);
        }

        var json = System.Text.Json.JsonSerializer.Serialize(card, new System.Text.Json.JsonSerializerOptions { IncludeFields = true });
        await Ok(backend, new SetPair(LLPlayerCard.KeyName, CompressString.StringCompressor.CompressString(json), true), session.Token);
        return new SocialPlayer(session, access, id);
    }

    /// <summary>Asks to be friends in the game, and mirrors it on the social service as the game would.</summary>
    public async Task Ask(IBackend backend, string ulid, ulong socialId)
    {
        await Ok(backend, new ChangeFriendship(FriendAction.Send, ulid), Session.Token);
        await Ok(backend, new ChangeSocialRelation(FriendAction.Send, socialId), AccessToken);
    }

    public Task Answer(IBackend backend, FriendAction action, string ulid) =>
        Ok(backend, new ChangeFriendship(action, ulid), Session.Token);

    public static async Task<T> Ok<T>(IBackend backend, Request<T> request, string? credential = null)
    {
        var reply = await backend.Send(request, credential, default);
        Assert.True(reply.Success, $"{request} failed: {reply.Error}");
        return reply.Value;
    }
}

internal static class Players
{
    public static T In<T>(this HeadlessGame game, Func<T> read)
    {
        game.World.Enter();
        return read();
    }

    public static string Ulid(this HeadlessGame game) => game.In(() => LootLockerPlayerAuth.Instance.LootLockerPlayerULID);

    public static ulong SocialId(this HeadlessGame game) =>
        game.In(() => Tessaloom.Online.Social.DiscordSocialsSDKManager.Instance.LoggedInAsUserID);

    /// <summary>Opens the friends screen and links the player's social account through its consent window.</summary>
    public static void Link(this HeadlessGame game)
    {
        game.TapAll("Friends", "Link Account", "Authorize");
        game.WaitFor("Ready");
        game.WaitUntil(() => game.CanTap("Add Friend"));

        // Lets the identity reach the card before another device, which runs only while it is stepped, reads it.
        game.Wait(1);
    }

    public static bool IsBlocked(this HeadlessGame game) => game.In(() => AlertPopupsManager.Instance.BlockInputLoadingPopup.Active);
}
