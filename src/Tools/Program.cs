/*
 * Gathers the commands under one root, runs the one named in the arguments and returns its result
 * as the exit code.
 */
using System.CommandLine;
using Tessaloom.Tools.Bench;
using Tessaloom.Tools.Checks;
using Tessaloom.Tools.Crashes;
using Tessaloom.Tools.Exports;
using Tessaloom.Tools.Gifts;
using Tessaloom.Tools.Playtest;
using Tessaloom.Tools.Sheets;
using Tessaloom.Tools.Tour;

var root = new RootCommand("Vorn's developer and operator commands.")
{
    BenchCommand.Create(),
    GiftsCommand.Create(),
    CheckCommand.Create(),
    CrashCommand.Create(),
    ExportCommand.Create(),
    PlaytestCommand.Create(),
    MonkeyCommand.Create(),
    SheetCommand.Create(),
    TourCommand.Create(),
};

try
{
    // With the library's own handler on, an action's ContentException would be dealt with there
    // and never reach the catch below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (ContentException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
