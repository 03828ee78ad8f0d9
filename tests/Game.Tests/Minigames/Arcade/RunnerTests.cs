/*
 * Lets the runner go on for 60 seconds without input, then checks its final speed and that
 * obstacles both came and went.
 */
using Arcade.VornRun;
using Tessaloom.Harness;

namespace Tessaloom.Tests.Minigames;

public sealed class RunnerTests
{
    [Fact]
    public void The_pace_rises_and_obstacles_keep_coming_without_piling_up()
    {
        using var game = HeadlessGame.AtMenu();
        RunnerLayout.Open();
        game.WaitForRoom(RunnerLayout.Scene);
        var seen = new HashSet<Obstacle>();

        for (var second = 0; second < 60; second++)
        {
            game.Wait(1);
            // Collected once a second, so the set still holds obstacles destroyed since and counts
            // one met twice only once.
            seen.UnionWith(game.World.Scenes.All<Obstacle>());
        }

        Assert.Equal(11, LevelManagerArcadeVornRun.CurrentSpeed, 0.15f);
        Assert.InRange(seen.Count, 24, 39);
        Assert.InRange(seen.Count(obstacle => !obstacle.IsDestroyed), 0, 3);
    }
}
