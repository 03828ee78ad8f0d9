/*
 * Plays random bouts from one fixed seed, as a guest and as a rich account, and demands that the
 * scenes be visited.
 */
using Tessaloom.Harness;

namespace Tessaloom.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Random_play_logs_no_error_and_always_leaves_a_way_home(bool rich)
    {
        using var game = new HeadlessGame { SkipsOnboarding = rich };
        game.ReachMenu(rich ? "rich@example.org" : null);
        if (rich)
            game.BecomeRich();

        var monkey = new Monkey(game, seed: 7);
        for (var bout = 0; bout < 2 * Monkey.RouteCount; bout++)
            monkey.PlayBout();

        // Scenes excused from being visited; the guest run is excused from one more than the rich
        // run.
        string[] closed = rich ? ["Boot", "ArcadeVornRunRoom"] : ["Boot", "ArcadeVornRunRoom", "Venture00VUDEArcadeRoom"];
        Assert.Empty(game.World.Scenes.BuildList.Select(scene => scene.Name).Except(closed).Except(monkey.RoomsSeen));
    }
}
