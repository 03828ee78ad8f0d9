/*
 * Measures how a bot fares, either on one stage over a range of seeds or through the whole
 * campaign. For one stage, the action runs Play for each seed in parallel, each in its own
 * HeadlessGame, then prints the reports and the number of wins. The campaign is handed to
 * CampaignPlaytest instead.
 */
using System.CommandLine;
using Tessaloom.Harness;

namespace Tessaloom.Tools.Playtest;

/// <summary><c>playtest</c>: the bot plays one stage once for each seed, or the whole campaign. It never revives.</summary>
internal static class PlaytestCommand
{
    public static Command Create()
    {
        var chapter = new Option<int>("--chapter") { DefaultValueFactory = _ => 1 };
        var stage = new Option<int>("--stage") { DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many runs to play.", DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var idle = new Option<bool>("--idle") { Description = "The bot picks cards but never moves." };
        var geared = new Option<bool>("--geared") { Description = "With what the earlier stages pay for, not first-launch gear." };
        var campaign = new Option<bool>("--campaign") { Description = "Plays every stage in turn, from a first launch." };
        var command = new Command("playtest", "Plays runs with a bot that has only the stick and the cards.")
        {
            chapter, stage, seeds, seed, idle, geared, campaign,
        };
        command.SetAction(given =>
        {
            // The campaign uses only the seed; the chapter, stage, seeds, idle and geared options
            // have no effect on it.
            if (given.GetValue(campaign))
                return CampaignPlaytest.Play(given.GetValue(seed)) ? 0 : 1;

            var numbers = Enumerable.Range(given.GetValue(seed), given.GetValue(seeds));
            // AsOrdered keeps the reports in the order of the seeds, which the Zip below needs to
            // pair each number with its own run.
            var runs = numbers.AsParallel().AsOrdered()
                .Select(number => Play(number, given.GetValue(chapter), given.GetValue(stage), given.GetValue(idle), given.GetValue(geared)))
                .ToList();
            foreach (var (number, run) in numbers.Zip(runs))
                Console.WriteLine($"seed {number,2}: {run}");
            Console.WriteLine($"wins: {runs.Count(run => run.Won)}/{runs.Count}");
            // Lost runs do not change the exit code here, while an unfinished campaign returns 1.
            return 0;
        });
        return command;
    }

    private static RunReport Play(int seed, int chapter, int stage, bool idle, bool geared)
    {
        using var game = HeadlessGame.AtMenu(seed);
        // Either branch has to bring the game to the stage before StartRun.
        if (geared)
            new Campaigner(game).ArriveAt(chapter, stage);
        else
            game.SkipTo(chapter, stage);

        game.StartRun();
        // The bot gets the same seed as the game.
        return RunReport.Play(game, new Bot(game, seed) { Idle = idle });
    }
}
