/*
 * Drives the friends screen of a single game by its buttons and checks what it tells the player,
 * what it stores and which calls it makes. Member signs in a new account and Link joins it to the
 * social service; the other people are SocialPlayers who act straight on the server's line,
 * without a game. Tests take a count of some call, act, and compare, since a refusal made in the
 * game shows as an unchanged count. Singletons are read through game.In, and Stored and Refresh
 * wrap the two most frequent readings.
 */
using Tessaloom.Backend.Calls;
using Tessaloom.Harness;
using Tessaloom.Online.Friends;
using Tessaloom.Online.Records;
using Tessaloom.Online.Social;
using static Tessaloom.Online.Records.MyRelationship;

namespace Tessaloom.Tests.Online.Friends;

public sealed class FriendsRulesTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_guest_is_told_that_linking_needs_an_account_and_is_not_left_blocked()
    {
        var game = server.Device();
        game.ReachMenu();
        game.Tap("Friends");
        game.WaitFor("Friends need an account.");

        game.Tap("Link Account");
        game.WaitFor("Guest cannot do this.");
        Assert.False(game.IsBlocked());
        Assert.False(game.CanTap("Add Friend"));
        // The refusal has to come from the game itself, before consent is asked of the service.
        Assert.Equal(0, server.Count<AuthorizeSocial>());
    }

    [Fact]
    public async Task A_request_is_refused_before_the_backend_for_what_cannot_become_one_and_each_refusal_ends()
    {
        var game = Member();
        game.Link();
        SocialPlayer bob = await SocialPlayer.Join(server.Line, "Bob"), cara = await SocialPlayer.Join(server.Line, "Cara"),
            unlinked = await SocialPlayer.Join(server.Line, "Dan", linked: false);
        // Puts a request from Cara among the player's incoming ones, which the "Same request in
        // incoming." case needs.
        await cara.Ask(server.Line, game.Ulid(), game.SocialId());
        // Taken after Cara's request, so the difference below counts only what the game sends.
        var requests = server.Count<ChangeFriendship>();
        game.ExpectErrors("Lookup failed");
        game.ExpectErrors("Failed to send friend request");

        (string Code, string Told)[] cases =
        [
            (bob.Ulid, "Friend request sent!"),
            (bob.Ulid, "Request already sent."),
            (bob.Ulid.ToLowerInvariant(), "Player ID format is not valid."),
            (bob.Ulid[1..], "Player ID format is not valid."),
            (cara.Ulid, "Same request in incoming."),
            (unlinked.Ulid, "Player has not linked Discord."),
            ("01ARZ3NDEKTSV4RRFFQ69G5FAV", "Could not find player."),
            (game.Ulid(), "Friend request failed..."),
        ];

        foreach (var (code, told) in cases)
        {
            // Opening the panel empties the field; a refusal leaves it open.
            if (game.CanTap("Send Request"))
                game.Tap("Close");
            game.Tap("Add Friend");
            game.Type("Friend code", code);
            game.Tap("Send Request");
            game.WaitFor(told);
            game.WaitUntil(() => !game.IsBlocked());
            // Two cases in a row expect the same text, so a notice still on the screen could
            // satisfy the next wait too early.
            game.Wait(2);
        }

        // The player's own code is the backend's to refuse.
        Assert.Equal(requests + 2, server.Count<ChangeFriendship>());
        Assert.Contains(game.Errors, line => line.Contains("Failed to send friend request") && line.Contains("your own friend"));
        var stored = game.In(() => LootLockerMetadata.Instance.PlayerRelationships);
        // Only the request that was sent leaves a record; Cara's incoming one and the refused ones
        // leave none.
        Assert.Equal([(bob.Ulid, bob.SocialId, RelationshipType.PendingOutgoing)], stored.Select(r => (r.LootLockerPlayerULID, r.DiscordUserID, r.Status)));

        // Nothing was typed: nothing is said and nothing is asked.
        if (game.CanTap("Send Request"))
            game.Tap("Close");
        // Counts calls of every type, so even a lookup for the empty field would show.
        var asked = server.Line.Sent.Count;
        game.TapAll("Add Friend", "Send Request");
        game.WaitUntil(() => !game.IsBlocked());
        Assert.Equal(asked, server.Line.Sent.Count);
    }

    [Fact]
    public void Pasting_ones_own_code_is_the_backends_to_refuse_and_the_monkey_expects_that()
    {
        var game = Member();
        game.Link();
        // Built only for what its constructor does, as no bout is played. This test makes no
        // ExpectErrors call of its own, so the Monkey has to be what makes the refusal an expected
        // error.
        _ = new Monkey(game, seed: 1);

        // Copy puts the player's own code on the clipboard, and the last tap puts the cursor in
        // the field for the paste.
        game.TapAll("Add Friend", "Copy", "Friend code");
        game.Press(Key.Paste);
        game.Tap("Send Request");
        game.WaitFor("Friend request failed...");
        game.WaitUntil(() => !game.IsBlocked());
        Assert.Contains(game.Errors, line => line.Contains("You cannot be your own friend."));
    }

    [Fact]
    public async Task A_refresh_brings_the_records_in_line_with_what_happened_elsewhere_and_only_then_saves()
    {
        var game = Member();
        game.Link();
        // The tags in Cara's name must appear on the screen as typed and not be taken as markup.
        SocialPlayer bob = await SocialPlayer.Join(server.Line, "Bob"), cara = await SocialPlayer.Join(server.Line, "<b>Cara</b>");
        foreach (var other in new[] { bob, cara })
        {
            game.Tap("Add Friend");
            game.Type("Friend code", other.Ulid);
            game.Tap("Send Request");
            game.WaitFor("Friend request sent!");
            game.WaitUntil(() => !game.IsBlocked());
        }

        game.Tap("Sent");
        game.WaitFor("<b>Cara</b>");
        // Both answers go past the game, so its records still show two outgoing requests until the
        // refresh.
        await bob.Answer(server.Line, FriendAction.Accept, game.Ulid());
        await cara.Answer(server.Line, FriendAction.Decline, game.Ulid());
        game.In(() =>
        {
            // Adds a record of status None for a player who is in none of the lists; the refresh
            // must leave it alone.
            LootLockerMetadata.Instance.AddOrUpdateRelationship("01ARZ3NDEKTSV4RRFFQ69G5FAV", "", "", 0, RelationshipType.None, cloudSave: true);
            return 0;
        });

        // Two records change, Bob's to Friend and Cara's by removal, yet they cost one save. The
        // second refresh finds nothing new and must not save at all.
        Assert.Equal(1, Refresh(game));
        // The comparison is ordered: the stranger's record comes first although it was added last.
        Assert.Equal(
            [("01ARZ3NDEKTSV4RRFFQ69G5FAV", 0ul, RelationshipType.None), (bob.Ulid, bob.SocialId, RelationshipType.Friend)],
            Stored(game));
        Assert.Equal(0, Refresh(game));

        // A list that could not be read says nothing about who left.
        server.Line.Fail<ListFriends>();
        game.ExpectErrors("Failed to load");
        Assert.Equal(0, Refresh(game));
        Assert.Contains((bob.Ulid, bob.SocialId, RelationshipType.Friend), Stored(game));
    }

    [Fact]
    public void A_link_comes_back_at_start_up_until_the_service_refuses_its_token()
    {
        var game = Member();
        game.Link();
        game.Tap("Back");

        // Nothing is tapped after the restart, so the link must come back from what was stored.
        game.Restart();
        Assert.True(game.In(() => DiscordSocialsSDKManager.Instance.IsConnected && LootLockerFriends.Instance.StartupLoaded));
        game.Tap("Friends");
        game.WaitFor("No friends here yet.");
        Assert.True(game.CanTap("Add Friend"));

        server.Line.Fail<RefreshSocialTokens>();
        game.ExpectErrors("Auto-login failed");
        game.Restart();
        Assert.False(game.In(() => DiscordSocialsSDKManager.Instance.IsConnected));
        Assert.Equal("", game.In(() => game.World.Credentials.GetString(DiscordSocialsSDKManager.REF_TOKEN_KEY)));

        server.Line.Heal();
        // The service works again, so an unchanged count means that the game did not even try.
        // After a refusal the player has to link again by hand.
        var refreshes = server.Count<RefreshSocialTokens>();
        game.Restart();
        Assert.Equal(refreshes, server.Count<RefreshSocialTokens>());
        game.Tap("Friends");
        game.WaitFor("Previously connected as:");
    }

    [Fact]
    public void A_game_left_open_past_its_access_token_renews_the_link_by_itself()
    {
        var game = Member();
        game.Link();
        var refreshes = server.Count<RefreshSocialTokens>();

        // Server and game keep separate clocks. Both must move, or they would disagree about the
        // age of the token.
        server.Clock.Advance(TimeSpan.FromDays(8));
        game.Clock.Advance(TimeSpan.FromDays(8));
        game.WaitUntil(() => server.Count<RefreshSocialTokens>() > refreshes, 60, "the link to renew");
        game.WaitUntil(() => DiscordSocialsSDKManager.Instance.IsConnected, 10, "the link to come back");
    }

    [Fact]
    public void Refusing_the_consent_links_nothing_and_leaves_the_screen_free()
    {
        var game = Member();
        game.TapAll("Friends", "Link Account", "Cancel");
        game.WaitUntil(() => !game.IsBlocked());
        // Cancelling must stop before the authorization call, not undo one already made.
        Assert.Equal(0, server.Count<AuthorizeSocial>());
        Assert.True(game.CanTap("Link Account"));
        Assert.False(game.In(() => DiscordSocialsSDKManager.Instance.IsConnected));
    }

    [Fact]
    public async Task A_friend_who_has_no_social_account_shows_as_unknown_and_can_only_be_kicked()
    {
        var game = Member();
        game.Link();
        // Dan joins without a social account, so his request exists in the game's own friendships
        // only.
        var dan = await SocialPlayer.Join(server.Line, "Dan", linked: false);
        await dan.Answer(server.Line, FriendAction.Send, game.Ulid());
        game.ExpectErrors("Failed to accept game friend request");

        game.TapAll("Refresh", "Requests", "Accept");
        game.WaitFor("Friend request accepted!");
        game.Tap("Friends");
        game.WaitFor("Dan [???]");
        Assert.True(game.Sees("[no longer discord friends]"));
        Assert.False(game.CanTap("Options"));

        // Taken after the acceptance, so it covers the kick alone. With no social account on Dan's
        // side there is no relation to change there.
        var mirrored = server.Count<ChangeSocialRelation>();
        game.Tap("Kick");
        game.WaitFor("Ex friend kicked!");
        game.WaitFor("No friends here yet.");
        Assert.Equal(mirrored, server.Count<ChangeSocialRelation>());
        Assert.Empty(Stored(game));
    }

    [Fact]
    public void A_connection_that_drops_clears_the_link_until_it_is_mended()
    {
        var game = Member();
        game.Link();
        bool Connected() => game.In(() => DiscordSocialsSDKManager.Instance.IsConnected);

        // No tap follows: the game's own repeated listing has to run into the fault, which is why
        // the wait may last up to 40.
        server.Line.Fail<ListSocialRelations>();
        game.ExpectErrors("OnStatusChanged: [error: ConnectionFailed, errorCode: 503]");
        game.WaitUntil(() => !Connected(), 40);
        Assert.NotEqual(SocialClientStatus.Ready, game.In(() => DiscordSocialsSDKManager.Instance.Client.Status));

        server.Line.Heal();
        // Nor is anything tapped here, so the client has to reconnect by itself.
        game.WaitUntil(Connected, 20);
        Assert.True(game.Sees("Ready"));
    }

    /// <summary>
    /// Copies the three compared fields into a new list inside the game's context, as the singleton
    /// belongs to whichever world is current.
    /// </summary>
    private static List<(string, ulong, RelationshipType)> Stored(HeadlessGame game) => game.In(() =>
        LootLockerMetadata.Instance.PlayerRelationships.ConvertAll(r => (r.LootLockerPlayerULID, r.DiscordUserID, r.Status)));

    /// <returns>How many times the records were saved.</returns>
    private int Refresh(HeadlessGame game)
    {
        var saves = server.Count<SetMetadata>();
        game.Tap("Refresh");
        game.WaitUntil(() => game.In(() => LootLockerFriends.Instance.StartupLoaded) && !game.IsBlocked());
        // Leaves time for a save to be sent, so that one coming shortly after the reload is still
        // counted.
        game.Wait(1);
        return server.Count<SetMetadata>() - saves;
    }

    private HeadlessGame Member()
    {
        var game = server.Device();
        // A random address gives each test an account without friends or links from before.
        game.ReachMenu($"{Guid.NewGuid():N}@example.com");
        return game;
    }
}
