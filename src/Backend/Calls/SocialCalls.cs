namespace Tessaloom.Backend.Calls;

/// <summary>The account behind the access token.</summary>
public sealed record GetSocialUser() : Request<SocialUser>(Access.Social);

/// <summary>Friends and open requests. Only friends see each other's presence.</summary>
public sealed record ListSocialRelations() : Request<IReadOnlyList<SocialRelation>>(Access.Social);

public sealed record ChangeSocialRelation(FriendAction Action, ulong UserId) : Request<Done>(Access.Social);

/// <summary>Publishes the caller's presence. It lapses to offline unless it is sent again within its lifetime.</summary>
public sealed record SetPresence(OnlineStatus Status, SocialActivity? Activity = null) : Request<Done>(Access.Social)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(90);
}

public sealed record SocialUser(
    ulong Id,
    string Username,
    string DisplayName,
    string AvatarUrl,
    OnlineStatus Status,
    SocialActivity? Activity);

public sealed record SocialRelation(RelationKind Kind, SocialUser User);

public sealed record SocialActivity(ActivityType Type, string Details, string State, long StartUnixMilliseconds);

public enum OnlineStatus
{
    Offline,
    Online,
    Idle,
    DoNotDisturb,
}

public enum ActivityType
{
    Playing,
}
