using Tessaloom.Combat.Hud;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;

namespace Tessaloom.Tools.Tour;

/// <summary>A run won by the bot, then one lost.</summary>
internal sealed class RunTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        using var game = HeadlessGame.AtMenu();
        game.StartRun();
        game.PlayerHealth.MaximumHealth = game.PlayerHealth.CurrentHealth = 600;
        var (bot, menu, timer) = (new Bot(game), game.Find<GameplayMenuManager>(), game.Level.TimerCountdown);
        new Bot(game) { PicksCards = false }.PlayUntil(() => game.Cards().Count > 0, 60);
        camera.Shot(game, "cards");
        ShootWhen("arena", () => timer.CurrentTime > timer.CountdownTo * 0.7f);
        game.Tap("pause");
        camera.Shot(game, "pause");
        game.Tap("Resume");
        ShootWhen("boss-warning", () => menu.BossAlert is { Active: true, Alpha: 1 });
        ShootWhen("boss", () => game.Find<BossBar>().Health is { } boss && boss.CurrentHealth < boss.MaximumHealth * 0.7f);
        bot.PlayOut();
        camera.Shot(game, "victory", 0.9f);

        game.Tap("Continue");
        game.WaitForRoom(ScenesManager.MainMenuScene);
        game.StartRun();
        new Bot(game).PlayOut(20);
        game.PlayerHealth.Kill();
        camera.Shot(game, "revive", 1);
        game.Tap("Give up");
        camera.Shot(game, "defeat", 1);

        void ShootWhen(string name, Func<bool> moment)
        {
            bot.PlayUntil(() => moment() && game.Cards().Count == 0);
            camera.Shot(game, name, 0);
        }
    }
}
