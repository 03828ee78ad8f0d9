/*
 * Photographs progress in two parts. One game goes through Campaign, Gifts and Modes in that
 * order, each building on the save the one before has left. Then a new game is started for each of
 * several days, to show how the menu changes with the season. Visit is the shared step of opening
 * a panel, taking its picture and leaving it.
 */
using Tessaloom.Harness;
using Tessaloom.Progression.Modes;

namespace Tessaloom.Tools.Tour;

/// <summary>The campaign's screens, the modes, what there is to collect, and the menu in its seasons.</summary>
internal sealed class ProgressionTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        // The braces dispose this game before the seasonal ones start.
        using (var game = HeadlessGame.AtMenu())
        {
            Campaign(camera, game);
            Gifts(camera, game);
            Modes(camera, game);
        }

        foreach (var (month, day) in new[] { (10, 1), (10, 12), (10, 31), (12, 24), (2, 20) })
        {
            using var game = HeadlessGame.AtMenu(now: new DateTimeOffset(2026, month, day, 12, 0, 0, TimeSpan.Zero));
            camera.Shot(game, $"season-{month:00}-{day:00}", 6);
            if (month == 2)
                Visit(camera, game, "Events", "events", "Close");
        }
    }

    /// <summary>
    /// The last tap need not close the panel: "Claim" and "Rate" are passed here too, and the
    /// caller goes on from where they lead.
    /// </summary>
    private static void Visit(Photographer camera, HeadlessGame game, string button, string name, string leave)
    {
        game.Tap(button);
        camera.Shot(game, name, 1);
        game.Tap(leave);
    }

    private static void Campaign(Photographer camera, HeadlessGame game)
    {
        game.ClearStages(2);
        camera.Shot(game, "banner");
        Visit(camera, game, "Chapters", "chapters", "Back");
        Visit(camera, game, "Stages", "stages", "Close");
        Visit(camera, game, "Rewards", "rewards", "Claim");
        camera.Shot(game, "rewards-claimed", 0.3f);
        // Three cards further on lie rewards that two cleared stages do not reach.
        for (var card = 0; card < 3; card++)
            game.Tap("Next");
        camera.Shot(game, "rewards-locked", 1);
        game.Tap("Back");
    }

    private static void Gifts(Photographer camera, HeadlessGame game)
    {
        game.Tap("Daily");
        game.Tap("Claim day 1");
        // Day 1 is claimed before the jump of three days, so the panel shows a reward already
        // taken and time gone by.
        game.Restart(TimeSpan.FromDays(3));
        Visit(camera, game, "Daily", "daily", "Close");

        // The buttons form a chain, in which a tap brings up what the next one needs, so the order
        // must stay.
        foreach (var button in new[] { "Free", "Follow on Instagram", "Follow", "Collect", "Join the Discord", "Join", "Rate the game" })
            game.Tap(button);
        camera.Shot(game, "free-gems", 1.5f);
        game.Tap("Rate now");
        Visit(camera, game, "Star 4", "rating", "Rate");
        game.Tap("Close");
    }

    private static void Modes(Photographer camera, HeadlessGame game)
    {
        game.ClearStages(8);
        // Clears the hunt level directly instead of playing it, so that its button has a reward to
        // claim.
        PlayerGameModeHuntProgression.Instance.DifficultyLevelCleared(1, 1);
        camera.Shot(game, "banner-later");
        game.Tap("Modes tab");
        camera.Shot(game, "hunt");
        Visit(camera, game, "Button - C1 Level 1", "hunt-claim", "Claim");
        game.Wait(1);
        // The same button as above: with the reward claimed, it now opens the level's popup.
        Visit(camera, game, "Button - C1 Level 1", "hunt-popup", "Close");
        PlayerGameModeHuntProgression.Instance.DifficultyLevelCleared(1, 3);
        game.Tap("Boss Barrage");
        camera.Shot(game, "bosses");
        Visit(camera, game, "Boss Chapter 1", "boss-popup", "Close");
    }
}
