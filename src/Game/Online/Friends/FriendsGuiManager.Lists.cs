/*
 * Answers the service's events and keeps the three row lists in step with the service's data.
 * OnFriendsEvent closes the dialogs an action has finished with, rebuilds the list that changed or
 * redraws the friend rows. Rebuild reuses rows, matching their number to the entries before it
 * fills each one. ShowReady switches the screen to its linked form and rebuilds all three lists,
 * both on the ready event and when the panel is opened while connected.
 */
using Tessaloom.Online.Social;
using static Tessaloom.Online.Friends.FriendUIElement;

namespace Tessaloom.Online.Friends;

// What the screen does when the service reports, and how its rows follow the lists.
public sealed partial class FriendsGuiManager
{
    private void OnFriendsEvent(FriendsEvent notice)
    {
        // Cases that return leave the input block in place, since a list update can arrive in the
        // middle of an action. Cases that break fall through to the line that lifts it.
        switch (notice.EventType)
        {
            case FriendsEventTypes.SendFriendRequestSuccess:
                ToggleSendFriendRequestPanel(false);
                break;
            case FriendsEventTypes.RemoveFriendSuccess:
                ToggleFriendOptionsPanel(false);
                ToggleRemovePlayerConfirmationPopup(false);
                break;
            case FriendsEventTypes.UpdatedLootLockerFriendsList:
                Rebuild(UIElementType.GameFriend);
                return;
            case FriendsEventTypes.UpdatedLootLockerIncomingRequestsList:
                Rebuild(UIElementType.IncomingRequest);
                return;
            case FriendsEventTypes.UpdatedLootLockerOutgoingRequestsList:
                Rebuild(UIElementType.OutgoingRequest);
                return;
            case FriendsEventTypes.UpdatedDiscordRelationships:
                // Request rows show no presence, so only friend rows need redrawing.
                ContentGameFriendsListFriendUIObjects.ForEach(row => row.Redraw());
                return;
            case FriendsEventTypes.DiscordConnectionReady:
                ShowReady();
                break;
        }

        // Event types without a case land here too: ActionCancelled lifts the block and leaves the
        // dialogs open.
        Block(false);
    }

    private void ShowReady()
    {
        ConnectToDiscordButton.Active = PoweredByDiscordText.Active = PreviousConnectionText.Active = false;
        ConnectedAsInformation(true);
        Rebuild(UIElementType.OutgoingRequest);
        Rebuild(UIElementType.IncomingRequest);
        Rebuild(UIElementType.GameFriend);
    }

    private void ConnectedAsInformation(bool on)
    {
        ConnectedAsBar.Active = AddFriendButton.Active = RefreshButton.Active = on;
        // When switched off, the name and picture keep their old values, hidden with the bar.
        if (!on)
            return;

        ConnectedAsNameText.Text = Markup.Escape(Social.LoggedInAsDisplayName);
        if (Social.Client.GetCurrentUser() is { } user)
            StartJob(AvatarPicture.Download(user.AvatarUrl, ConnectedAsAvatarImage));
    }

    private void Rebuild(UIElementType kind)
    {
        var (entries, container, rows) = kind switch
        {
            UIElementType.OutgoingRequest => (Service.OutgoingRequests, ContentOutgoingRequestsList, ContentOutgoingRequestsListFriendUIObjects),
            UIElementType.IncomingRequest => (Service.IncomingRequests, ContentIncomingRequestsList, ContentIncomingRequestsListFriendUIObjects),
            _ => (Service.Friends, ContentGameFriendsList, ContentGameFriendsListFriendUIObjects),
        };

        // Rows are added or removed at the end only. With 3 rows and 5 entries two are made; with
        // 3 rows and 2 entries the last one goes.
        while (rows.Count < entries.Count)
            rows.Add(container.AddChild(FriendUIPrefab().Node).Get<FriendUIElement>());
        while (rows.Count > entries.Count)
        {
            // The node leaves the screen and the component leaves the list together, so the list
            // never holds a destroyed row.
            rows[^1].Node.Destroy();
            rows.RemoveAt(rows.Count - 1);
        }

        // Read once for the whole rebuild, then searched for each row.
        var relations = Social.Client.GetRelationships();
        // Both sides have the same length by now, so Zip skips nothing and rows follow the order
        // of the entries.
        foreach (var (row, entry) in rows.Zip(entries))
        {
            // Incoming requests get no record and so no relation; their rows show only the name
            // and the ULID.
            var record = kind == UIElementType.IncomingRequest
                ? null
                : Service.MyRelationships.Find(stored => stored.LootLockerPlayerULID == entry.Ulid);
            var relation = record is null ? null : relations.FirstOrDefault(other => other.User.Id == record.DiscordUserID);
            row.Initialize(relation, kind, entry, record);
        }
    }
}
