namespace Tessaloom.Online.Social;

/// <summary>The values are the order in which the friends feature reports to its screen.</summary>
public enum FriendsEventTypes
{
    ActionCancelled,
    SendFriendRequestSuccess,
    CancelFriendRequestSuccess,
    AcceptFriendRequestSuccess,
    DeclineFriendRequestSuccess,
    KickFriendSuccess,
    RemoveFriendSuccess,
    UpdatedLootLockerFriendsList,
    UpdatedLootLockerIncomingRequestsList,
    UpdatedLootLockerOutgoingRequestsList,
    UpdatedDiscordRelationships,
    FullRefreshDone,
    DiscordConnectionReady,
}

/// <summary>How the friends feature tells its screen that an action or a load has ended.</summary>
public readonly record struct FriendsEvent(FriendsEventTypes EventType)
{
    public static void Trigger(FriendsEventTypes eventType) => World.Current.Events.Send(new FriendsEvent(eventType));
}
