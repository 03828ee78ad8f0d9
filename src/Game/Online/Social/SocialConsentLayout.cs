/*
 * Builds the consent popup under a given node and ties its buttons to a SocialConsentWindow, which
 * later opens it through Ask and passes on the player's choice.
 */
namespace Tessaloom.Online.Social;

internal static class SocialConsentLayout
{
    public static SocialConsentWindow Build(Node parent)
    {
        var canvas = Ui.Canvas(parent, CanvasOrder.Video);
        var agree = Ui.Button(ButtonStyle.Confirm, "check", "Authorize");
        var refuse = Ui.Button(ButtonStyle.Quiet, "Cancel");
        // Left empty here; Ask writes the player's name into it before the window opens.
        var account = Ui.Text("", TextStyles.Hint);
        var window = Ui.Popup(canvas, "Link Account", Ui.Column(
            26,
            Ui.Row(28, Ui.Icon("castle", 120), Ui.Icon("link", 80), Ui.Icon("friends", 120)),
            Ui.Paragraph("Vorn would like to use your social account."),
            Ui.Well(Ui.Column(
                14,
                Point("profile", "Know your name and picture"),
                Point("friends", "See and change your friends and requests"),
                Point("chat", "Show your friends what you are playing"))),
            account,
            Ui.Row(24, refuse.Flexed(), agree.Flexed()).Set(row => row.Across = Align.Stretch)));

        // Created before the handlers are set because they capture it. Closing the window counts
        // as a refusal, so the asker gets an answer whichever button ends the question.
        var consent = canvas.Add(new SocialConsentWindow { Window = window, Account = account });
        (agree.onUp, refuse.onUp, window.CloseButton.onUp) = (() => consent.Answer(true), () => consent.Answer(false), () => consent.Answer(false));
        return consent;
    }

    private static Stack Point(string icon, string text) =>
        Ui.Row(20, Ui.Icon(icon, 64), Ui.Text(text, TextStyles.Body, TextAlign.Left).Flexed()).Padded(12, 6);
}
