using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Tessaloom.Harness;
using Tessaloom.Items.Equipment;
using ZOreraveva;

namespace Tessaloom.Tools.Crashes;

/// <summary>
/// <c>crashes</c>: kills the game's process at random moments while it buys and claims, and checks that each next launch
/// loads and finds every price it kept paid for with its goods. Each launch is a process of its own on the same folder.
/// </summary>
internal static class CrashCommand
{
    private const string Ready = "shopping";

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 100 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var longest = new Option<double>("--longest") { Description = "The longest shopping, in seconds, before a kill.", DefaultValueFactory = _ => 3 };
        var shop = new Option<string?>("--shop") { Description = "Be the shopping process, on this folder.", Hidden = true };
        var actions = new Option<int>("--actions") { Description = "Stop of its own accord after so many; 0 shops until killed.", Hidden = true };
        var command = new Command("crashes", "Kills the game at random moments while it buys and claims.") { kills, seed, longest, shop, actions };
        command.SetAction(args => args.GetValue(shop) is { } folder
            ? Shop(folder, args.GetValue(seed), args.GetValue(actions))
            : Kill(args.GetValue(kills), args.GetValue(seed), TimeSpan.FromSeconds(args.GetValue(longest))));
        return command;
    }

    private static int Kill(int kills, int seed, TimeSpan longest)
    {
        var folder = Directory.CreateTempSubdirectory("vorn-crashes-").FullName;
        var random = new Random(seed);
        var (launch, killed, fault) = (0, 0, false);

        // After a fault every later launch would find the same, so the first ends the run and keeps the folder.
        for (; launch <= kills && !fault; launch++)
        {
            var last = launch == kills;
            (fault, var shopped) = Launch(folder, seed * 1000 + launch, last ? 1 : 0, last ? TimeSpan.Zero : longest * random.NextDouble());
            killed += !last && shopped ? 1 : 0;
        }

        Console.WriteLine($"crash_kills_while_shopping: {killed}");
        Console.WriteLine($"crash_launches_checked: {launch - 1}");
        Console.WriteLine($"crash_faults: {(fault ? 1 : 0)}");
        if (fault)
            Console.WriteLine($"crash_folder: {folder}");
        else
            Directory.Delete(folder, recursive: true);
        return fault ? 1 : 0;
    }

    /// <returns>Whether it reported a fault, and whether it began to shop.</returns>
    private static (bool Fault, bool Shopped) Launch(string folder, int seed, int actions, TimeSpan wait)
    {
        string[] arguments = [typeof(CrashCommand).Assembly.Location, "crashes", "--shop", folder, "--seed", $"{seed}", "--actions", $"{actions}"];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

        // A killed game never tidies its own temporary folder; this one goes when the run does.
        start.Environment["TMPDIR"] = Directory.CreateDirectory(Path.Combine(folder, "tmp")).FullName;
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var shopped = false;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            Console.WriteLine(line);
            if (line != Ready || actions > 0)
                continue;

            shopped = true;
            Thread.Sleep(wait);
            process.Kill(entireProcessTree: true);
            break;
        }

        process.WaitForExit();
        var fault = !process.HasExited || (process.ExitCode != 0 && !shopped);
        if (fault || errors.Result.Length > 0)
            Console.WriteLine($"fault: exit {process.ExitCode}\n{errors.Result}");
        return (fault || errors.Result.Length > 0, shopped);
    }

    /// <summary>The shopping process: checks what the last one left, then buys and claims until it is killed.</summary>
    private static int Shop(string folder, int seed, int actions)
    {
        var ledgerPath = Path.Combine(folder, "ledger.json");
        var ledger = File.Exists(ledgerPath) ? JsonSerializer.Deserialize<Ledger>(File.ReadAllBytes(ledgerPath))! : null;
        var data = Path.Combine(folder, "data");
        var start = ledger?.Date.AddHours(1) ?? HeadlessGame.OrdinaryDay;
        using var game = new HeadlessGame(seed, start, options => options with { DataFolder = data, Throwaway = false });
        var shopper = new Shopper(game, new Chance(seed));
        game.ReachMenu();
        if (ledger is null)
        {
            game.Receive(1_000_000, CurrencyIds.Gems, CurrencyIds.ArcadeTicket);
        }
        else
        {
            // The same day as the killed launch, so that its daily card and gifts still count as they did.
            shopper.LookIntoTheShop();
            var (fault, done) = Holdings.Between(ledger.Baseline, Holdings.Count(shopper.Today()));
            Console.WriteLine(fault is null ? $"launch {ledger.Launch + 1} loaded; the killed one kept {done}" : $"fault: {fault} after launch {ledger.Launch}");
            if (fault is not null)
                return 1;

            game.Restart(ledger.Date.AddDays(1) - game.Clock.GetUtcNow());
        }

        MakeRoomForBoxes();
        shopper.LookIntoTheShop();
        var day = shopper.Today();
        ledger = new Ledger((ledger?.Launch ?? 0) + 1, game.Clock.GetUtcNow(), Holdings.Count(day));
        foreach (var file in game.World.DataFolder.Files)
            file.Flush();
        File.WriteAllBytes(ledgerPath + ".new", JsonSerializer.SerializeToUtf8Bytes(ledger));
        File.Move(ledgerPath + ".new", ledgerPath, overwrite: true);
        Console.WriteLine(Ready);

        for (var done = 0; actions == 0 || done < actions; done++)
            shopper.ShopOnce(day);
        return 0;
    }

    // A full collection turns the supply box away. Emptying it before anything is counted keeps the box on sale.
    private static void MakeRoomForBoxes()
    {
        var gear = CharacterSetupInventoryManager.Instance;
        if (gear.MenuCollection_Inventory.NumberOfFreeSlots >= 30)
            return;

        gear.MenuCollection_Inventory.EmptyInventory();
        gear.SaveInventory();
    }

    /// <summary>Where the last shopping launch began.</summary>
    private sealed record Ledger(int Launch, DateTimeOffset Date, Holdings Baseline);
}
