/*
 * Shares a number of frames out among seeds and plays each seed in a game of its own, several at
 * once. Play sets up one game and lets a Monkey play bouts until the seed's share is used up. A
 * DriverException becomes a failed result instead of ending the command, so the other seeds still
 * finish. The action then prints the totals and returns 1 if a game failed.
 */
using System.CommandLine;
using Tessaloom.Harness;

namespace Tessaloom.Tools.Playtest;

/// <summary><c>monkey</c>: the tests' random player, at length. Odd seeds start rich, even ones new.</summary>
internal static class MonkeyCommand
{
    private const int FramesPerSeed = 100_000;

    public static Command Create()
    {
        var frames = new Option<long>("--frames") { DefaultValueFactory = _ => 2_000_000 };
        var firstSeed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Plays at random, looking for errors and dead ends.") { frames, firstSeed };
        command.SetAction(args =>
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            // Whole shares only: 2,000,000 frames give 20 seeds, 250,000 give 2, and fewer than
            // 100,000 still give one.
            var seeds = Enumerable.Range(args.GetValue(firstSeed), (int)Math.Max(1, args.GetValue(frames) / FramesPerSeed));
            // ToList makes the query run here, before the totals and the clock are read.
            var games = seeds.AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2)).Select(Play).ToList();
            var played = games.Sum(game => game.Frames);
            Console.WriteLine($"monkey_frames: {played}\nmonkey_faults: {games.Count(game => game.Failed)}");
            Console.WriteLine($"monkey_frames_per_second: {played / clock.Elapsed.TotalSeconds:F0}");
            return games.Exists(game => game.Failed) ? 1 : 0;
        });
        return command;
    }

    private static (long Frames, bool Failed) Play(int seed)
    {
        var rich = seed % 2 == 1;
        // Each seed has its own date: seed 3 plays 57 days after OrdinaryDay.
        using var game = new HeadlessGame(seed, HeadlessGame.OrdinaryDay.AddDays(seed * 19)) { SkipsOnboarding = rich };
        var monkey = new Monkey(game, seed);
        try
        {
            game.ReachMenu(rich ? "rich@example.org" : null);
            if (rich)
                game.BecomeRich();
            // Frames are checked only between bouts, so a seed may overrun its share; the count
            // reported is the real one.
            while (monkey.Frames < FramesPerSeed)
                monkey.PlayBout();
            Console.WriteLine($"seed {seed}: {monkey.Frames} frames in {monkey.RoomsSeen.Count} rooms, no fault");
            return (monkey.Frames, false);
        }
        catch (DriverException fault)
        {
            Console.Error.WriteLine($"seed {seed}: after {monkey.Frames} frames: {fault.Message}");
            return (monkey.Frames, true);
        }
    }
}
