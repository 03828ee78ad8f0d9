namespace Tessaloom.Backend.Calls;

/// <summary>One page of one of the caller's three lists, oldest first. Pages count from 0.</summary>
public sealed record ListFriends(RelationKind Kind, int PageSize, int Page) : Request<FriendsPage>(Access.Player);

public sealed record ChangeFriendship(FriendAction Action, string PlayerUlid) : Request<Done>(Access.Member);

/// <param name="Total">The length of the whole list.</param>
public sealed record FriendsPage(IReadOnlyList<PlayerInfo> Entries, int Total);

/// <summary>How another player stands to the caller.</summary>
public enum RelationKind
{
    Friend,
    Incoming,
    Outgoing,
}

public enum FriendAction
{
    Send,
    Cancel,
    Accept,
    Decline,
    Remove,
}
