/*
 * Photographs the arcade in one signed-in game: the mole game, the hook game, the prize hall and
 * the runner. The parts share that game and its wallet, so their order matters. HookGame spends
 * the tokens left over and returns to the main menu scene, where Hall begins. Peek serves panels
 * that open with one button and shut with "Close".
 */
using Arcade;
using Arcade.VornRun;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;
using static Arcade.WhackADavadu.MoleDavadu;

namespace Tessaloom.Tools.Tour;

internal sealed class ArcadeTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        using var game = new HeadlessGame();
        game.ReachMenu("ann@example.com");
        MoleGame(camera, game);
        HookGame(camera, game);
        Hall(camera, game);

        RunnerLayout.Open();
        game.WaitForRoom(RunnerLayout.Scene);
        camera.Shot(game, "runner", 4.2f);
    }

    private static void MoleGame(Photographer camera, HeadlessGame game)
    {
        var manager = game.EnterMoleGame();
        camera.Shot(game, "mole-waiting");
        Peek(camera, game, "Rules", "mole-rules");
        Peek(camera, game, "Ranks", "mole-board-empty");

        game.Tap("PLAY");
        // Plays on to 50 tickets, so that the picture shows a round under way with a score.
        while (manager.TicketsEarned < 50)
        {
            game.Whack(MoleType.Standard, MoleType.HardHat);
        }

        game.World.Input.SetPointerHeld(true);
        camera.Shot(game, "mole-playing", 0.05f);
        // The pointer is held only for the picture; the step lets the game see the release before
        // the whacking resumes.
        game.World.Input.SetPointerHeld(false);
        game.Step();
        while (manager.Playing)
        {
            game.Whack(Enum.GetValues<MoleType>());
        }

        camera.Shot(game, "mole-over", 1.5f);
        game.Tap("Again");
    }

    private static void HookGame(Photographer camera, HeadlessGame game)
    {
        var manager = game.EnterHookGame();
        camera.Shot(game, "hook-waiting");
        Peek(camera, game, "Rules", "hook-rules");

        game.Tap("PLAY");
        // Stops at 16 tickets to leave some of the round for the next picture, or sooner if the
        // round ends first.
        while (manager is { Playing: true, TicketsEarned: < 16 })
        {
            game.ThrowAt(_ => true);
        }

        camera.Shot(game, "hook-playing", 0.4f);
        // Nothing more is thrown; the round runs out by itself, and the wait gives up after 40.
        game.WaitUntil(() => !manager.Playing, 40);
        camera.Shot(game, "hook-over", 1.5f);
        game.Tap("Again");
        Peek(camera, game, "Hookables", "hookables");
        Peek(camera, game, "Ranks", "hook-board");

        // TrySpendToken returns false once no token is left, so this empties the wallet. PLAY then
        // opens a panel that Peek can close, not a new round.
        while (ArcadeWallet.TrySpendToken())
        {
            manager.UpdateUI();
        }

        Peek(camera, game, "PLAY", "no-tokens");
        game.Tap("Back");
        game.WaitForRoom(ScenesManager.MainMenuScene);
    }

    private static void Hall(Photographer camera, HeadlessGame game)
    {
        // Tickets and play counts are set directly, before the first picture, to have something to
        // show and to spend on the prize.
        ArcadeWallet.AddTickets(2000);
        ArcadeManager.Instance.ArcadeGamesData.Data_WhackADavadu.PlayedTimes += 3;
        camera.Shot(game, "hall");
        game.Tap("Prizes");
        game.Tap("War Horn");
        camera.Shot(game, "purchase");
        game.Tap("Buy");
        camera.Shot(game, "counter", 4);
        game.Tap("Info");
        camera.Shot(game, "prize-info");
        // The prize's details are left by a tap at (4, 4), not by a named button.
        game.TapAt(new Vector2(4));
        game.Tap("Free Prizes");
        game.Redeem("8-Bit Eye");
        camera.Shot(game, "coupons", 4);
    }

    private static void Peek(Photographer camera, HeadlessGame game, string button, string name)
    {
        game.Tap(button);
        camera.Shot(game, name);
        game.Tap("Close");
    }
}
