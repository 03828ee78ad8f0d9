/*
 * Photographs the library's sections in one game with some kills and cleared stages, then hands
 * over to Read, which goes through one book upright and opens another with the screen on its side.
 * Read starts from the "Stories" section, the last one that Walk opens.
 */
using Tessaloom.Engine.UI.Books;
using Tessaloom.Harness;
using ZOreraveva;

namespace Tessaloom.Tools.Tour;

/// <summary>The library's sections, and a book from its first page to its reward.</summary>
internal sealed class LibraryTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        using var game = HeadlessGame.AtMenu();
        var mobs = Catalogue.All<EnemyItemObject>();
        // Leaves out 2, 7 and 12, so mob 7 has no kills and can serve as the "stranger" below. The
        // others get fewer as they go: 400 for mob 0, 200 for mob 1, 100 for mob 3.
        foreach (var (index, mob) in mobs.Take(13).Index().Where(entry => entry.Index % 5 != 2))
            mob.Runtime().AddDeathCount(400 / (index + 1));
        game.ClearStages(25);

        game.Tap("Library tab");
        camera.Shot(game, "launcher", 5);
        game.Tap("Encyclopedia");
        camera.Shot(game, "encyclopedia");
        foreach (var (name, index) in new[] { ("mob", 0), ("stranger", 7) })
        {
            game.Tap(mobs[index].Id);
            camera.Shot(game, name);
            game.Tap("Close");
        }

        foreach (var section in new[] { "Weapons", "Free Prizes", "Stories" })
        {
            game.Tap("Back");
            game.Tap(section);
            camera.Shot(game, section.ToLowerInvariant().Replace(' ', '-'));
        }

        Read(camera, game);
    }

    private static void Read(Photographer camera, HeadlessGame game)
    {
        game.Tap("BookRoast");
        camera.Shot(game, "first-page");
        game.Tap("Next page");
        // Stops in the middle of the turn. Picture saves that frame as it is, while the Shot after
        // it lets the page come to rest.
        game.Wait(0.24f);
        camera.Picture(game, "curl");
        camera.Shot(game, "page");
        game.TurnToLastPage();
        camera.Shot(game, "last-page");
        game.Tap("Claim");
        camera.Shot(game, "claimed", 1.5f);
        game.Tap("Close");

        game.World.Screen.Orientation = ScreenOrientation.LandscapeLeft;
        camera.Shot(game, "wide-shelf");
        game.Tap("BookCount");
        camera.Shot(game, "wide-first-page");
        game.Tap("Next page");
        camera.Shot(game, "wide-spread", 1);
        // Turns the page through the view itself, and 0.33 seconds later the wide spread is caught
        // in mid-turn.
        game.Find<BookView>().FlipRightPage();
        game.Wait(0.33f);
        camera.Picture(game, "wide-curl");
    }
}
