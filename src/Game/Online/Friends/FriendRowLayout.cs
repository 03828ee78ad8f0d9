/*
 * Builds one detached row of the friends screen: a strip, a picture, three lines of text and the
 * buttons of each kind of row, inside one tile. The controls are handed to a FriendUIElement on
 * that tile, which later fills them and decides which buttons show. FriendsLayout passes Build to
 * the screen as its row factory, so each call makes a new set of controls.
 */
namespace Tessaloom.Online.Friends;

internal static class FriendRowLayout
{
    /// <summary>One row, with every button that any kind of row shows; the row hides those it does not need.</summary>
    public static FriendUIElement Build()
    {
        var bar = Ui.Solid(Color.Black).Wide(18);
        var avatar = new Image { Sprite = Ui.IconSprite("profile") }.Sized(96);
        var name = Ui.Text("", TextStyles.Strong, TextAlign.Left);
        var status = Ui.Text("", TextStyles.Hint.Sized(26), TextAlign.Left);
        var kind = Ui.Text("", TextStyles.Tag, TextAlign.Left).Hidden();
        var cancel = Ui.IconButton("close", size: 100, style: ButtonStyle.Danger).Named("Cancel Request");
        var accept = Ui.IconButton("check", size: 100, style: ButtonStyle.Confirm).Named("Accept");
        var decline = Ui.IconButton("close", size: 100, style: ButtonStyle.Danger).Named("Decline");
        var kick = Ui.IconButton("trash", size: 100, style: ButtonStyle.Danger).Named("Kick");
        var options = Ui.IconButton("gear", size: 100).Named("Options");
        // One container holds both answers, so the row shows or hides them with a single Active
        // flag.
        var answers = Ui.Row(12, accept, decline);

        var row = Ui.Row(18, bar, avatar, Ui.Column(2, name, status, kind).Flexed(), cancel, answers, kick, options)
            .Set(stack => stack.Across = Align.Stretch);
        var tile = Ui.Tile(row).Tall(150).Padded(new Insets(0, 14, 22, 22));
        var element = tile.Add(new FriendUIElement
        {
            FriendBarImage = bar,
            FriendAvatarImage = avatar,
            FriendNameText = name,
            FriendStatusText = status,
            FriendRelationshipTypeText = kind,
            CancelOutgoingRequestButton = cancel,
            AcceptDeclineIncomingRequestButtons = answers,
            KickExFriendButton = kick,
            OptionsButton = options,
        });

        (cancel.onUp, accept.onUp, decline.onUp) = (element.CancelOutgoingRequest, element.AcceptIncomingRequest, element.DeclineIncomingRequest);
        (kick.onUp, options.onUp) = (element.KickExFriend, () => element.ToggleFriendOptionsPanel(true));
        // The caller gets the component and places the row in a list through its Node.
        return element;
    }
}
