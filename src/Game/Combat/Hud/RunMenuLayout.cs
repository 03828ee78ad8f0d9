/*
 * Builds the element tree of the in-run menu and the manager that controls it. Build first creates
 * the screens as properties of a new GameplayMenuManager, then hangs those same elements on one
 * canvas and adds the manager to it as a component. The pause and level-up screens are made here
 * as parked screens, with Around for their layout, while the end screens come from
 * EndScreensLayout.
 */
using ProgressionSystem;
using Tessaloom.Combat.Level;

namespace Tessaloom.Combat.Hud;

/// <summary>The in-run menu of the game room and the ventures.</summary>
public static class RunMenuLayout
{
    /// <param name="hud">What the room shows over the stick and under the screens.</param>
    /// <param name="heldWeapons">The middle of the pause screen.</param>
    /// <param name="cards">The middle of the level-up screen.</param>
    /// <param name="title">For a room without chapter and stage.</param>
    public static GameplayMenuManager Build(
        Node root, LevelManagerTessaloom level, IEnumerable<Element> hud, Element heldWeapons, Element cards, string title = "")
    {
        var menu = new GameplayMenuManager
        {
            JoystickMovement = new FloatingStick(),
            ConversationDimmedOverlay = Ui.Solid(Color.Clear).At(Anchor.Fill).Hidden(),
            BossAlert = HudLayout.BossAlert(),
            PauseScreen = Pause(heldWeapons, title),
            ChooseWeaponAbilityScreen = Choice(cards),
            RetryScreen = EndScreensLayout.Retry(level),
            DefeatScreen = EndScreensLayout.Defeat(level, title),
            VictoryScreen = EndScreensLayout.Victory(level, title),
            RewardsInventoryOverlayScreen = EndScreensLayout.Rewards(root),
        };

        // Order matters here: the room's own hud goes in after the stick and before the screens,
        // so that it lies between them.
        return Ui.Canvas(root).Named("Run menu")
            .With(HudLayout.Vignette(), menu.JoystickMovement, menu.ConversationDimmedOverlay)
            .With(hud)
            .With(HudLayout.PauseButton(), menu.BossAlert, menu.PauseScreen, menu.ChooseWeaponAbilityScreen)
            .With(menu.RetryScreen, menu.DefeatScreen, menu.VictoryScreen, menu.RewardsInventoryOverlayScreen)
            .Add(menu);
    }

    /// <summary>
    /// The given title lasts only in modes LevelChapterStage has no wording for; in the others it
    /// is overwritten on enabling.
    /// </summary>
    internal static Label Title(string title) =>
        Ui.Text(title, TextStyles.Heading.In(Palette.Gold)).Set(label => label.Add(new LevelChapterStage()));

    private static ParkedScreen Pause(Element heldWeapons, string title)
    {
        // The manager is looked up at the press, since this runs while it is still being
        // constructed.
        var resume = Ui.Button(ButtonStyle.Primary, "play", "Resume", () => GameplayMenuManager.Instance.UnPauseGame());
        resume.Shortcut = Key.Escape;
        var (warning, run) = (Ui.Text("Leaving gives up this run's gold.", TextStyles.Hint), RunVariables.Current);
        // Checked anew at each showing, so 0 gold and 3 kills show the warning and an untouched
        // run hides it. Alpha keeps its place in the column.
        warning.Add(new Hooks { Shown = () => warning.Alpha = run.GoldEarned.Value + run.MobsKilled.Value > 0 ? 1 : 0 });
        return new ParkedScreen(Ui.Panel(heldWeapons), Around(
            Ui.Column(20, Ui.Ribbon(Ui.Text("Paused", TextStyles.Title)).Wide(640), Title(title)),
            gap: 420,
            Ui.Column(
                28,
                resume.Sized(560, 150),
                Ui.Button(ButtonStyle.Quiet, "home", "Leave", GameplayMenuManager.LeaveGameRoom).Wide(560),
                warning)));
    }

    /// <summary>
    /// The cards are the display itself, so they stay active while the screen is hidden.
    /// </summary>
    private static ParkedScreen Choice(Element cards) => new(cards, Around(
        Ui.Frame(Ui.Rays(760, Palette.Gold.WithAlpha(0.45f)), Ui.Ribbon(Ui.Text("Level up!", TextStyles.Title)).Wide(640)),
        gap: 1380,
        Ui.Text("Choose one", TextStyles.Heading)));

    /// <summary>Two groups on either side of a gap in the very middle of the screen.</summary>
    private static Element Around(Element above, float gap, Element below) => Ui.Column(
        gap,
        Ui.Frame(above.Aligned(Anchor.Bottom)).Flexed(),
        Ui.Frame(below.Aligned(Anchor.Top)).Flexed()).At(Anchor.Fill);
}
