/*
 * Lays out the whacking game's screen and connects it to its GameManager. The controls are made
 * first because the manager takes them as properties; the holes and the mallet follow because they
 * need the manager. One IntVariable carries the tickets from the game to the readout. Per-frame
 * hooks and visibility hooks handle the lamps, the clock's colour and the cheer, so GameManager
 * knows nothing of them.
 */
using ProgressionSystem;
using Tessaloom.Online.Leaderboards;

namespace Arcade.WhackADavadu;

/// <summary>The cabinet, with the score under its marquee, nine holes and the Play button on its deck.</summary>
internal static class WhackLayout
{
    private const int Side = 3;

    public static void Build(Node root)
    {
        // The button callbacks capture this variable before the manager exists. They may only run
        // after the assignment below.
        GameManager game = null!;
        var canvas = Ui.Canvas(root);
        var score = new IntVariable();
        var cabinet = new Image { Sprite = Art.Sprite("arcade/whack/cabinet") }.Sized(1080, 1770).At(Anchor.Bottom).With(
            Bulbs(),
            Ui.Text("WHACK-A-DAVADU", TextStyles.Display.Sized(88).In(Palette.Gold)).Sized(820, 130).At(Anchor.Top, y: 74),
            Readout("clock", ArcadeUi.NeonBlue, out var time).At(Anchor.Top, -225, 312),
            Readout("ticket", ArcadeUi.NeonPink, out var points).At(Anchor.Top, 225, 312),
            Ui.Text("").Wide(620).At(Anchor.Top, y: 1506).As(out var best),
            ArcadeUi.PlayButton(() => game.StartGame()).At(Anchor.Bottom, y: -40).As(out var play),
            Ui.Text("WHACK!", TextStyles.Display.In(ArcadeUi.NeonBlue)).Pulsing().At(Anchor.Bottom, y: -64)
                .Hidden().As(out var cheer));
        var back = Ui.BackButton(() => game.Leave());
        var ranks = Ui.IconButton("trophy").Named("Ranks");
        var help = Ui.IconButton("question", () => game.OpenRulesInfobox(true)).Named("Rules");
        var bar = Ui.Row(16, back, Ui.Spring(), ranks, help, ArcadeUi.Counter("token", out var tokens)).Tall(150).Padded(24, 0);
        canvas.With(ArcadeUi.Carpet(), cabinet, bar.At(Anchor.TopEdge));

        var board = ArcadePopups.Board(
            canvas, LeaderboardListLayout.Build(LootLockerLeaderboard.LeaderboardKey_Arcade_WhackADavadu_PersonalHighscore), 1240);
        game = root.Add(new GameManager
        {
            Tickets = score,
            WaitingControls = [play, ranks, help],
            OutOfTimeText = Ui.Text("Out of time!", TextStyles.Title),
            BombText = Ui.Text("That was a bomb!", TextStyles.Title),
            GameoverScreen = GameOverLayout.Screen(canvas),
            RulesInfobox = Rules(canvas),
            WatchAdPopup = ArcadePopups.TokenOffer(canvas, () => game.UpdateUI()),
            TimeText = time,
            GameTokenText = tokens,
            HighscoreText = best,
        });
        // Takes the manager itself, so it cannot be part of the initializer above.
        GameOverLayout.Fill(game, Ui.Frame(game.OutOfTimeText, game.BombText));

        for (var i = 0; i < Side * Side; i++)
        {
            // Build also adds the target to game.Moles, so the indices run left to right, then
            // down.
            var hole = HoleLayout.Build(game, cabinet);
            // Lower rows spread wider, by 12 a row. Hole 5 is in column 2 of row 1: x is 1 * 288
            // and y is 484 + 310 = 794.
            cabinet.AddChild(hole.At(Anchor.Top, (i % Side - 1) * (276 + i / Side * 12), 484 + i / Side * 310));
        }

        // Added after the holes so that it is drawn over them.
        cabinet.AddChild(new Mallet(game).At(Anchor.TopLeft));
        points.Following(score);
        ranks.onUp = () => board.ToggleLeaderboardPanel(true);
        // Play is one of the waiting controls, so the cheer takes its place when a game begins and
        // gives it back at the reset.
        play.Add(new Hooks { Shown = () => cheer.Active = false, Hidden = () => cheer.Active = true });
        // Red marks the last six seconds of a running game; time won by a hit can turn it blue
        // again.
        time.Add(new EveryFrame(_ => time.Tint = game is { Playing: true, TimeRemaining: < 6 } ? Palette.Red : ArcadeUi.NeonBlue));
    }

    /// <summary>
    /// Hands the figure's label back to the caller, which gives it to the manager or binds it to
    /// the score.
    /// </summary>
    private static Stack Readout(string icon, Color color, out Label figure) =>
        Ui.Row(10, Ui.Icon(icon, 96), Ui.Text("0", TextStyles.Display).Set(label => label.Tint = color).Flexed().As(out figure))
            .Sized(360, 130);

    /// <summary>Two sets of lamps that take turns.</summary>
    private static Image Bulbs()
    {
        var (a, b) = (Art.Sprite("arcade/whack/bulbs-a"), Art.Sprite("arcade/whack/bulbs-b"));
        var bulbs = new Image().Sized(1080, 280).At(Anchor.Top);
        // Each set shows for half of every second: a at 7.3, b at 7.8.
        bulbs.Add(new EveryFrame(_ => bulbs.Sprite = bulbs.World.Clock.RealTime % 1 < 0.5f ? a : b));
        return bulbs;
    }

    /// <summary>
    /// These texts repeat numbers that are set in GameManager, the points, the seconds and the ten
    /// tickets a level, so a change there must be made here too.
    /// </summary>
    private static Popup Rules(Canvas canvas) => ArcadePopups.Rules(
        canvas,
        920,
        ("arcade/whack/mole", "Whack a Davadu for <b>1 ticket</b> and one more second on the clock."),
        ("arcade/whack/mole-hat", "A hard hat takes two whacks and pays <b>3 tickets</b>."),
        ("clock", "Each one that gets away costs you <b>2 seconds</b>."),
        ("arcade/whack/bomb", "Leave the bombs alone: one whack ends the game."),
        ("ticket", "Every 10 tickets they come faster, and bring a friend."));
}
