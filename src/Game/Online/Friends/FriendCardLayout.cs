/*
 * Builds one popup under the given parent and returns a delegate that writes a card's values into
 * the popup's labels and opens it, so the same controls serve each player shown.
 */
using Tessaloom.Online.Records;

namespace Tessaloom.Online.Friends;

/// <summary>A friend's card as the friends screen shows it: their name and how far they have come.</summary>
internal static class FriendCardLayout
{
    public static Action<LLPlayerCard, string> Build(Element parent)
    {
        var popup = Ui.Popup(parent, "Player Card", Ui.Column(
            24,
            Ui.Text("", TextStyles.Title).As(out var name),
            Ui.Row(24, Stat("skull", out var kills), Stat("map", out var campaign)),
            Ui.Text("", TextStyles.Hint).As(out var social)), width: 860);

        return (card, _) =>
        {
            name.Text = Markup.Escape(card.PlayerName);
            kills.Text = Ui.Number(card.TotalKills);
            // Hundreds and remainder are two parts of one number: 304 shows as C3-S4. Below 100
            // the first part would be 0, so a dash is shown instead.
            campaign.Text = card.Campaign < 100 ? "-" : $"C{card.Campaign / 100}-S{card.Campaign % 100}";
            social.Text = card.DiscordUsername == "" ? "" : $"@{Markup.Escape(card.DiscordUsername)}";
            popup.Open();
        };
    }

    private static Image Stat(string icon, out Label value) =>
        Ui.Card(Ui.Row(14, Ui.Icon(icon, 64), Ui.Text("", TextStyles.Heading).As(out value))).Wide(320);
}
