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
            var seeds = Enumerable.Range(args.GetValue(firstSeed), (int)Math.Max(1, args.GetValue(frames) / FramesPerSeed));
            var games = seeds.AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2)).Select(Play).ToList();
            Console.WriteLine($"monkey_frames: {games.Sum(game => game.Frames)}\nmonkey_faults: {games.Count(game => game.Failed)}");
            return games.Exists(game => game.Failed) ? 1 : 0;
        });
        return command;
    }

    private static (long Frames, bool Failed) Play(int seed)
    {
        var rich = seed % 2 == 1;
        using var game = new HeadlessGame(seed, HeadlessGame.OrdinaryDay.AddDays(seed * 19)) { SkipsOnboarding = rich };
        var monkey = new Monkey(game, seed);
        try
        {
            game.ReachMenu(rich ? "rich@example.org" : null);
            if (rich)
                game.BecomeRich();
            while (monkey.Frames < FramesPerSeed)
                monkey.PlayBout();
            return (monkey.Frames, false);
        }
        catch (DriverException fault)
        {
            Console.Error.WriteLine($"seed {seed}: {fault.Message}");
            return (monkey.Frames, true);
        }
    }
}
