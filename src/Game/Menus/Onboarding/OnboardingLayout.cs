/*
 * Builds the tutorials of the main menu and of a run. Each set goes to a TutorialPlayer on its own
 * canvas, with an overlay that draws the stages and a manager that starts them. When a tutorial
 * ends, its Ended callback calls the manager with true, which stores it as finished.
 */
using Tessaloom.Kit.Tutorials;

namespace Tessaloom.Menus.Onboarding;

/// <summary>What the tutorials say and point at. Their managers address tutorials and stages by position.</summary>
internal static class OnboardingLayout
{
    /// <summary>
    /// The order must match the numbers in OnboardingSceneManager_S02_MainMenu: 0 is how to play, 1
    /// the rewards, 2 the GIP card. A stage's second argument names the element to press, as "Play"
    /// does; a stage without one asks for a tap.
    /// </summary>
    public static void BuildForMenu(Node root)
    {
        var manager = new OnboardingSceneManager_S02_MainMenu();
        Build(
            root,
            manager,
            new Tutorial(
                new("The Count's horde stands between Vorn and his friend. And his dinner.", Icon: "castle"),
                new("Press <b>PLAY</b> to set out for the first stage.", "Play", "skull"))
            {
                Ended = () => manager.PlayTutorial01(true),
            },
            new Tutorial(
                new("Every stage that you clear leaves a reward: gold, gems and better gear.", Icon: "gift"),
                new("Collect them here.", "Rewards", "chest"))
            {
                Ended = () => manager.PlayTutorial02(true),
            },
            new Tutorial(
                new("A GIP card! You are now a Greatly Important Player.", Icon: "medal"),
                new("It opens the arcade's back rooms and its finest prizes. The arcade is on the <b>Shop</b> tab.", Icon: "arcade"))
            {
                Ended = () => manager.PlayTutorialOthers01(true),
            });
    }

    public static void BuildForRun(Node root)
    {
        var manager = new OnboardingSceneManager_S03_Gameplay();
        Build(
            root,
            manager,
            new Tutorial(
                new("Move with <b>WASD</b> or the <b>arrows</b>, or drag anywhere. Your weapons fire on their own.", Icon: "hand"),
                new("Gather the green crystals to level up and pick new weapons. Stay alive!", Icon: "xp"))
            {
                Started = manager.HelperPauseGame,
                Ended = () =>
                {
                    manager.HelperUnPauseGame();
                    manager.PlayTutorial01(true);
                },
            });
    }

    private static void Build(Node root, Component manager, params Tutorial[] tutorials)
    {
        // The player is made first, as the overlay subscribes to its StageChanged and the manager
        // reaches it through TutorialPlayer.Instance.
        var canvas = Ui.Canvas(root, CanvasOrder.Tutorial);
        canvas.AddChild(new TutorialOverlay(canvas.Add(new TutorialPlayer { Tutorials = tutorials })));
        canvas.Add(manager);
    }
}
