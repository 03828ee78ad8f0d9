/*
 * Builds the popups for rules, scores and the token offer on a given canvas. Rules is layout
 * alone, Board attaches a leaderboard manager to its list, and TokenOffer ties its button to a
 * rewarded video and runs the caller's action once the token is earned.
 */
using Tessaloom.Online.Leaderboards;
using Tessaloom.Online.PlayerCards;

namespace Arcade;

/// <summary>The panels that both games open: rules, board, and the offer of a token for a video.</summary>
internal static class ArcadePopups
{
    /// <summary>
    /// Each pair of icon name and text becomes one card, in the order given.
    /// </summary>
    public static Popup Rules(Canvas canvas, float width, params (string Icon, string Text)[] rules) => Ui.Popup(
        canvas,
        "How to Play",
        Ui.Column(14, rules.Select(rule =>
            Ui.Card(Ui.Row(24, Ui.Icon(rule.Icon, 104), Ui.Paragraph(rule.Text, TextStyles.OnCard, TextAlign.Left).Flexed()))
                .Padded(new Insets(26, 10, 26, 20)))),
        width);

    /// <summary>The game's board, whose rows open the players' cards.</summary>
    public static LeaderboardGuiManager Board(Canvas canvas, LeaderboardList list, float height)
    {
        var board = Ui.Popup(canvas, "Top Scores", Ui.Column(0, (Element)list.Node).Tall(height))
            .Add(new LeaderboardGuiManager { Highscores = list });
        // Built along with the board, so a caller of Board need not do it.
        PlayerCardLayout.Build(canvas);
        return board;
    }

    public static Popup TokenOffer(Canvas canvas, Action paid)
    {
        var watch = Ui.Button(ButtonStyle.Confirm, "video", "Watch video");
        var popup = Ui.Popup(canvas, "Out of Tokens", Ui.Column(
            28,
            Ui.Frame(Ui.Rays(420, ArcadeUi.NeonPink), Ui.Icon("token", 220).Pulsing()).Tall(300),
            Ui.Paragraph("A game costs one token. Watch a short video and this one is on the house."),
            watch));

        // The handler is set last because the popup needs the button as content and the video
        // component needs the popup to sit on.
        watch.onUp = popup.Add(new ArcadeWatchAdForGameToken { OnWatchAdCompleted = Paid }).WatchAd;
        return popup;

        void Paid()
        {
            // The token is in the wallet by now, so the caller's action can spend it with the
            // offer already closed.
            popup.Close();
            popup.World.PlaySound("sfx/token");
            paid();
        }
    }
}
