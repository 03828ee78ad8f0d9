/*
 * Switches one game to its sideways menu, photographs the tabs and then the panels opened from the
 * battle tab, and switches back.
 */
using Tessaloom.Harness;

namespace Tessaloom.Tools.Tour;

/// <summary>The main menu on its side: every tab and the panels that the hub opens, then back upright.</summary>
internal sealed class PcTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        using var game = HeadlessGame.AtMenu();
        game.Tap("PC Mode");
        camera.Shot(game, "battle", 1);
        foreach (var tab in (string[])["Shop", "Gear", "Modes", "Library"])
        {
            game.Tap($"{tab} tab");
            camera.Shot(game, tab.ToLowerInvariant(), 1);
        }

        // The loop above ends in the library, and the panels' buttons are on the battle tab.
        game.Tap("Battle tab");
        (string Button, string Name, string Leave)[] panels =
            [("Rewards", "rewards", "Back"), ("Daily", "daily", "Close"), ("Free", "free-gems", "Close"), ("Settings", "settings", "Back")];
        foreach (var (button, name, leave) in panels)
        {
            game.Tap(button);
            camera.Shot(game, name, 1);
            game.Tap(leave);
        }

        // Goes back to the upright menu, to show that the switch works both ways.
        game.Tap("Mobile");
        camera.Shot(game, "upright-again", 1);
    }
}
