using Tessaloom.Harness;

namespace Tessaloom.Tools.Tour;

/// <summary>Each scenery in the thick of a stage, and two of the invasions.</summary>
internal sealed class CampaignTour : ITourChapter
{
    private const int Stage = 3;
    private const int Horde = 40;

    public void Walk(Photographer camera)
    {
        foreach (var chapter in (int[])[2, 3, 5, 6, 9, 10, 13, 16, 19, 20])
        {
            using var game = HeadlessGame.AtMenu(seed: chapter);
            new Campaigner(game).ArriveAt(chapter, Stage);
            game.StartRun();

            // The pictures must not hang on the bot's luck.
            game.PlayerHealth.Invulnerable = true;
            var (bot, clock) = (new Bot(game), game.Level.TimerCountdown);
            bot.PlayUntil(() => clock.CurrentTime > 40 && game.Cards().Count == 0 && game.MobsInView() >= Horde);
            if (game.Level.HasEnded)
                throw new DriverException($"Chapter {chapter}, stage {Stage} never had {Horde} mobs in view.");

            camera.Shot(game, $"{chapter:00}", 0);
        }
    }
}
