/*
 * Checks which caller may make which request of a backend, and that refused requests change
 * nothing. The tests share a pattern: OwnerOfEverything gives ann public and private records,
 * another caller tries to reach them, and AssertUntouched reads them back through ann's session.
 * The values in those two helpers therefore have to be changed together. Error kinds matter too:
 * Unauthorized stands for a credential that does not fit the call, Forbidden for a valid one whose
 * holder lacks the right.
 */
using Tessaloom.Backend.Http;

namespace Tessaloom.Backend.Tests.Contract;

public partial class BackendContract
{
    /// <summary>
    /// Requests that work without a live credential. They are left out of the refusals below but
    /// count towards the check that no operation was forgotten.
    /// </summary>
    private static readonly Type[] OpenToAll =
    [
        typeof(Ping), typeof(SignInAsGuest), typeof(RegisterWithEmail), typeof(SignInWithEmail), typeof(SignInWithIdToken),
        typeof(ResumeSession), typeof(ExchangeSocialCode), typeof(RefreshSocialTokens),
    ];

    [Fact]
    public async Task EveryOtherCallNeedsALiveCredentialOfItsOwnKind()
    {
        var (ann, file) = await OwnerOfEverything();
        var social = await Link(ann);
        // A second session for ann, ended at once. Its token was real but is dead now, while ann's
        // first session must stay alive for the checks at the end.
        var ended = await backend.Ok(new SignInWithEmail("ann@example.com", Password));
        await backend.Ok(new EndSession(), ended.Token);

        // These calls aim at ann's own, existing records, so a refusal comes from the credential
        // and not from a missing target.
        Request[] forPlayers =
        [
            new EndSession(), new GetName(), new SetName("x"), new LookUpPlayers([ann.PlayerUlid]),
            new LookUpPlayerIds([ann.PlayerId]),
            new ListFiles(), new GetFile(file.Id), new UploadFile("x", "x", [0]),
            new UpdateFile(file.Id, [0]), new Download(file.Url),
            new SetPair("card", "x", true), new GetPublicPairs(ann.PlayerId),
            new SetMetadata("diary", "x", []), new GetMetadata("diary", ann.PlayerUlid),
            new SubmitScore(Boards.TotalKills, ann.PlayerId, 999), new GetMemberRank(Boards.TotalKills, ann.PlayerId),
            new GetScoreList(Boards.TotalKills, 10, 0), new GetAssets([AssetIds.GameVersion]), new GetMessages(),
            new ListFriends(RelationKind.Friend, 20, 0), new ChangeFriendship(FriendAction.Send, ann.PlayerUlid),
            new AuthorizeSocial(Application, AuthorizeSocial.DefaultScopes, "x"),
        ];
        Request[] forSocialUsers =
        [
            new GetSocialUser(), new ListSocialRelations(), new ChangeSocialRelation(FriendAction.Send, 1),
            new SetPresence(OnlineStatus.Idle),
        ];
        Request[] forOperators = [new InspectPublicPairs(ann.PlayerId), new SetGifts(ann.PlayerId, "x")];
        (Request[] Calls, string Credential)[] table =
            [(forPlayers, ann.Token), (forSocialUsers, social.AccessToken), (forOperators, OperatorKey)];
        // Besides absent and invented values, these are real secrets used in the wrong place, such
        // as a remember token or a refresh token. The line break tests text that could not travel
        // in an HTTP header.
        string?[] credentials =
            [null, "", "made\nup", ended.Token, ann.RememberToken, social.RefreshToken, ann.Token, social.AccessToken, OperatorKey];

        // An operation that is in neither the table nor OpenToAll fails the test here, so a new
        // one cannot be added without deciding who may call it.
        var covered = table.SelectMany(row => row.Calls).Select(call => call.GetType()).Concat(OpenToAll);
        Assert.Empty(Wire.Operations.Values.Except(covered));
        foreach (var (calls, right) in table)
        {
            // Each call is tried with all the credentials except its row's right one. Nine
            // distinct values leave eight, so the four calls for social users make 32 refusals.
            foreach (var (call, wrong) in calls.SelectMany(call => credentials.Except([right]).Select(wrong => (call, wrong))))
                await backend.Refuses(ErrorKind.Unauthorized, call, wrong);
        }

        // Several refused calls would have renamed ann, changed her file or ended her session, so
        // this shows that they were refused before taking effect.
        await AssertUntouched(ann, file);
    }

    [Fact]
    public async Task AnotherPlayerReadsOnlyWhatIsPublicAndWritesNothing()
    {
        var (ann, file) = await OwnerOfEverything();
        var bob = await Member("bob");

        // Bob's token is live, so the answer is Forbidden. The last call names no owner: its key
        // is the one for gifts, which a player may not write.
        Request[] trespasses =
        [
            new GetFile(file.Id), new Download(file.Url), new UpdateFile(file.Id, [0]),
            new SubmitScore(Boards.TotalKills, ann.PlayerId, 999), new SetPair(SetGifts.Key, "free gems", true),
        ];
        foreach (var call in trespasses)
            await backend.Refuses(ErrorKind.Forbidden, call, bob.Token);

        Assert.Empty(await backend.Ok(new ListFiles(), bob.Token));
        // Ann's private note is left out of the list without an error.
        Assert.Equal([new Pair("card", "hers")], await backend.Ok(new GetPublicPairs(ann.PlayerId), bob.Token));
        Assert.Equal("fish", (await backend.Ok(new GetMetadata("tank", ann.PlayerUlid), bob.Token)).Value);
        // A private value reads as null, the same answer that Bob gets next for a diary he never
        // wrote.
        Assert.Null((await backend.Ok(new GetMetadata("diary", ann.PlayerUlid), bob.Token)).Value);
        Assert.Null((await backend.Ok(new GetMetadata("diary"), bob.Token)).Value);

        // These name no owner, so they can only land on the caller's own records.
        await backend.Ok(new SetPair("card", "his", true), bob.Token);
        // Bob uses the same names as ann, so a backend that failed to keep records apart by player
        // would overwrite hers.
        await backend.Ok(new SetMetadata("diary", "his", []), bob.Token);
        await AssertUntouched(ann, file);
    }

    [Fact]
    public async Task GuestsStayOffTheBoardsAndOutOfFriendships()
    {
        var ann = await Member("ann");
        var guest = await backend.Ok(new SignInAsGuest("desk-1"));

        await backend.Refuses(ErrorKind.Forbidden, new SubmitScore(Boards.TotalKills, guest.PlayerId, 5), guest.Token);
        await backend.Refuses(ErrorKind.Forbidden, new ChangeFriendship(FriendAction.Send, ann.PlayerUlid), guest.Token);
        await backend.Refuses(
            ErrorKind.Forbidden, new AuthorizeSocial(Application, AuthorizeSocial.DefaultScopes, "x"), guest.Token);
        // A guest may still ask for a rank; 0 means that there is none, which also shows that the
        // refused score was not stored.
        Assert.Equal(0, (await backend.Ok(new GetMemberRank(Boards.TotalKills, guest.PlayerId), guest.Token)).Rank);
    }

    [Fact]
    public async Task AnOperatorGivesGiftsOnlyWhileAKeyIsSet()
    {
        var ann = await Member("ann");
        await backend.Ok(new SetGifts(ann.PlayerId, "sword"), OperatorKey);
        // A gift is kept as a public pair under a fixed key, so the operator can read it back with
        // the other public pairs.
        Assert.Equal([new Pair("AdminGifts", "sword")], await backend.Ok(new InspectPublicPairs(ann.PlayerId), OperatorKey));
        // Ann is the only player made here, so the next id belongs to nobody.
        await backend.Refuses(ErrorKind.NotFound, new SetGifts(ann.PlayerId + 1, "sword"), OperatorKey);

        // The operator's key is a setting read at start, hence the restart. Without a key, the
        // call is answered with NotSetUp and not with Unauthorized.
        await Restart(options with { OperatorKey = "" });
        await backend.Refuses(ErrorKind.NotSetUp, new SetGifts(ann.PlayerId, "axe"), "");
    }

    /// <summary>
    /// Leaves one public and one private entry among both pairs and metadata, so a test can see
    /// that the one is shown and the other held back.
    /// </summary>
    private async Task<(Session, PlayerFile)> OwnerOfEverything()
    {
        var ann = await Member("ann");
        await backend.Ok(new SetPair("card", "hers", IsPublic: true), ann.Token);
        await backend.Ok(new SetPair("note", "secret", IsPublic: false), ann.Token);
        await backend.Ok(new SetMetadata("tank", "fish", MetadataRights.For(isPublic: true)), ann.Token);
        await backend.Ok(new SetMetadata("diary", "secret", MetadataRights.For(isPublic: false)), ann.Token);
        await backend.Ok(new SubmitScore(Boards.TotalKills, ann.PlayerId, 7), ann.Token);
        return (ann, await backend.Ok(new UploadFile("save.json", "GAME_SAVE", [1, 2, 3]), ann.Token));
    }

    private async Task AssertUntouched(Session ann, PlayerFile file)
    {
        Assert.Equal("ann", await backend.Ok(new GetName(), ann.Token));
        // Compares the whole file entry, so an extra upload shows up as well as a changed one.
        Assert.Equal([file], await backend.Ok(new ListFiles(), ann.Token));
        Assert.Equal([1, 2, 3], await backend.Ok(new Download(file.Url), ann.Token));
        Assert.Equal([new Pair("card", "hers")], await backend.Ok(new GetPublicPairs(ann.PlayerId), ann.Token));
        Assert.Equal("secret", (await backend.Ok(new GetMetadata("diary"), ann.Token)).Value);
        // The trespassers submit 999, so a score of 7 proves that none of them got through.
        Assert.Equal(7, (await backend.Ok(new GetMemberRank(Boards.TotalKills, ann.PlayerId), ann.Token)).Score);
    }
}
