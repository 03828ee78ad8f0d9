/*
 * Builds the game-over screen in two steps: Screen makes the hidden layer that a game manager
 * requires, and Fill then puts the popup into it. When the layer is shown, Pause waits and Present
 * opens the popup with the tickets earned. Both doubling buttons end in Doubled, which withdraws
 * the offer.
 */
namespace Arcade;

/// <summary>The payout after a game, with the offer to double it once.</summary>
internal static class GameOverLayout
{
    // Long enough to see how it ended, and to stop tapping before there is a token to spend by accident.
    private const float PauseSeconds = 1;

    public static Element Screen(Canvas canvas) => canvas.AddChild(new Element().At(Anchor.Fill).Blocking().Hidden());

    public static void Fill(ArcadeGameManager game, Element verdict)
    {
        var behindAll = new Element().At(Anchor.Top, y: 340);
        var prize = Ui.Row(16, Ui.Icon("ticket", 170), Ui.Text("", TextStyles.Display.In(Palette.Gold)).As(out var reward));
        var video = Ui.Button(ButtonStyle.Confirm, "video", "Double").Named("Double by video").Flexed();
        var token = Ui.Button(ButtonStyle.Secondary, "token", "Double").Named("Double by token").Flexed();
        var offer = Ui.Text("Double your tickets for a video or a token", TextStyles.Hint);
        var doubling = Ui.Column(10, offer, Ui.Row(20, video, token));
        var popup = Ui.Popup(game.GameoverScreen, "Game Over", Ui.Column(
            22,
            verdict,
            Ui.Frame(Ui.Glow(420, ArcadeUi.NeonPink.WithAlpha(0.5f)), prize).Tall(190),
            doubling,
            Ui.Row(
                20,
                Ui.Button(ButtonStyle.Quiet, "Exit", game.Leave).Flexed(),
                Ui.Button(ButtonStyle.Primary, "Again", game.ReloadScene).Flexed()))).WithoutCloseButton();

        // As the first child it lies behind the rest of the panel, and so does the shower of
        // tickets.
        popup.Panel.AddChild(behindAll, index: 0);
        video.onUp = video.Add(new ArcadeWatchAdDoubleRewards
        {
            GameManager = game,
            TicketsReward = reward,
            OnWatchAdCompleted = Doubled,
        }).WatchAd;
        // The component sits on the button itself, because its OnEnable hides its own node when no
        // token is left.
        token.onUp = token.Add(new ArcadeUseGameTokenDoubleRewards
        {
            GameManager = game,
            TicketsReward = reward,
            GameTokenText = game.GameTokenText,
            OnUsedGameTokenToDoubleRewards = Doubled,
        }).UseGameToken;
        // ReloadScene deactivates this screen, which is how "Again" closes the popup.
        game.GameoverScreen.Add(new Hooks { Shown = Pause, Hidden = popup.Close });

        void Pause()
        {
            game.World.PlaySound("sfx/game-over");
            game.After(PauseSeconds, Present);
        }

        // The screen serves game after game, so each showing sets the amount anew and brings back
        // an offer that was used up. A game without tickets gets no offer. The token button is
        // switched on so that its OnEnable can check the wallet again.
        void Present()
        {
            (reward.Text, doubling.Active, token.Active) = ($"{game.TicketsEarned}", game.TicketsEarned > 0, true);
            popup.Open();
            Celebrate();
        }

        void Doubled()
        {
            // Hiding the row takes both buttons away, so a video and a token cannot both double
            // the same game.
            doubling.Active = false;
            Celebrate();
        }

        void Celebrate()
        {
            prize.Punch(0.3f, 0.4f);
            game.World.PlaySound("sfx/ticket");
            // One icon for each ticket up to 30: 12 tickets shower 12, and 500 shower 30.
            behindAll.Shower("ticket", Math.Min(game.TicketsEarned, 30));
        }
    }
}
