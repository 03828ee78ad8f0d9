/*
 * Exercises friendships between players and between social users, and the codes and tokens that
 * tie a social user to a player. Member registers a player, Authorize obtains a code not yet
 * spent, and Link goes on to redeem such a code for tokens. Game calls carry the session's token
 * and social calls the access token, so one player holds two credentials that are not
 * interchangeable here. Expiry is reached by advancing the shared fake clock.
 */
using static Tessaloom.Backend.Calls.FriendAction;

namespace Tessaloom.Backend.Tests.Contract;

public partial class BackendContract
{
    [Fact]
    public async Task EachStepOfAFriendshipBelongsToOneSide()
    {
        // The rows form one story: each starts from the state that the earlier rows left, so none
        // can be moved alone. A null Refusal means the call must succeed, and AnnSees names the
        // one list where ann must then find bob. After ann's Send, for instance, bob's own Send is
        // a Conflict rather than an acceptance.
        Session ann = await Member("ann"), bob = await Member("bob"), eve = await Member("eve");
        (Session By, FriendAction Action, Session On, ErrorKind? Refusal, RelationKind? AnnSees)[] story =
        [
            (ann, Send, ann, ErrorKind.Invalid, null),
            (ann, Accept, bob, ErrorKind.NotFound, null),
            (ann, Send, bob, null, RelationKind.Outgoing),
            (ann, Send, bob, ErrorKind.Conflict, RelationKind.Outgoing),
            (bob, Send, ann, ErrorKind.Conflict, RelationKind.Outgoing),
            (ann, Accept, bob, ErrorKind.NotFound, RelationKind.Outgoing),
            (ann, Decline, bob, ErrorKind.NotFound, RelationKind.Outgoing),
            (bob, Cancel, ann, ErrorKind.NotFound, RelationKind.Outgoing),
            (bob, Remove, ann, ErrorKind.NotFound, RelationKind.Outgoing),
            (eve, Accept, ann, ErrorKind.NotFound, RelationKind.Outgoing),
            (eve, Cancel, bob, ErrorKind.NotFound, RelationKind.Outgoing),
            (ann, Cancel, bob, null, null),
            (bob, Send, ann, null, RelationKind.Incoming),
            (ann, Decline, bob, null, null),
            (bob, Send, ann, null, RelationKind.Incoming),
            (ann, Accept, bob, null, RelationKind.Friend),
            (eve, Remove, ann, ErrorKind.NotFound, RelationKind.Friend),
            (bob, Cancel, ann, ErrorKind.NotFound, RelationKind.Friend),
            (ann, Remove, bob, null, null),
        ];

        foreach (var step in story)
        {
            var reply = await backend.Send(new ChangeFriendship(step.Action, step.On.PlayerUlid), step.By.Token, default);
            Assert.Equal(step.Refusal, reply.Error?.Kind);
            // Reading all the lists after refused steps too catches a refusal that changed
            // something, or bob appearing in two lists at once.
            foreach (var kind in Enum.GetValues<RelationKind>())
            {
                var page = await backend.Ok(new ListFriends(kind, 20, 0), ann.Token);
                Assert.Equal(kind == step.AnnSees ? ["bob"] : [], page.Entries.Select(entry => entry.Name));
            }
        }
    }

    [Fact]
    public async Task ALongListComesInPages()
    {
        var ann = await Member("ann");
        var names = Enumerable.Range(0, 25).Select(i => $"fan{i}").ToList();
        // Sent one at a time, because the last assertion expects the order of sending. Sorting by
        // name would fail it, as fan10 would come before fan2.
        foreach (var name in names)
            await backend.Ok(new ChangeFriendship(Send, ann.PlayerUlid), (await Member(name)).Token);

        // WhenAll keeps the order of its tasks, so page 0 comes first. An offset of 20 times
        // int.MaxValue does not fit in 32 bits, yet that page must be empty and still report the
        // total of 25.
        var pages = await Task.WhenAll(new[] { 0, 1, int.MaxValue }.Select(page =>
            backend.Ok(new ListFriends(RelationKind.Incoming, 20, page), ann.Token)));

        Assert.Equal([(20, 25), (5, 25), (0, 25)], pages.Select(page => (page.Entries.Count, page.Total)));
        Assert.Equal(names, pages.SelectMany(page => page.Entries).Select(entry => entry.Name));
    }

    [Fact]
    public async Task ASocialCodeWorksOnceAndOnlyForWhoeverAskedForIt()
    {
        var ann = await Member("ann");
        var exchange = await Authorize(ann);

        // Each wrong attempt alters a single field. The untouched exchange succeeds afterwards, so
        // failed attempts must not use up the code.
        await backend.Refuses(ErrorKind.Unauthorized, exchange with { Verifier = CodeVerifier.Create().Verifier });
        await backend.Refuses(ErrorKind.Unauthorized, exchange with { ApplicationId = 1 });
        await backend.Refuses(ErrorKind.Unauthorized, exchange with { RedirectUri = "https://elsewhere.example" });
        await backend.Ok(exchange);
        await backend.Refuses(ErrorKind.Unauthorized, exchange);

        var late = await Authorize(ann);
        // At exactly five minutes the code must already be refused.
        time.Advance(TimeSpan.FromMinutes(5));
        await backend.Refuses(ErrorKind.Unauthorized, late);
    }

    [Fact]
    public async Task ARefreshTokenWorksOnceAndLeadsBackToTheSameUser()
    {
        var first = await Link(await Member("ann"));
        var user = await backend.Ok(new GetSocialUser(), first.AccessToken);
        // Long enough for the access token to expire while the refresh token still works.
        time.Advance(TimeSpan.FromDays(8));

        await backend.Refuses(ErrorKind.Unauthorized, new GetSocialUser(), first.AccessToken);
        var second = await backend.Ok(new RefreshSocialTokens(Application, first.RefreshToken));
        await backend.Refuses(ErrorKind.Unauthorized, new RefreshSocialTokens(Application, first.RefreshToken));
        Assert.Equal(user, await backend.Ok(new GetSocialUser(), second.AccessToken));
    }

    [Fact]
    public async Task OnlySocialFriendsSeePresenceAndItLapses()
    {
        var session = await Member("ann");
        string ann = (await Link(session)).AccessToken, bob = (await Link(await Member("bob"))).AccessToken;
        SocialUser annUser = await backend.Ok(new GetSocialUser(), ann), bobUser = await backend.Ok(new GetSocialUser(), bob);
        var fishing = new SocialActivity(ActivityType.Playing, "By the lake", "Fishing", 1);
        // Bob's presence is set before any relation exists. The pending relation below must still
        // show him as he was before that.
        await backend.Ok(new SetPresence(OnlineStatus.Idle, fishing), bob);

        await backend.Ok(new ChangeSocialRelation(Send, bobUser.Id), ann);
        Assert.Equal([new SocialRelation(RelationKind.Outgoing, bobUser)], await backend.Ok(new ListSocialRelations(), ann));

        await backend.Ok(new ChangeSocialRelation(Accept, annUser.Id), bob);
        var present = bobUser with { Status = OnlineStatus.Idle, Activity = fishing };
        Assert.Equal([new SocialRelation(RelationKind.Friend, present)], await backend.Ok(new ListSocialRelations(), ann));
        // Social friendship is separate from friendship in the game, so ann's game list stays
        // empty.
        Assert.Equal(0, (await backend.Ok(new ListFriends(RelationKind.Friend, 20, 0), session.Token)).Total);

        time.Advance(SetPresence.Lifetime);
        Assert.Equal(OnlineStatus.Offline, (await backend.Ok(new ListSocialRelations(), ann))[0].User.Status);

        var avatar = await backend.Ok(new Download(bobUser.AvatarUrl), session.Token);
        Assert.Equal("PNG"u8.ToArray(), avatar[1..4]);
        // Checking the end as well as the signature makes a truncated picture fail.
        Assert.Equal([0xae, 0x42, 0x60, 0x82], avatar[^4..]);
    }
}
