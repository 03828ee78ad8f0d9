/*
 * Builds the bench command and chooses the benchmark to run. Create only declares the options and
 * attaches the action, so nothing is measured until the command is invoked. The options do not
 * exclude each other: the action tests them in a fixed order, runs the first one given and falls
 * back to the horde.
 */
using System.CommandLine;

namespace Tessaloom.Tools.Bench;

/// <summary><c>bench</c>: prints <c>name: number</c> lines, each timing beside its floor.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var backend = new Option<bool>("--backend") { Description = "In place of the horde: 200 players on a server for 20 seconds." };
        var weapons = new Option<bool>("--weapons") { Description = "In place of the horde: each weapon's damage a second." };
        var window = new Option<bool>("--window") { Description = "In place of the horde: drawing and memory in a real window." };
        var startup = new Option<bool>("--startup") { Description = "In place of the horde: from process start to the menu, in a real window." };
        // Hidden leaves it out of the help, but it parses like the others.
        var toMenu = new Option<string?>("--to-menu") { Description = "Launch once on this folder and time the way to the menu.", Hidden = true };
        var command = new Command("bench", "Measures speed under load.") { backend, weapons, window, startup, toMenu };
        command.SetAction(async (given, _) =>
        {
            // The only branch whose result sets the exit code: a failed call or lost write gives
            // 1.
            if (given.GetValue(backend))
                return await BackendBench.Run(Console.Out) ? 0 : 1;

            // The folder is both switch and argument, null when not given. Order matters from here
            // down: --window with --weapons runs only the weapons.
            if (given.GetValue(toMenu) is { } folder)
                StartupBench.ReachMenu(folder, Console.Out);
            else if (given.GetValue(startup))
                StartupBench.Run(Console.Out);
            else if (given.GetValue(weapons))
                WeaponBench.Run(Console.Out);
            else if (given.GetValue(window))
                WindowBench.Run(Console.Out);
            else
                HordeBench.Run(Console.Out);
            return 0;
        });
        return command;
    }
}
