/*
 * Takes one new player through the story slides and the tutorial to the hub, then through the
 * profile, a change of name and the screens behind the settings.
 */
using Tessaloom.Harness;

namespace Tessaloom.Tools.Tour;

/// <summary>What a new player meets in the main menu, then the profile and the settings.</summary>
internal sealed class HomeTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        // Onboarding has to be switched on before the menu is reached, or there would be no slides
        // to photograph.
        using var game = new HeadlessGame { SkipsOnboarding = false };
        game.ReachMenu("vorn@example.org");
        // The picture comes before the tap, so "story-1" is the slide shown on arrival, and the
        // sixth tap leads on to the tutorial.
        for (var slide = 1; slide <= 6; slide++)
        {
            camera.Shot(game, $"story-{slide}");
            game.Tap("Next slide");
        }

        camera.Shot(game, "tutorial-welcome");
        game.Tap("Continue");
        camera.Shot(game, "tutorial-play");
        game.Tap("Skip");
        camera.Shot(game, "hub");

        game.Tap("Profile");
        camera.Shot(game, "profile");
        game.Tap("Change name");
        game.Type("Your new name", "Vorn the Bold");
        camera.Shot(game, "rename");
        game.Tap("Save");
        game.Tap("Close");

        game.Tap("Settings");
        camera.Shot(game, "settings");
        game.Tap("Credits");
        camera.Shot(game, "credits");
        game.Tap("Back");
        game.Tap("Dev Note");
        camera.Shot(game, "developer-note");
        game.Tap("Close");
        game.Tap("Settings");
        game.Tap("Stickers");
        camera.Shot(game, "stickers");
    }
}
