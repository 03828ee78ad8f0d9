using System.CommandLine;

namespace Tessaloom.Tools.Bench;

/// <summary><c>bench</c>: prints <c>name: number</c> lines, each timing beside its floor.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var backend = new Option<bool>("--backend") { Description = "200 players on a server for 20 seconds.", Required = true };
        var command = new Command("bench", "Measures speed under load.") { backend };
        command.SetAction(async (_, _) => await BackendBench.Run(Console.Out) ? 0 : 1);
        return command;
    }
}
