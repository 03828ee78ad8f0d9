/*
 * Runs the same walk in a new game for each listed language: the hub, four tabs, then the
 * artifacts after a few were received.
 */
using Tessaloom.Foundation.Settings;
using Tessaloom.Harness;

namespace Tessaloom.Tools.Tour;

/// <summary>The main menu and an artifact in each language that has a pack.</summary>
internal sealed class LanguagesTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        foreach (var language in (Languages[])[Languages.CZE, Languages.ZH_CN])
        {
            using var game = HeadlessGame.AtMenu(configure: options =>
                options with { Settings = settings => settings with { Language = language } });
            // Keeps the pictures of the languages apart, as in "zh_cn-hub".
            var prefix = language.ToString().ToLowerInvariant();
            camera.Shot(game, $"{prefix}-hub");
            foreach (var tab in (string[])["Shop", "Gear", "Modes", "Library"])
            {
                // Controls are tapped by the same English names in both languages, so these names
                // do not depend on the text on screen.
                game.Tap($"{tab} tab");
                camera.Shot(game, $"{prefix}-{tab.ToLowerInvariant()}", 1);
            }

            game.Receive(1, "MADragonEgg", "MALuckyClover", "MAWarHorn", "MASunIdol");
            game.TapAll("Gear tab", "Artifacts");
            camera.Shot(game, $"{prefix}-artifacts");
            game.Tap("Dragon Egg");
            camera.Shot(game, $"{prefix}-artifact");
        }
    }
}
