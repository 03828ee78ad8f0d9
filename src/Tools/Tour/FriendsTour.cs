/*
 * Runs four games against one SQLite backend in a temporary folder and photographs the friends
 * screens of the first, vorn. Player brings a game to the menu under its name, Link joins it to an
 * account, and Ask sends a request from one game to another by friend code. Vorn is linked step by
 * step for the pictures, and the other three are linked before the first request is sent.
 */
using Tessaloom.Backend;
using Tessaloom.Backend.Sqlite;
using Tessaloom.Harness;
using Tessaloom.Online.Session;

namespace Tessaloom.Tools.Tour;

/// <summary>The friends screen before and after the link, with a friend, a request received and one sent.</summary>
internal sealed class FriendsTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        var folder = Directory.CreateTempSubdirectory("vorn-tour-friends-");
        try
        {
            using var backend = new SqliteBackend(BackendOptions.Throwaway(folder.FullName), TimeProvider.System);
            using HeadlessGame vorn = Player(backend, "vorn", "Vorn"), bramble = Player(backend, "bramble", "Bramble"),
                fern = Player(backend, "fern", "Fern"), moss = Player(backend, "moss", "Moss");

            camera.Shot(vorn, "hub");
            vorn.Tap("Friends");
            camera.Shot(vorn, "unlinked");
            vorn.Tap("Link Account");
            camera.Shot(vorn, "consent");
            vorn.Tap("Authorize");
            vorn.WaitFor("Ready");
            camera.Shot(vorn, "empty");

            foreach (var other in new[] { bramble, fern, moss })
                Link(other);

            Ask(vorn, bramble);
            Ask(vorn, moss);
            Ask(fern, vorn);
            // Bramble alone accepts. Vorn is left with one friend, the request to moss under
            // "Sent" and the one from fern under "Requests", which gives each list something to
            // show.
            bramble.TapAll("Refresh", "Requests", "Accept");
            bramble.WaitFor("Friend request accepted!");
            bramble.Wait(1);

            vorn.Tap("Refresh");
            // Bramble's state reaches vorn through the backend, so the picture waits for it to
            // show rather than for a fixed time.
            vorn.WaitUntil(() => vorn.Sees("Online"), 40);
            camera.Shot(vorn, "list");
            vorn.TapAll("Options", "View Card");
            vorn.WaitFor("Player Card");
            camera.Shot(vorn, "card");
            vorn.TapAll("Close", "Close");
            vorn.Tap("Requests");
            camera.Shot(vorn, "requests");
            vorn.Tap("Sent");
            camera.Shot(vorn, "sent");
            vorn.Tap("Add Friend");
            camera.Shot(vorn, "add");
            vorn.Tap("Close");
            vorn.Tap("Friends");
            vorn.Tap("Options");
            vorn.Tap("Remove Friend");
            camera.Shot(vorn, "remove");
        }
        finally
        {
            // The games and the backend are disposed when the try block ends, before this runs, so
            // the database is closed by the time its folder goes.
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The caller owns the game that comes back and must dispose it. The id sets the account, and
    /// the name is typed in through the profile as a player would.
    /// </summary>
    private static HeadlessGame Player(IBackend backend, string id, string name)
    {
        var game = new HeadlessGame(configure: options => options with { Backend = backend });
        game.ReachMenu($"{id}@example.org");
        game.TapAll("Profile", "Change name");
        game.Type("Your new name", name);
        game.TapAll("Save", "Close");
        return game;
    }

    private static void Link(HeadlessGame game)
    {
        game.TapAll("Friends", "Link Account", "Authorize");
        game.WaitFor("Ready");
        game.Wait(1);
    }

    private static void Ask(HeadlessGame asker, HeadlessGame asked)
    {
        // Instance is static and follows the world that was entered last. Without this step the
        // code read below could belong to another of the four players.
        asked.World.Enter();
        var code = LootLockerPlayerAuth.Instance.LootLockerPlayerULID;
        asker.Tap("Add Friend");
        asker.Type("Friend code", code);
        asker.Tap("Send Request");
        asker.WaitFor("Friend request sent!");
        asker.Wait(1);
    }
}
