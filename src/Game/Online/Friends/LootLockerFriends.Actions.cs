/*
 * Carries out the six friend actions: send, cancel, accept, decline, kick and remove. Each public
 * method starts its routine as a job and returns that job for the screen to wait on. Sending has
 * its own routine with more checks, while the other five share Act, which takes their differences
 * from the Members table and passes the work after a success to Follow. Follow updates the social
 * service, the stored records and the lists in turn. Lists are reloaded before the end event, so
 * they are current when the screen hears it.
 */
using System.Text.RegularExpressions;
using Tessaloom.Backend.Calls;
using Tessaloom.Online.Records;
using Tessaloom.Online.Social;
using static Tessaloom.Online.Records.MyRelationship;
using Toasts = Tessaloom.Foundation.Alerts.AlertPopupsManager.ToastStyles;

namespace Tessaloom.Online.Friends;

// The friend actions. Each works on the backend first and mirrors the change on the social service once the backend agreed;
// each ends with its end event, on which the screen lifts its input block.
public sealed partial class LootLockerFriends
{
    /// <summary>
    /// Exactly 26 characters, digits and capitals without I, L, O and U. Lower case is refused, not
    /// converted.
    /// </summary>
    private static readonly Regex ULIDRegex = new("^[0-9A-HJKMNP-TV-Z]{26}$", RegexOptions.Compiled);

    /// <summary>
    /// One entry for each Member; Act looks it up by key, so a new member without an entry would
    /// throw. Kick and Remove send the same backend action to the same list and differ in their
    /// texts, their end event and what Follow does on the social side.
    /// </summary>
    private static readonly Dictionary<Member, Rules> Members = new()
    {
        [Member.Cancel] = new(FriendAction.Cancel, RelationKind.Outgoing, false, "Friend request cancelled", "Cancel request failed...",
            "cancel friend request", FriendsEventTypes.CancelFriendRequestSuccess),
        [Member.Accept] = new(FriendAction.Accept, RelationKind.Incoming, true, "Friend request accepted", "Accept request failed...",
            "accept friend request", FriendsEventTypes.AcceptFriendRequestSuccess),
        [Member.Decline] = new(FriendAction.Decline, RelationKind.Incoming, true, "Friend request declined", "Decline request failed...",
            "decline friend request", FriendsEventTypes.DeclineFriendRequestSuccess),
        [Member.Kick] = new(FriendAction.Remove, RelationKind.Friend, false, "Ex friend kicked", "Kick failed...",
            "kick ex friend", FriendsEventTypes.KickFriendSuccess),
        [Member.Remove] = new(FriendAction.Remove, RelationKind.Friend, false, "Friend removed", "Remove friend failed...",
            "remove friend", FriendsEventTypes.RemoveFriendSuccess),
    };

    private enum Member
    {
        Cancel,
        Accept,
        Decline,
        Kick,
        Remove,
    }

    private static DiscordSocialsSDKManager Social => DiscordSocialsSDKManager.Instance;

    public Job SendFriendRequest(string ulid) => StartJob(SendFriendRequestRoutine(ulid));

    public Job CancelFriendRequest(string ulid) => StartJob(CancelFriendRequestRoutine(ulid));

    public Job AcceptFriendRequest(string ulid) => StartJob(AcceptFriendRequestRoutine(ulid));

    public Job DeclineFriendRequest(string ulid) => StartJob(DeclineFriendRequestRoutine(ulid));

    public Job KickNoLongerDiscordFriendFromFriends(string ulid) => StartJob(KickNoLongerDiscordFriendFromFriendsRoutine(ulid));

    public Job RemoveFriendBothLootLockerAndDiscord(string ulid) => StartJob(RemoveFriendBothLootLockerAndDiscordRoutine(ulid));

    /// <summary>
    /// The Routine forms only describe the work: nothing runs until a job steps through them. The
    /// methods above start that job.
    /// </summary>
    public IEnumerable<Wait> CancelFriendRequestRoutine(string ulid) => Act(Member.Cancel, ulid);

    public IEnumerable<Wait> AcceptFriendRequestRoutine(string ulid) => Act(Member.Accept, ulid);

    public IEnumerable<Wait> DeclineFriendRequestRoutine(string ulid) => Act(Member.Decline, ulid);

    public IEnumerable<Wait> KickNoLongerDiscordFriendFromFriendsRoutine(string ulid) => Act(Member.Kick, ulid);

    public IEnumerable<Wait> RemoveFriendBothLootLockerAndDiscordRoutine(string ulid) => Act(Member.Remove, ulid);

    /// <summary>
    /// Checks run from cheap to costly: the text and the held lists first, then a reload of the
    /// incoming requests, then the player lookup, and only then the request itself. Each check that
    /// fails ends the routine, so nothing has been changed by then.
    /// </summary>
    public IEnumerable<Wait> SendFriendRequestRoutine(string ulid)
    {
        if (!IsReady())
            yield break;
        if (ulid == "")
        {
            // Nothing was typed, so no message appears; the event lets the screen lift its block
            // and keep the panel open.
            FriendsEvent.Trigger(FriendsEventTypes.ActionCancelled);
            yield break;
        }

        if (!ULIDRegex.IsMatch(ulid))
        {
            Refuse("Player ID format is not valid.", Toasts.Warning);
            yield break;
        }

        if (Holds(OutgoingRequests, ulid))
        {
            Refuse("Request already sent.", Toasts.Info);
            yield break;
        }

        // The other player may have sent a request since the last load, so this list is refreshed
        // before the test. The friends list is tested as it stands.
        yield return Wait.For(LoadIncomingRequestsList());
        if (Holds(IncomingRequests, ulid) || Holds(Friends, ulid))
        {
            Refuse(Holds(IncomingRequests, ulid) ? "Same request in incoming." : "Already friends.", Toasts.Info);
            yield break;
        }

        // An iterator can have no out parameters, so LookUp leaves the player's id and card in
        // this object for the steps below.
        var target = new Target(ulid);
        yield return Wait.For(StartJob(LookUp(target)));
        if (!Found(target))
            yield break;

        // An id of 0 means no linked account, so there would be no one to add on the social side;
        // the request stops before the backend hears of it.
        if (target.Card!.DiscordUserID == 0)
        {
            Toast("Player has not linked Discord.", Toasts.Warning);
            QLog.Wrn(Title, QLog.TitleColor.LootLocker, $"Player {ulid} has not linked Discord.");
            FriendsEvent.Trigger(FriendsEventTypes.ActionCancelled);
            yield break;
        }

        var call = World.Backend.Send(new ChangeFriendship(FriendAction.Send, ulid));
        yield return call.Answered;
        if (call.Reply.Success)
        {
            Toast("Friend request sent!", Toasts.Info);
            Info("Friend request sent successfully.");
            // Done only after the backend agreed, so a refused request leaves no trace on the
            // social side or in the records.
            Social.AddGameFriend(target.Card.DiscordUserID);
            // The record ties the ULID to the social id. Rebuild needs it to find the relation for
            // a row, and Follow needs it to undo the request later.
            LootLockerMetadata.Instance.AddOrUpdateRelationship(
                ulid, target.PlayerId, target.Card.DiscordUsername, target.Card.DiscordUserID, RelationshipType.PendingOutgoing, cloudSave: true);
            yield return Wait.For(LoadOutgoingRequestsList());
        }
        else
        {
            Refused("Friend request failed...", $"Failed to send friend request: {call.Reply.Error}");
        }

        // Raised after a refused call as well: it marks the end of the action, and the screen
        // closes the send panel on it.
        FriendsEvent.Trigger(FriendsEventTypes.SendFriendRequestSuccess);
    }

    /// <summary>
    /// Shared course of five actions: check, look up if the rules ask for it, call the backend,
    /// follow up on success, raise the end event.
    /// </summary>
    private IEnumerable<Wait> Act(Member member, string ulid)
    {
        var rules = Members[member];
        // Kick alone goes on without this check; its follow-up makes no call to the social
        // service.
        if (member != Member.Kick && !IsReady())
            yield break;

        // The player must be in the list the action works on. Accepting someone who is not in the
        // incoming list, for example, stops with "No such player in incoming."
        if (!Holds(ListOf(rules.Among), ulid))
        {
            var among = rules.Among switch { RelationKind.Outgoing => "outgoing", RelationKind.Incoming => "incoming", _ => "friends" };
            Refuse($"No such player in {among}.", Toasts.Warning);
            yield break;
        }

        var target = new Target(ulid);
        // Accept and decline take the social id from the player's card. The other actions use the
        // stored record and skip this request.
        if (rules.LooksUp)
        {
            yield return Wait.For(StartJob(LookUp(target)));
            if (!Found(target))
                yield break;
        }

        var call = World.Backend.Send(new ChangeFriendship(rules.Action, ulid));
        yield return call.Answered;
        if (call.Reply.Success)
        {
            Toast($"{rules.Done}!", Toasts.Info);
            Info($"{rules.Done} successfully.");
            // The steps of Follow are passed on one by one, so they run within this job and the
            // end event waits for the reloads.
            foreach (var wait in Follow(member, target))
                yield return wait;
        }
        else
        {
            Refused(rules.Failed, $"Failed to {rules.FailedLine}: {call.Reply.Error}");
        }

        // Reached on success and on refusal alike; only the early exits above skip it.
        FriendsEvent.Trigger(rules.End);
    }

    /// <summary>After the backend agreed: the mirror, the records and the lists that changed.</summary>
    private IEnumerable<Wait> Follow(Member member, Target target)
    {
        // Without a record there is no social id to undo; the backend's change stands all the same.
        var storedId = MyRelationships.Find(record => record.LootLockerPlayerULID == target.Ulid)?.DiscordUserID ?? 0;
        var records = LootLockerMetadata.Instance;
        switch (member)
        {
            case Member.Cancel:
                // The id was read before the switch because the next step deletes the record that
                // holds it.
                if (storedId != 0)
                    Social.CancelGameFriend(storedId);
                records.RemoveRelationship(target.Ulid, cloudSave: true);
                yield return Wait.For(LoadOutgoingRequestsList());
                break;

            case Member.Accept:
                // The card is set here and under Decline, since the rules of both ask for the
                // lookup and Act stops if it finds no one.
                Social.AcceptGameFriend(target.Card!.DiscordUserID);
                records.AddOrUpdateRelationship(
                    target.Ulid, target.PlayerId, target.Card.DiscordUsername, target.Card.DiscordUserID, RelationshipType.Friend, cloudSave: true);
                // An accepted player moves from one list to the other, so both are reloaded. The
                // loads start together and the wait ends when neither is running.
                Job[] loads = [LoadIncomingRequestsList(), LoadFriendsList()];
                yield return Wait.Until(() => loads.All(load => !load.IsRunning));
                break;

            case Member.Decline:
                // Declining touches no stored record, and only the incoming list changes.
                Social.DeclineGameFriend(target.Card!.DiscordUserID);
                yield return Wait.For(LoadIncomingRequestsList());
                break;

            // Serves Remove and Kick. Both drop the record and reload the friends, but only Remove
            // ends the social friendship; a kicked player's row had no relation left to end.
            default:
                if (member == Member.Remove && storedId != 0)
                    Social.RemoveGameFriend(storedId);
                records.RemoveRelationship(target.Ulid, cloudSave: true);
                yield return Wait.For(LoadFriendsList());
                break;
        }
    }

    /// <param name="Among">The list that must hold the target.</param>
    /// <param name="LooksUp">Whether the target's card is read first.</param>
    private sealed record Rules(
        FriendAction Action, RelationKind Among, bool LooksUp, string Done, string Failed, string FailedLine, FriendsEventTypes End);
}
