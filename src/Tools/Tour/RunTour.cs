/*
 * Drives one headless game through two runs and photographs moments of each. Begin starts a run
 * and hands back the bot that plays it; ShootWhen lets that bot play until a condition holds, then
 * takes the picture. Both runs share the game, so the first has to be finished and left for the
 * main menu before the second starts.
 */
using Tessaloom.Combat.Hud;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;

namespace Tessaloom.Tools.Tour;

/// <summary>The first stage won by the bot, then the second as far as its boss, and lost there.</summary>
internal sealed class RunTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        using var game = HeadlessGame.AtMenu();
        var bot = Begin();
        // This second bot leaves the cards alone, so the first offer is still open for its
        // picture.
        new Bot(game) { PicksCards = false }.PlayUntil(() => game.Cards().Count > 0);
        camera.Shot(game, "cards");
        ShootWhen("arena", () => game.Level.TimerCountdown.CurrentTime > 38);
        ShootWhen("horde", () => game.Level.TimerCountdown.CurrentTime > 80);
        game.Tap("pause");
        camera.Shot(game, "pause");
        game.Tap("Resume");
        bot.PlayOut();
        camera.Shot(game, "victory", 0.9f);
        game.Tap("Continue");
        game.WaitForRoom(ScenesManager.MainMenuScene);

        // ShootWhen captures the variable, not the bot, so this assignment points it at the second
        // run.
        bot = Begin();
        var (alert, bar) = (game.Find<GameplayMenuManager>().BossAlert, game.Find<BossBar>());
        ShootWhen("boss-warning", () => alert is { Active: true, Alpha: 1, LocalPosition.X: 0 });
        // With a maximum of 1000, the boss must be below 800 and inside the view shrunk by 1.2.
        ShootWhen("boss", () => bar.Health is { } boss && boss.CurrentHealth < boss.MaximumHealth * 0.8f
            && game.World.Stage.Camera!.View.Grown(-1.2f).Contains(boss.Node.Position));
        game.PlayerHealth.Kill();
        camera.Shot(game, "revive", 1);
        game.Tap("Give up");
        camera.Shot(game, "defeat", 1);

        // The pictures must not hang on the bot's luck.
        Bot Begin()
        {
            game.StartRun();
            game.PlayerHealth.MaximumHealth = game.PlayerHealth.CurrentHealth = 2000;
            return new Bot(game);
        }

        void ShootWhen(string name, Func<bool> moment)
        {
            // Play also goes on while cards are open, since they would cover the scene.
            bot.PlayUntil(() => moment() && game.Cards().Count == 0);
            // The bot can stop before the moment has come, so the condition is tested again.
            if (!moment())
                throw new DriverException($"The run never came to its '{name}' picture.");

            camera.Shot(game, name, 0);
        }
    }
}
