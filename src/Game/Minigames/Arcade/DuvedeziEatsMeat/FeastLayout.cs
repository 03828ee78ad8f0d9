/*
 * Assembles the whole room: the hall and its actors first, then the screen, then the GameManager
 * that ties them together, and last the parts that need a finished manager. Controls reach the
 * manager through lambdas over a local variable, and the manager reaches the screen through the
 * elements handed to it. The hookables copy and the ticket variable are shared between the manager
 * and the parts that display them.
 */
using ProgressionSystem;
using Tessaloom.Kit.Feedbacks;
using Tessaloom.Online.Leaderboards;

namespace Arcade.DuvedeziEatsMeat;

/// <summary>The hook-and-eat room: the hall, and the screen that lies over it.</summary>
internal static class FeastLayout
{
    public static void Build(Node root, bool forDevelopers)
    {
        // Declared early because the buttons below capture it. Their lambdas read the variable
        // only when they run, so none of them may be called before the manager is assigned further
        // down.
        GameManager game = null!;
        var (camera, duvedezi, hook) = (FeastSet.Hall(root), FeastSet.Character(root), FeastSet.Hook(root));
        // The talker, the manager and the hookables infobox all receive this one copy, so the
        // counts that the manager raises are made on the same objects that the others hold.
        var hookables = Catalogue.Get<HookablesObject>(HookablesObject.Feast).Runtime();
        var canvas = Ui.Canvas(root);
        // The manager gets this as its Tickets and the counter on the playing screen follows it,
        // so neither needs to know the other.
        var earned = new IntVariable();

        var ranks = Ui.CaptionedButton("trophy", "Ranks");
        var waiting = Ui.Frame(
            Ui.Solid(Palette.Ink).Tall(136).Padded(24, 0).At(Anchor.TopEdge).With(Ui.Row(
                16, Ui.BackButton(() => game.Leave()), Ui.Spring(), ArcadeUi.Counter("token", out var tokens)).Fill()),
            ArcadeUi.Neon(ArcadeUi.NeonPink, Ui.Text("DUVEDEZI EATS MEAT", TextStyles.Display.Sized(80).In(Palette.Gold)))
                .Padded(70, 36).At(Anchor.Top, y: 146),
            Ui.Column(
                16,
                Ui.CaptionedButton("question", "Rules", () => game.OpenRulesInfobox(true)),
                Ui.CaptionedButton("arcade/feast/drumstick", "Hookables", () => game.OpenHookablesInfobox(true)),
                ranks).At(Anchor.Left, 190, -50),
            Ui.Column(16, Ui.Text("", TextStyles.Heading).As(out var best), ArcadeUi.PlayButton(() => game.StartGame()))
                .At(Anchor.Bottom, y: -60)).At(Anchor.Fill);
        var playing = Ui.Frame(
            ArcadeUi.Counter("arcade/feast/gold-ore", out var gold).At(Anchor.TopLeft, 24, 24),
            ArcadeUi.Counter("ticket", out var tickets).At(Anchor.TopRight, -24, 24)).At(Anchor.Fill);
        // Face and text are separate children of the canvas at the same anchor and height.
        // FeastScreen switches only the face, and the face is added first.
        var clockFace = Ui.Pill(Ui.Frame()).Sized(250, 100).At(Anchor.Top, y: 18);
        var clock = Ui.Text("", TextStyles.Title).Sized(220, 100).At(Anchor.Top, y: 18);
        var hunger = FeastHud.HungerBar(duvedezi.Health).At(Anchor.Center, y: 150);
        // Both upgrade buttons are put on the canvas and not inside the playing frame, so they
        // stay in view while waiting and are only made unusable.
        var speed = FeastHud.Upgrade("Hook Speed", "energy", hook.Speed, hook.TryUpgradeHookSpeed);
        var size = FeastHud.Upgrade("Hook Size", "arcade/feast/hook", hook.Size, hook.TryUpgradeHookSize);
        var floater = new Floater().At(Anchor.Center, 230, 20);
        canvas.With(waiting, playing, clockFace, clock, hunger, floater)
            .With(speed.At(Anchor.BottomLeft, 24, -20), size.At(Anchor.BottomRight, -24, -20));
        var talker = FeastHud.Talker(canvas, hookables);

        var list = LeaderboardListLayout.Build(
            LootLockerLeaderboard.LeaderboardKey_Arcade_DuvedeziEatsMeat_PersonalHighscore, isSurvivalTime: true);
        var board = ArcadePopups.Board(canvas, list, 740);
        game = root.AddChild(new Node("Game")).Add(new GameManager
        {
            Tickets = earned,
            Hookables = hookables,
            Spawner = FeastSet.Spawner(root, camera, duvedezi),
            PlayerHook = hook,
            PlayerDuvedezi = duvedezi,
            PopupTalkerManager = talker,
            Screen = new FeastScreen
            {
                WhileWaiting = waiting,
                WhilePlaying = playing,
                TimeTextImageBG = clockFace,
                DuvedeziHPBar = hunger,
                GoldOresText = gold,
                UpgradeButtons = [speed, size],
            },
            GameoverScreen = GameOverLayout.Screen(canvas),
            RulesInfobox = Rules(canvas),
            HookablesInfobox = HookablesLayout.Build(canvas, hookables),
            WatchAdPopup = ArcadePopups.TokenOffer(canvas, () => game.UpdateUI()),
            TimeText = clock,
            GameTokenText = tokens,
            HighscoreText = best,
        });
        // The verdict copies the clock's text at the moment it is shown. UpdateUI sets the clock
        // back to zero, so it must not run between the end of the game and the showing of this
        // text.
        var verdict = Ui.Text("", TextStyles.Title);
        verdict.Add(new Hooks { Shown = () => verdict.Text = $"Lasted {clock.Text}" });
        // The manager needs the game-over screen when it is created, and the content of that
        // screen needs the manager, so the screen is made empty above and filled here.
        GameOverLayout.Fill(game, verdict);

        tickets.Following(earned);
        // Set here and not where the button is made, because the board does not exist until the
        // canvas has been filled.
        ranks.onUp = () => board.ToggleLeaderboardPanel(true);
        game.Ate += eaten => ShowMouthful(eaten, duvedezi.Node, floater);
        if (forDevelopers)
            waiting.AddChild(OrientationSwitch(canvas.Add(new TestCanvasOrientationToggle { MainCam = camera, Canvas = canvas })));
    }

    /// <summary>
    /// Shows the effect of a mouthful at the character. A value of 50 gives crumbs and a mint
    /// "+50", 0 gives stars and no number, and -30 gives a red "-30" without a spray, leaving the
    /// burst to the thing's own particle effect.
    /// </summary>
    private static void ShowMouthful(FlyingObject eaten, Node duvedezi, Floater floater)
    {
        duvedezi.Punch(0.22f);
        if (eaten.HpEffect >= 0)
            Bursts.Emit(FeastSet.Spray(eaten.HpEffect > 0 ? "arcade/feast/crumb" : "arcade/whack/star"), duvedezi.Position, 12);

        if (eaten.HpEffect != 0)
            floater.Show($"{eaten.HpEffect:+0;-0}", eaten.HpEffect > 0 ? Palette.Mint : Palette.Red);
    }

    private static Stack OrientationSwitch(TestCanvasOrientationToggle toggle) =>
        Ui.Row(16, Ui.IconButton("phone", toggle.SetPortrait), Ui.IconButton("monitor", toggle.SetLandscape))
            .At(Anchor.TopLeft, 150, 12);

    /// <summary>
    /// These texts restate rules kept elsewhere and must change with them: FlyingObjectRef tints
    /// the halo red for a negative HpEffect, and GameManager clears gold and upgrades in Reset.
    /// </summary>
    private static Popup Rules(Canvas canvas) => ArcadePopups.Rules(
        canvas,
        1400,
        ("arcade/feast/hook", "Tap to throw the hook. Aim ahead: it has to get there first."),
        ("arcade/feast/drumstick", "Duvedezi is always starving. Feed him meat and last as long as you can."),
        ("arcade/feast/cleaver", "He eats whatever you hook. Anything that glows <b>red</b> will hurt."),
        ("arcade/feast/gold-ore", "Gold ore buys a faster or a bigger hook for the rest of the game."),
        ("ticket", "Every catch pays tickets, even the painful ones."));
}
