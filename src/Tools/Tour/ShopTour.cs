/*
 * Taps through the shop in one game, taking a picture at each stop. The order matters, because
 * purchases, gifts and gems carry over from step to step: the gifts are used up before the gems
 * for the skin pack are granted. The last part restarts the game at two later times to reach the
 * secret shops.
 */
using Tessaloom.Harness;
using ZOreraveva;

namespace Tessaloom.Tools.Tour;

/// <summary>Every shelf of the shop, a supply box being opened, and the two secret shops in their seasons.</summary>
internal sealed class ShopTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        using var game = HeadlessGame.AtMenu();
        game.Tap("Shop tab");
        camera.Shot(game, "supplies");
        game.Tap("Chances");
        camera.Shot(game, "chances");
        game.TapAt(Vector2.One);
        game.Tap("Supply Box");
        camera.Shot(game, "purchase");
        game.Tap("Buy");
        camera.Shot(game, "box-closed");
        // Nothing is tapped between these two pictures: the box opens by itself, and 0.9 seconds
        // catches it midway.
        camera.Shot(game, "box-bursting", settleSeconds: 0.9f);
        game.WaitFor("Collect");
        camera.Shot(game, "box-opened");
        game.Tap("Collect");
        game.Tap("Free Gems");
        game.Tap("Cart of gold");
        game.Tap("Close");
        camera.Shot(game, "gold");

        // The gems' first gift of the day was taken above; four videos use up the rest.
        for (var video = 0; video < 4; video++)
        {
            // The wait gives each video time to end before the next tap on the same button.
            game.Tap("Free Gems");
            game.Wait(6);
        }

        camera.Shot(game, "gifts-used-up");

        // Granted directly, so that the purchase below does not depend on what the earlier steps
        // left.
        game.Receive(2000, CurrencyIds.Gems);
        game.TapAll("Skins", "Dark Beast Pack", "Buy");
        camera.Shot(game, "skins");
        game.Tap("Info");
        camera.Shot(game, "pack-contents");
        game.TapAt(Vector2.One);
        foreach (var tab in (string[])["Curios", "Fishing"])
        {
            game.Tap(tab);
            camera.Shot(game, tab.ToLowerInvariant());
        }

        game.Tap("Curios");
        game.Tap("Crystal Ball");
        camera.Shot(game, "purchase-artifact");

        foreach (var (day, season) in new[] { (10, "pre-halloween"), (31, "halloween") })
        {
            // The time away is the gap from the game's clock to noon UTC on the wanted day. The
            // days must rise for it to be positive.
            game.Restart(away: new DateTimeOffset(2026, 10, day, 12, 0, 0, TimeSpan.Zero) - game.Clock.GetUtcNow());
            game.Tap("Shop tab");
            camera.Shot(game, season + "-door");
            game.Tap("Secret Shop");
            camera.Shot(game, season);
        }
    }
}
