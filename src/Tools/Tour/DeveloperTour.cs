/*
 * Photographs the developer screens of one game that was started with Dev on. F1 opens the cheats,
 * and the later taps rely on what the taps before them opened, so their order matters.
 */
using Tessaloom.Harness;

namespace Tessaloom.Tools.Tour;

/// <summary>The makers' tools.</summary>
internal sealed class DeveloperTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        using var game = HeadlessGame.AtMenu(configure: options => options with { Dev = true });
        game.Press(Key.F1);
        camera.Shot(game, "cheats");
        game.Tap("Device");
        game.Tap("Developer tools");
        game.Tap("Log console");
        camera.Shot(game, "device-and-log");
        game.Tap("Save file");
        camera.Shot(game, "save-file");
        game.Tap("Share log");
        camera.Shot(game, "share");
    }
}
