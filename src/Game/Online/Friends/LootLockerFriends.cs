/*
 * Holds the player's friends, incoming requests and outgoing requests as three in-memory lists,
 * filled page by page from the backend. The public Load methods start a list's routine as a job,
 * and all three kinds run through LoadList, which announces the end of a load with an event and a
 * callback. StartupLoadRoutine ties it together: it retrieves the stored records, loads the lists,
 * lets IntegrityCheck reconcile the two and then triggers FullRefreshDone. The loaded set is
 * shared with that check and tells it which lists can be relied on.
 */
using Tessaloom.Backend.Calls;
using Tessaloom.Online.Records;
using Tessaloom.Online.Social;

namespace Tessaloom.Online.Friends;

/// <summary>
/// The friends service. Friendships live on the backend; the player's own records tie each friend to their social account,
/// so that the screen can show that friend's presence.
/// </summary>
public sealed partial class LootLockerFriends() : BackendService<LootLockerFriends>(Title)
{
    public const string Title = "LLFriends";
    public const int PageSize = 20;

    /// <summary>
    /// The kinds whose latest load reached its end. A kind leaves the set when a load starts and
    /// returns only on success.
    /// </summary>
    private readonly HashSet<RelationKind> loaded = [];

    public bool StartupLoaded { get; private set; }

    public List<PlayerInfo> Friends { get; } = [];

    public List<PlayerInfo> IncomingRequests { get; } = [];

    public List<PlayerInfo> OutgoingRequests { get; } = [];

    public bool DiscordServiceRunning => DiscordSocialsSDKManager.Instance.IsConnected;

    public List<MyRelationship> MyRelationships => LootLockerMetadata.Instance.PlayerRelationships;

    public Job StartupLoad() => StartJob(StartupLoadRoutine());

    public Job LoadFriendsList(Action? onComplete = null) => StartJob(LoadFriendsListRoutine(onComplete));

    public Job LoadIncomingRequestsList(Action? onComplete = null) => StartJob(LoadIncomingRequestsListRoutine(onComplete));

    public Job LoadOutgoingRequestsList(Action? onComplete = null) => StartJob(LoadOutgoingRequestsListRoutine(onComplete));

    public IEnumerable<Wait> LoadFriendsListRoutine(Action? onComplete) => LoadList(
        RelationKind.Friend, "friends list", "friendsCurrentPage", "Friends", FriendsEventTypes.UpdatedLootLockerFriendsList, onComplete);

    public IEnumerable<Wait> LoadIncomingRequestsListRoutine(Action? onComplete) => LoadList(
        RelationKind.Incoming, "incoming requests list", "incomingRequestsCurrentPage", "IncomingRequests",
        FriendsEventTypes.UpdatedLootLockerIncomingRequestsList, onComplete);

    public IEnumerable<Wait> LoadOutgoingRequestsListRoutine(Action? onComplete) => LoadList(
        RelationKind.Outgoing, "outgoing requests list", "outgoingRequestsCurrentPage", "OutgoingRequests",
        FriendsEventTypes.UpdatedLootLockerOutgoingRequestsList, onComplete);

    public List<PlayerInfo> ListOf(RelationKind kind) => kind switch
    {
        RelationKind.Friend => Friends,
        RelationKind.Incoming => IncomingRequests,
        _ => OutgoingRequests,
    };

    private IEnumerable<Wait> StartupLoadRoutine()
    {
        if (!IsReady())
            yield break;

        StartupLoaded = false;
        // The records must be in before IntegrityCheck, which would otherwise compare the lists
        // with older ones.
        yield return Wait.For(StartJob(LootLockerMetadata.Instance.RetrieveMyRelationshipsRoutine()));
        // All three jobs are started before the first wait, so the loads overlap and the loop
        // merely waits for the last to finish.
        Job[] loads = [LoadFriendsList(), LoadIncomingRequestsList(), LoadOutgoingRequestsList()];
        foreach (var load in loads)
            yield return Wait.For(load);

        yield return Wait.For(StartJob(IntegrityCheck()));
        // This marks the end of the sequence, not the success of each list; a list whose load
        // failed is empty and absent from the loaded set.
        StartupLoaded = true;
        Info("Startup load complete. All lists ready.");
        FriendsEvent.Trigger(FriendsEventTypes.FullRefreshDone);
    }

    /// <summary>Loads every page, so that the records can be held against the whole list.</summary>
    private IEnumerable<Wait> LoadList(
        RelationKind kind, string what, string pageName, string countName, FriendsEventTypes loadedEvent, Action? onComplete)
    {
        // Leaving here keeps the list as it was and triggers neither the event nor onComplete.
        if (!DiscordServiceRunning)
        {
            Error("Discord service not connected.");
            yield break;
        }

        var list = ListOf(kind);
        Info($"Loading {what}...");
        // The same list object is emptied and refilled, so a reader that holds it sees it grow
        // between pages.
        list.Clear();
        loaded.Remove(kind);
        var (page, total) = (0, 0);
        while (true)
        {
            var call = World.Backend.Send(new ListFriends(kind, PageSize, page));
            yield return call.Answered;
            if (!call.Reply.Success)
            {
                Error($"Failed to load {what}: {call.Reply.Error}");
                // Pages that did arrive are dropped, so a failed load leaves an empty list and not
                // a partial one.
                list.Clear();
                break;
            }

            list.AddRange(call.Reply.Value.Entries ?? []);
            total = call.Reply.Value.Total;
            // With a total of 45 and pages of 20, the count goes 20, 40, 45 and the loop ends on
            // page 2, as pages count from 0. An empty page also ends it, or a total larger than
            // what is delivered would keep it asking forever.
            if (call.Reply.Value.Entries is not { Count: > 0 } || list.Count >= total)
            {
                loaded.Add(kind);
                Info($"Successfully loaded {what}.");
                Info($"More Info:\n[{pageName}: {page}],\n[response.pagination.total: {total}],\n[{countName}.Count: {list.Count}]");
                break;
            }

            page++;
        }

        // Reached after success and failure alike, so listeners redraw in both cases.
        FriendsEvent.Trigger(loadedEvent);
        onComplete?.Invoke();
    }

    private bool IsReady()
    {
        if (DiscordServiceRunning)
            return true;

        AlertPopupsManager.Instance.ToastMessage("Discord service not ready.", AlertPopupsManager.ToastStyles.Warning);
        Error("Discord service not connected.");
        FriendsEvent.Trigger(FriendsEventTypes.ActionCancelled);
        return false;
    }
}
