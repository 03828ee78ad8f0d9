/*
 * Runs two complete games against one BackendServer over HTTP and follows a friendship from the
 * request to the removal. InitializeAsync puts the HTTP server in front of the TestServer's line,
 * and Device points a game at its address. Ann and Bob act through their screens, while Fans puts
 * further players directly on the line, bypassing HTTP. As both games live in one process and
 * share static Instance properties, each reading must first enter the right game, through In or
 * World.Enter.
 */
using Tessaloom.Backend;
using Tessaloom.Backend.Calls;
using Tessaloom.Harness;
using Tessaloom.Online.Friends;
using Tessaloom.Online.Records;
using Tessaloom.Online.Session;
using Tessaloom.Online.Social;
using Tessaloom.Server;

namespace Tessaloom.Tests.Online.Friends;

/// <summary>Two players on one server, each in a game of their own that speaks real HTTP to it.</summary>
public sealed class HostedFriendsTests : IAsyncLifetime
{
    private readonly TestServer backend = new();
    /// <summary>
    /// Null until InitializeAsync has run, which xUnit awaits before the test method.
    /// </summary>
    private BackendServer server = null!;

    public async Task InitializeAsync() => server = await BackendServer.Start(backend.Line);

    public async Task DisposeAsync()
    {
        // The HTTP server goes first because it answers from the backend's line.
        await server.DisposeAsync();
        backend.Dispose();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(24)]
    public async Task Two_players_link_befriend_see_each_others_cards_and_part(int others)
    {
        using HeadlessGame ann = Device("ann@example.com"), bob = Device("bob@example.com");
        Link(ann);
        Link(bob);
        // Comes after linking, since the fans need Ann's social id to ask her on both sides.
        var fans = await Fans(others, ann.SocialId(), Ulid(ann));

        ann.Tap("Add Friend");
        ann.Type("Friend code", Ulid(bob));
        ann.Tap("Send Request");
        ann.WaitFor("Friend request sent!");
        ann.Tap("Sent");
        Assert.Equal([Ulid(bob)], Rows(ann, manager => manager.ContentOutgoingRequestsListFriendUIObjects));

        bob.TapAll("Refresh", "Requests", "Accept");
        bob.WaitFor("Friend request accepted!");

        ann.TapAll("Refresh", "Requests");
        Assert.Equal(fans, Rows(ann, manager => manager.ContentIncomingRequestsListFriendUIObjects).Order());
        // Each round accepts one request and waits for its message before the next tap, so all the
        // fans are accepted in turn.
        for (var i = 0; i < others; i++)
        {
            ann.Tap("Accept");
            ann.WaitFor("Friend request accepted!");
        }

        ann.Tap("Friends");
        Assert.Equal([.. fans.Append(Ulid(bob)).Order()], Rows(ann, manager => manager.ContentGameFriendsListFriendUIObjects).Order());
        Assert.Equal(others + 1, In(ann, () => LootLockerMetadata.Instance.PlayerRelationships.Count(
            record => record.Status == MyRelationship.RelationshipType.Friend && record.DiscordUserID != 0)));

        // The other side's acceptance reaches the social service's relations at the next poll.
        var bobRow = Row(ann, Ulid(bob));
        ann.WaitUntil(() => bobRow.FriendStatusText.Text == "Online", 40);
        // The label holds markup, so the expected name must be escaped in the same way.
        Assert.Equal($"{Markup.Escape(Name(bob))} ({Markup.Escape(Name(bob))})", bobRow.FriendNameText.Text);

        ann.Tap(bobRow.OptionsButton);
        ann.Tap("View Card");
        ann.WaitFor("Player Card");
        Assert.True(ann.Sees(Name(bob)));
        ann.Tap("Close");

        // UpdateAquarium is called directly here, so Bob's world must be current; otherwise
        // Instance could be Ann's.
        bob.World.Enter();
        LootLockerMetadata.Instance.UpdateAquarium();
        bob.Wait(1);
        var aquarium = "";
        // The routine delivers its result in a later step of Ann's game, so a captured variable is
        // awaited instead of a return value.
        In(ann, () => LootLockerMetadata.Instance.StartJob(
            LootLockerMetadata.Instance.RetrievePlayerAquariumRoutine(Ulid(bob), packed => aquarium = packed)));
        ann.WaitUntil(() => aquarium != "");
        Assert.NotNull(PackedRecord.Unpack<FishingMiniGame.PlayerCardAquariumData>(aquarium, "test", "aquarium"));

        // The options are still open under the card.
        ann.TapAll("Remove Friend", "Remove");
        ann.WaitFor("Friend removed!");
        // The message can appear before the row is gone, so the list itself is awaited.
        ann.WaitUntil(() => Rows(ann, manager => manager.ContentGameFriendsListFriendUIObjects).Count == others);
        Assert.Equal(fans, Rows(ann, manager => manager.ContentGameFriendsListFriendUIObjects).Order());

        // Bob did nothing himself, so he learns of the removal by refreshing.
        bob.Tap("Refresh");
        bob.Tap("Friends");
        bob.WaitFor("No friends here yet.");
        Assert.Empty(Rows(bob, manager => manager.ContentGameFriendsListFriendUIObjects));
    }

    private static string Ulid(HeadlessGame game) => game.Ulid();

    private static string Name(HeadlessGame game) => game.In(() => LootLockerPlayerAuth.Instance.LootLockerPlayerName);

    private static void Link(HeadlessGame game) => game.Link();

    private static T In<T>(HeadlessGame game, Func<T> read) => game.In(read);

    private static List<string> Rows(HeadlessGame game, Func<FriendsGuiManager, List<FriendUIElement>> rows) =>
        In(game, () => rows(game.Find<FriendsGuiManager>()).ConvertAll(row => row.LLFriend!.Ulid));

    private static FriendUIElement Row(HeadlessGame game, string ulid) =>
        In(game, () => game.Find<FriendsGuiManager>().ContentGameFriendsListFriendUIObjects.Single(row => row.LLFriend!.Ulid == ulid));

    /// <summary>Players who linked and asked to be friends of the given one, both in the game and on the social service.</summary>
    /// <returns>Their ULIDs, in ULID order.</returns>
    private async Task<List<string>> Fans(int count, ulong socialId, string ulid)
    {
        var fans = new List<string>();
        for (var i = 0; i < count; i++)
        {
            var fan = await SocialPlayer.Join(backend.Line, $"Fan {i}");
            await fan.Ask(backend.Line, ulid, socialId);
            fans.Add(fan.Ulid);
        }

        // Sorted because callers compare it with rows put through the same Order.
        return [.. fans.Order()];
    }

    private HeadlessGame Device(string address)
    {
        var game = new HeadlessGame(configure: options => options with { BackendUrl = server.Address });
        game.ReachMenu(address);
        return game;
    }
}
