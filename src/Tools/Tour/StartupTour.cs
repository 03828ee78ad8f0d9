/*
 * Walks a new player from the privacy question through sign-in to the menu, then shows an advert
 * and a notification in that same game. A second game, set up so that its sign-in cannot succeed,
 * supplies the picture of a failed launch. Each WaitFor holds the tour until the next screen has
 * appeared, since the launch moves on in its own time.
 */
using Tessaloom.Harness;
using Tessaloom.Online.Ads;
using Tessaloom.Online.Notifications;

namespace Tessaloom.Tools.Tour;

/// <summary>A first launch with its questions, the advert, a notification, and a launch that fails.</summary>
internal sealed class StartupTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        using var game = new HeadlessGame();
        game.WaitFor("Accept");
        camera.Shot(game, "privacy");
        game.Tap("Accept");
        game.WaitFor("Play as Guest");
        camera.Shot(game, "sign-in");
        game.Tap("Use E-mail");
        game.Type("E-mail address", "mira@example.com");
        game.Type("Password", "not my password");
        game.Tap("Sign In");
        camera.Shot(game, "e-mail");
        game.Tap("Create Account");
        game.WaitFor("Not Now");
        camera.Shot(game, "notifications");
        game.Tap("Allow");
        camera.Shot(game, "loading");
        game.ReachMenu();

        // Both callbacks do nothing, as only the look matters. The three pictures follow one
        // showing, each after a further pause.
        RewardedVideo.Show(RewardedVideo.NotReady, reward: () => { }, report: _ => { });
        camera.Shot(game, "advert-1", 1.8f);
        camera.Shot(game, "advert-2", 1);
        camera.Shot(game, "advert-3", 1.4f);

        VoxelBustersNotification.Instance.TestCreateNotification();
        game.WaitFor("Test Notification");
        camera.Shot(game, "notification");

        // Nothing is expected to listen at this local port, so signing in with Apple ends in the
        // failure screen without any outside service.
        using var failing = new HeadlessGame(configure: options => options with
        {
            Settings = settings => settings with { Apple = new("http://127.0.0.1:1", "nobody") },
        });
        failing.Tap("Accept");
        failing.Tap("Sign in with Apple");
        failing.WaitFor("LOGIN FAILED");
        camera.Shot(failing, "failed");
    }
}
