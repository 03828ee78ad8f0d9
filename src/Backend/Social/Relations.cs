/*
 * Tracks who asked whom, and whether it was accepted, in one table shared by two separate
 * networks. Of reads a player's rows and expresses each from that player's side; Page and Change
 * both build on it. Change picks its step from the action and the current relation together, so an
 * action that does not fit the present state is refused and changes nothing.
 */
using Tessaloom.Backend.Accounts;
using Tessaloom.Backend.Calls;
using Tessaloom.Backend.Sqlite;

namespace Tessaloom.Backend.Social;

/// <summary>Requests and friendships. The game and the social service each keep their own, by the same rules.</summary>
internal sealed class Relations(int network)
{
    /// <summary>
    /// Matches the pair whichever of the two asked. Statements that use it must pass network, then
    /// both players, as the first three parameters.
    /// </summary>
    private const string Between = "network = ?1 AND (asker = ?2 AND asked = ?3 OR asker = ?3 AND asked = ?2)";

    /// <summary>
    /// The number is stored with each row and keeps the networks apart, so it must not change once
    /// there is data.
    /// </summary>
    public static Relations Game { get; } = new(0);

    public static Relations Social { get; } = new(1);

    /// <summary>Everyone who has to do with a player, oldest first.</summary>
    public List<Relation> Of(Sql sql, int player) => sql.Rows(
        row => (row.GetInt32(0) == player, row.GetBoolean(2)) switch
        {
            (true, var accepted) => new Relation(row.GetInt32(1), accepted ? RelationKind.Friend : RelationKind.Outgoing),
            (false, var accepted) => new Relation(row.GetInt32(0), accepted ? RelationKind.Friend : RelationKind.Incoming),
        },
        "SELECT asker, asked, accepted FROM relations WHERE network = ?1 AND (asker = ?2 OR asked = ?2) ORDER BY id",
        network, player);

    public FriendsPage Page(Sql sql, Caller caller, ListFriends call)
    {
        Require.Page(call.PageSize, call.Page);
        var all = Of(sql, caller.Id).FindAll(relation => relation.Kind == call.Kind);
        // Pages count from zero, and one past the end is empty: 45 relations at 20 a page leave 5
        // on page 2 and none on page 3.
        var page = all.Chunk(call.PageSize).ElementAtOrDefault(call.Page) ?? [];
        return new FriendsPage([.. page.Select(relation => Players.Get(sql, relation.Player))], all.Count);
    }

    public Done Change(Sql sql, Caller caller, FriendAction action, int other)
    {
        Require.That(other != caller.Id, ErrorKind.Invalid, "You cannot be your own friend.");
        var own = Of(sql, caller.Id);
        // The kind is null when the two have nothing to do with each other.
        switch (action, own.Find(relation => relation.Player == other)?.Kind)
        {
            case (FriendAction.Send, null):
                // The row will count for both players, so the longer of the two lists must have
                // room: at 500 entries on either side, 501 is refused.
                Require.AtMost(Limits.FriendsPerPlayer, Math.Max(own.Count, Of(sql, other).Count) + 1, "list of friends");
                sql.Execute("INSERT INTO relations (network, asker, asked) VALUES (?1, ?2, ?3)", network, caller.Id, other);
                return Done.Value;

            // This includes a request from the other player: sending one back does not accept it.
            case (FriendAction.Send, _):
                throw new Refusal(ErrorKind.Conflict, "There is already a request or a friendship with that player.");

            // Only the player who was asked sees the request as Incoming, so the asker cannot
            // accept it.
            case (FriendAction.Accept, RelationKind.Incoming):
                sql.Execute($"UPDATE relations SET accepted = 1 WHERE {Between}", network, caller.Id, other);
                return Done.Value;

            // Three names for deleting the row, each valid in one state only: the asker cancels,
            // the one asked declines, and either friend removes.
            case (FriendAction.Cancel, RelationKind.Outgoing):
            case (FriendAction.Decline, RelationKind.Incoming):
            case (FriendAction.Remove, RelationKind.Friend):
                sql.Execute($"DELETE FROM relations WHERE {Between}", network, caller.Id, other);
                return Done.Value;

            default:
                throw Refusal.NoSuch(action == FriendAction.Remove ? "friend" : "request");
        }
    }
}

/// <summary>
/// A relation seen from one side: Player is the other one, and a pending request is Outgoing for
/// one and Incoming for the other.
/// </summary>
internal sealed record Relation(int Player, RelationKind Kind);
