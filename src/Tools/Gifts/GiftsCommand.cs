/*
 * Sends operator gifts by running a small game world around one LLAdminGiftsInventoryManager.
 * Create checks what needs no world, the key and the address, and hands the rest to Send. Send
 * connects the world to the backend, queues the gifts on the manager, then steps the world until
 * the sending job ends. One bad gift returns before the job is started. The exit code is 0 only
 * when the manager reports Saved.
 */
using System.CommandLine;
using System.Globalization;
using Tessaloom.Backend.Http;
using Tessaloom.Online;
using Tessaloom.Online.Records;
using ZOreraveva;

namespace Tessaloom.Tools.Gifts;

/// <summary><c>gifts</c>: adds items to what a player has been given by the operator.</summary>
internal static class GiftsCommand
{
    /// <summary>The same setting as the server's, read from the environment so that other users cannot list it.</summary>
    public const string KeyVariable = "VORN_OperatorKey";

    public static Command Create()
    {
        var backend = new Option<string>("--backend") { Description = "The server's address.", Required = true };
        var player = new Option<int>("--player") { Description = "The player's numeric id.", Required = true };
        var items = new Option<string[]>("--gift")
        {
            Description = "An item id, with =AMOUNT for more than one. Repeat for each gift.",
            Required = true,
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("gifts", $"Sends gifts to a player. The operator key comes from {KeyVariable}.")
        {
            backend, player, items,
        };
        command.SetAction(given =>
        {
            var key = Environment.GetEnvironmentVariable(KeyVariable);
            if (string.IsNullOrEmpty(key))
            {
                Console.Error.WriteLine($"No operator key: set {KeyVariable}. Without one the operator's calls are off.");
                return 1;
            }

            // An absolute address can still have another scheme, such as file or ftp, so the
            // scheme is checked as well.
            if (!Uri.TryCreate(given.GetRequiredValue(backend), UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            {
                Console.Error.WriteLine("The backend must be an http or https address.");
                return 1;
            }

            return Send(address, key, given.GetRequiredValue(player), given.GetRequiredValue(items));
        });
        return command;
    }

    private static int Send(Uri address, string key, int playerID, string[] gifts)
    {
        using var world = new World(new Assets(ContentFolder.Locate()), TimeProvider.System, seed: 0);
        world.Enter();
        // Errors go to standard error and the rest to standard output, with the markup taken out
        // of the text.
        world.Log.AddSink(LogLevel.Info, entry => (entry.Level >= LogLevel.Error ? Console.Error : Console.Out)
            .WriteLine(Markup.Strip(entry.Text)));
        world.Services.Own(new BackendLink(world, new HttpBackend(address), address.AbsoluteUri));
        var tool = world.Scenes.Root.AddChild(new Node("Admin gifts")).Add(new LLAdminGiftsInventoryManager { OperatorKey = key });

        foreach (var gift in gifts)
        {
            var (id, amount) = Parse(gift);
            if (Catalogue.Find<InventoryItemObject>(id) is not { } entry || amount < 1)
            {
                Console.Error.WriteLine($"No such gift: {gift}");
                return 1;
            }

            tool.AddGift(entry, amount);
        }

        // The job moves on as the world is stepped, so this loop has to drive it. Each pass adds a
        // sixtieth of a second of world time but sleeps about 5 ms, so world time can run ahead of
        // the clock.
        var job = world.Jobs.Start(tool.SendAdminGifts(playerID));
        while (job.IsRunning)
        {
            world.Step(1 / 60f);
            Thread.Sleep(5);
        }

        return tool.Saved ? 0 : 1;
    }

    /// <summary>
    /// Splits at the first equals sign only: "horn=3" gives 3 and a bare "horn" gives 1. An amount
    /// that is empty, signed, spaced, not a number or too large for an int becomes 0, which Send
    /// refuses.
    /// </summary>
    private static (string Id, int Amount) Parse(string gift) => gift.Split('=', 2) switch
    {
        [var id, var amount] => (id, int.TryParse(amount, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0),
        _ => (gift, 1),
    };
}
