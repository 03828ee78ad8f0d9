/*
 * Matches a request by its type and calls the code that answers it, inside the transaction that
 * SqliteBackend starts through Database.Run. By then the gate has admitted the request and
 * produced the caller. Arms that touch the database pass on the Sql they were given, so that their
 * writes are kept or rolled back together. A Download goes through Fetch, which picks the source
 * of the bytes from the address.
 */
using Tessaloom.Backend.Accounts;
using Tessaloom.Backend.Calls;
using Tessaloom.Backend.Publishing;
using Tessaloom.Backend.Records;
using Tessaloom.Backend.Social;

namespace Tessaloom.Backend.Sqlite;

/// <summary>Takes each admitted request to the code that answers it.</summary>
internal sealed class Router(Tokens tokens, BackendOptions options, TimeProvider time)
{
    private readonly Publications publications = new(options.OperatorFile, options.OnFault);
    private readonly SocialLink link = new(tokens);
    private readonly SocialUsers social = new(time);

    /// <summary>
    /// SqliteBackend casts the result to the request's own reply type, so a new arm must return
    /// exactly that type: a boxed int, for one, does not unbox as a long. A request with no arm
    /// throws, which rolls back the transaction and reaches the sender as an internal error.
    /// </summary>
    public object Answer(Sql sql, Caller caller, Request request) => request switch
    {
        Ping => time.GetUtcNow().UtcDateTime.ToString("O"),
        GetAssets call => publications.Assets(call.Ids),
        GetMessages => publications.Messages(),

        EndSession => Tokens.Revoke(sql, caller.Credential),
        GetName => Players.Get(sql, caller.Id).Name,
        SetName call => Players.Rename(sql, caller, call.Name),
        LookUpPlayers call => Players.LookUp(sql, call.Ulids),

        ListFiles => PlayerFiles.List(sql, caller),
        GetFile call => PlayerFiles.Get(sql, caller, call.Id),
        UploadFile call => PlayerFiles.Upload(sql, caller, call),
        UpdateFile call => PlayerFiles.Update(sql, caller, call),
        Download call => Fetch(sql, caller, call.Url),

        SetPair call => PlayerStorage.SetPair(sql, caller, call),
        GetPublicPairs call => PlayerStorage.PublicPairs(sql, call.PlayerId),
        SetMetadata call => PlayerStorage.SetMetadata(sql, caller, call),
        GetMetadata call => PlayerStorage.GetMetadata(sql, caller, call),
        LookUpPlayerIds call => Players.LookUp(sql, call.Ids),
        InspectPublicPairs call => PlayerStorage.PublicPairs(sql, call.PlayerId),
        SetGifts call => PlayerStorage.SetGifts(sql, call),

        SubmitScore call => Leaderboards.Submit(sql, caller, call),
        GetMemberRank call => Leaderboards.Member(sql, call),
        GetScoreList call => Leaderboards.List(sql, call),

        ListFriends call => Relations.Game.Page(sql, caller, call),
        ChangeFriendship call => Relations.Game.Change(sql, caller, call.Action, Players.Get(sql, call.PlayerUlid).Id),

        AuthorizeSocial call => link.Authorize(sql, caller, call),
        ExchangeSocialCode call => link.Exchange(sql, call),
        RefreshSocialTokens call => link.Refresh(sql, call),
        GetSocialUser => social.Describe(sql, caller.Id, withPresence: true),
        ListSocialRelations => social.RelationsOf(sql, caller),
        ChangeSocialRelation call => Relations.Social.Change(sql, caller, call.Action, SocialUsers.PlayerOf(sql, call.UserId)),
        SetPresence call => social.Publish(caller, call),

        _ => throw new NotSupportedException($"Nothing answers {request}."),
    };

    /// <summary>
    /// The address is cut into at most three parts, so a later slash stays in the last one:
    /// "a/b/c/d" gives "a", "b" and "c/d". Both the first part and the number of parts must fit an
    /// arm. An avatar called 42.png is drawn for user 42, while a name that is not a number falls
    /// through to the refusal.
    /// </summary>
    private byte[] Fetch(Sql sql, Caller caller, string url) => url.Split('/', 3) switch
    {
        [PlayerFiles.UrlRoot, var id] when int.TryParse(id, out var file) => PlayerFiles.Content(sql, caller, file),
        [Publications.UrlRoot, var asset, var name] => publications.File(asset, name),
        [Avatar.UrlRoot, var name] when ulong.TryParse(Path.GetFileNameWithoutExtension(name), out var user) => Avatar.Draw(user),
        _ => throw Refusal.NoSuch("address"),
    };
}
