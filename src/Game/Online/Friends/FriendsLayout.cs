/*
 * Builds the friends screen and its popups under the home shell, then creates the
 * FriendsGuiManager that runs them. The controls come first, since the manager takes them all as
 * required properties; the handlers come last, since they call the manager. Finally a button on
 * the right of the shell opens the screen, and a click on a tab closes it. SendPanel and List make
 * the parts that need several controls handed back.
 */
using Tessaloom.Menus.Home;

namespace Tessaloom.Online.Friends;

/// <summary>The friends screen, opened from the battle tab: the link, then the friends, the requests received and those sent.</summary>
internal static class FriendsLayout
{
    public static void Build(HomeShell shell)
    {
        var light = Ui.Icon(Ui.ThemeSprite("dot"), 40);
        var statusText = Ui.Text("", TextStyles.Strong, TextAlign.Left);
        var refresh = Ui.IconButton("refresh").Named("Refresh");
        var status = Ui.Tile(Ui.Row(18, light, Ui.Text("Social", TextStyles.Hint), statusText.Flexed(), refresh)).Tall(150);

        var avatar = new Image { Sprite = Ui.IconSprite("profile") }.Sized(112);
        var linkedName = Ui.Text("", TextStyles.Heading, TextAlign.Left);
        var addFriend = Ui.Button(ButtonStyle.Primary, "plus", "Add Friend");
        var connectedAs = Ui.Tile(Ui.Row(
            22,
            Ui.Well(avatar).Padded(8, 8),
            Ui.Column(4, linkedName, Ui.Text("Linked account", TextStyles.Hint, TextAlign.Left)).Flexed(),
            addFriend));

        var notice = Ui.Paragraph("");
        var previous = Ui.Paragraph("", TextStyles.Hint);
        var connect = Ui.Button(ButtonStyle.Primary, "link", "Link Account");
        // The manager receives this whole tile as ConnectToDiscordButton, so hiding it removes the
        // notice, the earlier name and the button together.
        var linking = Ui.Tile(Ui.Column(18, Ui.Icon("friends", 150), notice, previous, connect)).Padded(40, 30);

        // Each call gives the column that the manager fills with rows and the page around it that
        // the tabs show.
        var (friends, friendsPage) = List("friends", "No friends here yet. Share your friend code to add some.");
        var (incoming, incomingPage) = List("mail", "No friend requests right now.");
        var (outgoing, outgoingPage) = List("mail", "You have no requests waiting for an answer.");
        var tabs = Ui.Tabs(("Friends", friendsPage), ("Requests", incomingPage), ("Sent", outgoingPage));
        // The pages share one frame and fill it; the tabs above were given the same three pages to
        // switch between.
        var lists = Ui.Frame(friendsPage.Fill(), incomingPage.Fill(), outgoingPage.Fill()).Flexed();

        // The page needs a close handler before the manager exists, and the manager needs the
        // page. The lambda reads this variable only when it is called, so it is enough that the
        // assignment below happens before anyone can close the page.
        FriendsGuiManager manager = null!;
        var page = Ui.Page("Friends", () => manager.ToggleFriendsPanel(false), Ui.Column(20, status, connectedAs, linking, tabs, lists).Padded(36, 24));
        shell.Panels.AddChild(page);

        // The panel's inner controls come back as out values: two go to the manager, and the
        // buttons are wired at the end.
        var send = SendPanel(shell, out var input, out var code, out var copy, out var sendButton);
        var options = Ui.Popup(shell.Panels, "Friend", Ui.Column(
            24,
            Ui.Button(ButtonStyle.Secondary, "profile", "View Card").As(out var viewCard),
            Ui.Button(ButtonStyle.Danger, "trash", "Remove Friend").As(out var remove)), width: 760);
        // Opened from the remove button of the options popup; only its yes button starts the
        // removal.
        var confirm = Ui.Popup(shell.Panels, "Remove Friend", Ui.Column(
            28,
            Ui.Paragraph("They leave your friends, and you leave theirs. A new request can bring them back."),
            Ui.Button(ButtonStyle.Danger, "trash", "Remove").As(out var yes)), width: 820);

        // Added to the page itself, so the manager lives on the same element that it shows and
        // hides as FriendsPanel.
        manager = page.Add(new FriendsGuiManager
        {
            FriendsPanel = page,
            ConnectToDiscordButton = linking,
            PoweredByDiscordText = notice,
            PreviousConnectionText = previous,
            ConnectedAsBar = connectedAs,
            ConnectedAsAvatarImage = avatar,
            ConnectedAsNameText = linkedName,
            DiscordStatusImage = light,
            DiscordStatusText = statusText,
            AddFriendButton = addFriend,
            SendFriendRequestPanel = send,
            NameInputField = input,
            MyULIDText = code,
            FriendOptionsPanel = options,
            ViewPlayerCardButton = viewCard,
            RemovePlayerButton = remove,
            RemovePlayerConfirmationPopup = confirm,
            RemovePlayerConfirmationPopupYesButton = yes,
            RefreshButton = refresh,
            FriendUIPrefab = FriendRowLayout.Build,
            ContentOutgoingRequestsList = outgoing,
            ContentIncomingRequestsList = incoming,
            ContentGameFriendsList = friends,
            PlayerCardDisplay = (card, id) =>
            {
                // Over the friend's options, which stay open under the card.
                var display = PlayerCards.PlayerCardDisplay.Instance;
                // The card display is shared with other screens through its Instance, so its
                // parent is raised first to put the card above the popups here; without a parent
                // the step is skipped.
                display.Card.Parent?.BringToFront();
                display.SetupCardAndShow(card, id);
            },
        });

        // Unlike the lambda given to the page, a method group takes its target at once, so these
        // lines must stay below the creation of the manager.
        connect.onUp = manager.ConnectToDiscord;
        refresh.onUp = manager.RefreshLists;
        addFriend.onUp = () => manager.ToggleSendFriendRequestPanel(true);
        // Closing goes through the manager so that the typed code is cleared as well; hiding the
        // popup alone would keep it.
        send.CloseButton.onUp = () => manager.ToggleSendFriendRequestPanel(false);
        (copy.onUp, sendButton.onUp) = (manager.CopyMyULIDToClipboard, manager.SendFriendRequest);
        // Submitting the text field sends the request just as the button does; the submitted value
        // is ignored because the manager reads the field itself.
        input.Submitted += _ => manager.SendFriendRequest();
        options.CloseButton.onUp = () => manager.ToggleFriendOptionsPanel(false);

        shell.RightButtons.With(Ui.CaptionedButton("friends", "Friends", () => manager.ToggleFriendsPanel(true)));
        // The popups hang from the shell's panels and not from the page, so hiding the page would
        // leave them open; each is closed by its own call.
        shell.ClosedByTabClick.Add(() =>
        {
            manager.ToggleSendFriendRequestPanel(false);
            manager.ToggleFriendOptionsPanel(false);
            manager.ToggleFriendsPanel(false);
        });
    }

    /// <summary>
    /// Lays out the player's own code with a copy button above the field for a friend's code. The
    /// code label starts empty and is filled each time the manager toggles the panel.
    /// </summary>
    private static Popup SendPanel(HomeShell shell, out TextField input, out Label code, out Button copy, out Button send) =>
        Ui.Popup(shell.Panels, "Add Friend", Ui.Column(
            24,
            Ui.Text("Your friend code", TextStyles.Hint),
            Ui.Row(16, Ui.Pill(Ui.Text("", TextStyles.Strong).As(out code)).Tall(96).Flexed(), Ui.IconButton("copy").Named("Copy").As(out copy)),
            Ui.Paragraph("Give it to a friend, or type theirs here.", TextStyles.Hint),
            Ui.Input("Friend code", 64).As(out input),
            Ui.Button(ButtonStyle.Primary, "mail", "Send Request").As(out send)));

    /// <summary>A scrolling list, and what it shows while it is empty.</summary>
    private static (Stack Rows, Element Page) List(string icon, string empty)
    {
        var rows = Ui.Column(14);
        var note = Ui.EmptyNote(icon, empty);
        var page = Ui.Well(Ui.Frame(Ui.Scroll(rows).Fill(), note.At(Anchor.Center)));
        // Checks the number of rows each frame, so the note appears and goes without the manager
        // having to report changes.
        page.Add(new EveryFrame(_ => note.Active = rows.Children.Count == 0));
        return (rows, page);
    }
}
