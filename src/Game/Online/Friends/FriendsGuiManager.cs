/*
 * Runs the friends screen: it opens and closes the panels, starts the service's jobs and shows the
 * state of the social link. Buttons wired in FriendsLayout and in the rows call the public methods
 * here, and most requests to the service go through Blocked, which holds input until the job or
 * its end event is done. Results come back as events to OnFriendsEvent, in the other half of this
 * class, which updates the lists. The options panel has to be opened with a record first, as that
 * call binds its buttons to one friend.
 */
using Tessaloom.Backend.Calls;
using Tessaloom.Online.Records;
using Tessaloom.Online.Session;
using Tessaloom.Online.Social;
using static Tessaloom.Online.Friends.FriendUIElement;

namespace Tessaloom.Online.Friends;

/// <summary>The friends screen: the state of the link, the player's own code, and the three lists with their actions.</summary>
public sealed partial class FriendsGuiManager : Singleton<FriendsGuiManager>
{
    public required Element FriendsPanel { get; init; }

    public required Element ConnectToDiscordButton { get; init; }

    public required Label PoweredByDiscordText { get; init; }

    public required Label PreviousConnectionText { get; init; }

    public required Element ConnectedAsBar { get; init; }

    public required Image ConnectedAsAvatarImage { get; init; }

    public required Label ConnectedAsNameText { get; init; }

    public required Image DiscordStatusImage { get; init; }

    public required Label DiscordStatusText { get; init; }

    public required Element AddFriendButton { get; init; }

    public required Popup SendFriendRequestPanel { get; init; }

    public required TextField NameInputField { get; init; }

    public required Label MyULIDText { get; init; }

    public required Popup FriendOptionsPanel { get; init; }

    public required Button ViewPlayerCardButton { get; init; }

    public required Button RemovePlayerButton { get; init; }

    public required Popup RemovePlayerConfirmationPopup { get; init; }

    public required Button RemovePlayerConfirmationPopupYesButton { get; init; }

    public required Element RefreshButton { get; init; }

    /// <summary>Makes one row, detached.</summary>
    public required Func<FriendUIElement> FriendUIPrefab { get; init; }

    public required Element ContentOutgoingRequestsList { get; init; }

    public required Element ContentIncomingRequestsList { get; init; }

    public required Element ContentGameFriendsList { get; init; }

    /// <summary>Shows another player's card, with that player's numeric id.</summary>
    public required Action<LLPlayerCard, string> PlayerCardDisplay { get; init; }

    /// <summary>
    /// Holds the same rows, in the same order, as the container on screen; Rebuild changes both
    /// together.
    /// </summary>
    public List<FriendUIElement> ContentOutgoingRequestsListFriendUIObjects { get; } = [];

    public List<FriendUIElement> ContentIncomingRequestsListFriendUIObjects { get; } = [];

    public List<FriendUIElement> ContentGameFriendsListFriendUIObjects { get; } = [];

    /// <summary>
    /// The id last passed to GetMemberPlayerCard, handed on to the display along with the card.
    /// </summary>
    public string PlayerID { get; private set; } = "";

    private static DiscordSocialsSDKManager Social => DiscordSocialsSDKManager.Instance;

    private static LootLockerFriends Service => LootLockerFriends.Instance;

    /// <summary>
    /// Connected reads "Getting Ready" because Ready is a separate state; the others show their own
    /// name. A status not listed here gets white.
    /// </summary>
    public static (Color Colour, string Text) StatusLook(SocialClientStatus status) => status switch
    {
        SocialClientStatus.Disconnected => (new Color(85, 85, 85), $"{status}"),
        SocialClientStatus.Connecting => (new Color(255, 255, 255), $"{status}"),
        SocialClientStatus.Connected => (new Color(145, 145, 255), "Getting Ready"),
        SocialClientStatus.Ready => (new Color(100, 80, 255), $"{status}"),
        SocialClientStatus.Reconnecting => (new Color(145, 145, 255), $"{status}"),
        SocialClientStatus.Disconnecting => (new Color(145, 145, 145), $"{status}"),
        _ => (new Color(255, 255, 255), $"{status}"),
    };

    public void ToggleFriendsPanel(bool on)
    {
        FriendsPanel.Active = on;
        if (!on)
            return;

        // With a live link the lists are rebuilt from what the service already holds; nothing is
        // loaded from the backend here.
        if (Social.IsConnected)
        {
            Block(true);
            ShowReady();
            Block(false);
            return;
        }

        // Without a link, the name bar, the add button and the refresh button are hidden, and the
        // texts explain how to link.
        ConnectedAsInformation(false);
        var previous = User.Owner.DiscordUsername;
        // An empty stored name hides the line, so the heading never stands there with nothing
        // under it.
        PreviousConnectionText.Active = previous != "";
        PreviousConnectionText.Text = $"Previously connected as:\n{Markup.Escape(previous)}";
        // Guests are told to sign in first; others are asked to link straight away.
        PoweredByDiscordText.Text = LootLockerPlayerAuth.Instance.SelectedLoginOption == LoginOptions.Guest
            ? "Friends need an account. Sign in with e-mail, Google or Apple, then link it here."
            : "Link your social account to add friends and see when they play.";
    }

    public void ConnectToDiscord()
    {
        // No job is watched here. The block is lifted by an event that reaches the end of
        // OnFriendsEvent, such as DiscordConnectionReady.
        Block(true);
        Social.StartOAuthFlow();
    }

    public void ToggleSendFriendRequestPanel(bool on)
    {
        // Cleared on opening and on closing alike, so a code typed earlier does not come back.
        NameInputField.Text = "";
        // An identifier, so neither markup nor a translation.
        MyULIDText.Text = Markup.Escape(LootLockerPlayerAuth.Instance.LootLockerPlayerULID);
        // Active alone hides the panel; showing it also needs Open. The other two popups work the
        // same way.
        SendFriendRequestPanel.Active = on;
        if (on)
            SendFriendRequestPanel.Open();
    }

    public void CopyMyULIDToClipboard()
    {
        AlertPopupsManager.Instance.ToastMessage("Copied to clipboard.");
        World.Services.Get<IShell>().Clipboard = LootLockerPlayerAuth.Instance.LootLockerPlayerULID;
    }

    /// <summary>
    /// The text is read when the action runs and goes on unchecked; the service's routine tests its
    /// format.
    /// </summary>
    public void SendFriendRequest() => Blocked(() => Service.SendFriendRequest(NameInputField.Text));

    public void RefreshLists() => Blocked(Service.StartupLoad);

    public void ToggleFriendOptionsPanel(bool on)
    {
        FriendOptionsPanel.Active = on;
        if (on)
            FriendOptionsPanel.Open();
    }

    /// <summary>
    /// Binds the panel's buttons to the given friend, then shows it. Each opening replaces the
    /// handlers, so they act on the friend whose options were opened last. Closing leaves them as
    /// they are.
    /// </summary>
    public void ToggleFriendOptionsPanel(bool on, MyRelationship record)
    {
        if (on)
        {
            ViewPlayerCardButton.onUp = () => GetMemberPlayerCard(record.LootLockerPlayerID);
            RemovePlayerButton.onUp = () => ToggleRemovePlayerConfirmationPopup(true);
            // The yes button is bound here and not when the confirmation opens, because
            // ToggleRemovePlayerConfirmationPopup knows no player.
            RemovePlayerConfirmationPopupYesButton.onUp =
                () => Blocked(() => Service.RemoveFriendBothLootLockerAndDiscord(record.LootLockerPlayerULID));
            RemovePlayerConfirmationPopup.CloseButton.onUp = () => ToggleRemovePlayerConfirmationPopup(false);
        }

        ToggleFriendOptionsPanel(on);
    }

    public void ToggleRemovePlayerConfirmationPopup(bool on)
    {
        RemovePlayerConfirmationPopup.Active = on;
        if (on)
            RemovePlayerConfirmationPopup.Open();
    }

    public void GetMemberPlayerCard(string playerId)
    {
        PlayerID = playerId;
        var storage = LootLockerStorage.Instance;
        // One job reads the card into the storage and a second waits for it, so this method
        // returns at once.
        var reading = StartJob(storage.RetrieveOtherPlayerCardRoutine(playerId));
        StartJob(Showing());

        IEnumerable<Wait> Showing()
        {
            Block(true);
            yield return Wait.For(reading);
            // If the storage holds no card after the read, nothing is shown, but the block is
            // still lifted below.
            if (storage.PlayerCard is { } card)
                PlayerCardDisplay(card, PlayerID);
            Block(false);
        }
    }

    /// <summary>
    /// Blocks input while the action runs. Its end event lifts the block; so does its end, should it fail without one.
    /// </summary>
    public void Blocked(Func<Job> action)
    {
        // The block goes up before the action starts. The other way round, an end event raised
        // during the start would be followed by a fresh block.
        Block(true);
        var job = action();
        StartJob(Watching());

        IEnumerable<Wait> Watching()
        {
            // Covers the exits that raise no end event: whatever way the job finishes, the wait
            // ends and input returns.
            yield return Wait.For(job);
            Block(false);
        }
    }

    // Heard only while the screen is shown, since the bus skips a component that is not running.
    protected override void Awake()
    {
        base.Awake();
        Listen<FriendsEvent>(OnFriendsEvent);
    }

    protected override void Update()
    {
        // Read every frame, so the light and its text follow the link without an event for each
        // change.
        var (colour, text) = StatusLook(Social.Client.Status);
        (DiscordStatusImage.Tint, DiscordStatusText.Text, DiscordStatusText.Tint) = (colour, text, colour);
    }

    private static void Block(bool on) => AlertPopupsManager.Instance.BlockInput(on, loading: true);
}
