using Tessaloom.Harness;
using Tessaloom.Kit.Characters;

namespace Tessaloom.Tools.Bench;

/// <summary>The damage a second of each weapon by itself, while the player strolls in a circle through a crowd.</summary>
internal static class WeaponBench
{
    private const int Seconds = 60;
    private const int Seeds = 3;

    /// <summary>A thin, weak crowd for a new weapon; a thick, tough one and a lone giant for the top level.</summary>
    private static readonly (string Name, int Stars, int Mobs, float Health)[] Trials =
        [("level_1", 1, 25, 40), ("level_5", 5, 50, 160), ("level_5_lone", 5, 1, 1e5f)];

    public static void Run(TextWriter output)
    {
        var lines = ArsenalDriver.WeaponIds.SelectMany(_ => Trials, (id, trial) => (id, trial)).AsParallel().AsOrdered().Select(job =>
            $"{job.id.ToLowerInvariant()}_{job.trial.Name}: "
            + $"{Enumerable.Range(1, Seeds).Average(seed => Measure(job.id, job.trial.Stars, job.trial.Mobs, job.trial.Health, seed)):0}");
        foreach (var line in lines)
            output.WriteLine(line);
    }

    private static float Measure(string id, int stars, int mobs, float health, int seed)
    {
        using var game = HeadlessGame.AtMenu(seed);
        game.TryOut(id, stars);
        var crowd = PracticeCrowd.Gather(game, mobs, health);
        for (var frame = 0; frame < Seconds / GameDriver.FrameSeconds; frame++)
        {
            InputManager.Instance.Stick = Maths.Direction(frame * 0.5f) * 0.6f;
            game.Step();
        }

        return crowd.DamageTaken / Seconds;
    }
}
