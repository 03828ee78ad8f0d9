/*
 * Fills one row from a player entry, a row kind and, where they exist, a stored record and a live
 * social relation. FriendsGuiManager calls Initialize on each rebuild and Redraw when only
 * relations have changed; both end in Show, which sets every control from the stored state. Button
 * presses go back to the manager: requests and kicks run as blocked jobs on the player's ULID,
 * while the options button opens a panel for the record.
 */
using Tessaloom.Backend.Calls;
using Tessaloom.Online.Records;
using Tessaloom.Online.Social;

namespace Tessaloom.Online.Friends;

/// <summary>One row of the friends screen: a request sent, a request received or a friend with their presence.</summary>
public sealed class FriendUIElement : Component
{
    public enum UIElementType
    {
        DiscordRelationship,
        OutgoingRequest,
        IncomingRequest,
        GameFriend,
    }

    public required Image FriendBarImage { get; init; }

    public required Image FriendAvatarImage { get; init; }

    public required Label FriendNameText { get; init; }

    public required Label FriendStatusText { get; init; }

    public required Label FriendRelationshipTypeText { get; init; }

    public required Element CancelOutgoingRequestButton { get; init; }

    public required Element AcceptDeclineIncomingRequestButtons { get; init; }

    public required Element KickExFriendButton { get; init; }

    public required Element OptionsButton { get; init; }

    public UIElementType Kind { get; private set; }

    /// <summary>
    /// Null when there is no stored record or the social service lists no relation for its id. On a
    /// friend row, null brings up the kick button in place of the options button.
    /// </summary>
    public SocialRelation? Relation { get; private set; }

    /// <summary>
    /// Stays null until Initialize runs; until then Redraw and the request buttons do nothing.
    /// </summary>
    public PlayerInfo? LLFriend { get; private set; }

    /// <summary>
    /// Links the ULID to the social id. While it is null, Redraw keeps the earlier Relation and the
    /// options panel does not open.
    /// </summary>
    public MyRelationship? MyRelationship { get; private set; }

    private static LootLockerFriends Friends => LootLockerFriends.Instance;

    /// <summary>
    /// A status without its own colour, offline included, gives black.
    /// </summary>
    public static Color BarColour(OnlineStatus status) => status switch
    {
        OnlineStatus.Online => new Color(0, 255, 103),
        OnlineStatus.Idle => new Color(255, 230, 0),
        OnlineStatus.DoNotDisturb => new Color(255, 12, 0),
        _ => Color.Black,
    };

    public static string StatusName(OnlineStatus status) => status == OnlineStatus.DoNotDisturb ? "Do Not Disturb" : $"{status}";

    public void Initialize(SocialRelation? relation, UIElementType kind, PlayerInfo entry, MyRelationship? record)
    {
        (Relation, Kind, LLFriend, MyRelationship) = (relation, kind, entry, record);
        Show(entry);
    }

    /// <summary>Shows the row again for the same player, with their relation as it stands now.</summary>
    public void Redraw()
    {
        if (LLFriend is not { } entry)
            return;

        // Only the relation is read anew. If the friendship has ended on the social side,
        // FirstOrDefault gives null and Show switches the row to its kick form.
        if (MyRelationship is { } record)
            Relation = DiscordSocialsSDKManager.Instance.Client.GetRelationships().FirstOrDefault(other => other.User.Id == record.DiscordUserID);
        Show(entry);
    }

    private void Show(PlayerInfo entry)
    {

        var name = Markup.Escape(entry.Name);
        var isFriend = Kind == UIElementType.GameFriend;
        // Each flag is set on every call, because rows are reused and may still carry the look of
        // another player.
        FriendRelationshipTypeText.Active = false;
        CancelOutgoingRequestButton.Active = Kind == UIElementType.OutgoingRequest;
        AcceptDeclineIncomingRequestButtons.Active = Kind == UIElementType.IncomingRequest;
        // A friend row shows exactly one of these two buttons: kick without a relation, options
        // with one.
        KickExFriendButton.Active = isFriend && Relation is null;
        OptionsButton.Active = isFriend && Relation is not null;
        if (!isFriend)
        {
            // A request has no presence; its strip tells which way it went.
            FriendBarImage.Tint = (Kind == UIElementType.IncomingRequest ? Palette.Gold : Palette.Lilac) with { A = FriendBarImage.Tint.A };
            (FriendNameText.Text, FriendStatusText.Text) = (name, entry.Ulid);
            return;
        }

        if (Relation is not { User: var user })
        {
            // Only the colour is replaced; the strip keeps the alpha it has now, here and in the
            // other branches.
            FriendBarImage.Tint = Color.Black with { A = FriendBarImage.Tint.A };
            (FriendNameText.Text, FriendStatusText.Text) = ($"{name} [???]", "[no longer discord friends]");
            return;
        }

        // The picture loads in its own job, so the texts below are set without waiting for it.
        StartJob(AvatarPicture.Download(user.AvatarUrl, FriendAvatarImage));
        FriendBarImage.Tint = BarColour(user.Status) with { A = FriendBarImage.Tint.A };
        FriendNameText.Text = $"{name} ({Markup.Escape(user.DisplayName)})";
        FriendStatusText.Text = StatusName(user.Status);
    }

    public void CancelOutgoingRequest() => Run(Friends.CancelFriendRequest);

    public void AcceptIncomingRequest() => Run(Friends.AcceptFriendRequest);

    public void DeclineIncomingRequest() => Run(Friends.DeclineFriendRequest);

    public void KickExFriend() => Run(Friends.KickNoLongerDiscordFriendFromFriends);

    public void ToggleFriendOptionsPanel(bool on)
    {
        if (MyRelationship is { } record)
            FriendsGuiManager.Instance.ToggleFriendOptionsPanel(on, record);
    }

    /// <summary>
    /// Starts the action only once a player is set, and through Blocked, so that a second press
    /// cannot start another action while the first is running.
    /// </summary>
    private void Run(Func<string, Job> action)
    {
        if (LLFriend is { } entry)
            FriendsGuiManager.Instance.Blocked(() => action(entry.Ulid));
    }
}
