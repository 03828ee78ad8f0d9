using System.CommandLine;
using ProgressionSystem;
using Tessaloom.Harness;

namespace Tessaloom.Tools.Playtest;

/// <summary><c>playtest</c>: the bot plays one stage with first-launch gear, once for each seed, and never revives.</summary>
internal static class PlaytestCommand
{
    public static Command Create()
    {
        var chapter = new Option<int>("--chapter") { DefaultValueFactory = _ => 1 };
        var stage = new Option<int>("--stage") { DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many runs to play.", DefaultValueFactory = _ => 20 };
        var idle = new Option<bool>("--idle") { Description = "The bot picks cards but never moves." };
        var command =
            new Command("playtest", "Plays runs with a bot that has only the stick and the cards.") { chapter, stage, seeds, idle };
        command.SetAction(given =>
        {
            var runs = Enumerable.Range(1, given.GetValue(seeds)).AsParallel().AsOrdered()
                .Select(seed => Play(seed, given.GetValue(chapter), given.GetValue(stage), given.GetValue(idle)))
                .ToList();
            runs.ForEach(run => Console.WriteLine(run.Summary));
            Console.WriteLine($"wins: {runs.Count(run => run.Won)}/{runs.Count}");
        });
        return command;
    }

    private static (bool Won, string Summary) Play(int seed, int chapter, int stage, bool idle)
    {
        using var game = HeadlessGame.AtMenu(seed);
        game.SkipTo(chapter, stage);
        game.StartRun();
        var began = game.World.Clock.Time;
        var won = new Bot(game, seed) { Idle = idle }.PlayOut();
        var (run, health) = (RunVariables.Current, game.PlayerHealth);
        return (
            won, $"seed {seed,2}: {(won ? "won " : "lost")} after {game.World.Clock.Time - began,3:0} s, level {run.Level.Value,2}, "
            + $"{run.MobsKilled.Value,4} kills, {run.GoldEarned.Value,4} gold, health {health.CurrentHealth:0}/{health.MaximumHealth:0}");
    }
}
