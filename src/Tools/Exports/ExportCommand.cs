/*
 * Builds the export command, whose action loads the catalogue from the located content folder and
 * has Export.All write it to the OUT folder, echoing log entries to the console. It returns 0 on
 * success.
 */
using System.CommandLine;
using Tessaloom.Developer.Exports;
using ZOreraveva;

namespace Tessaloom.Tools.Exports;

/// <summary><c>export OUT</c>: the catalogue as files for the wiki and for translators.</summary>
internal static class ExportCommand
{
    public static Command Create()
    {
        var output = new Argument<string>("OUT") { Description = "The folder for the files." };
        var command = new Command("export", "Writes the wiki's JSON files and the artifacts' sheet for translators.") { output };
        command.SetAction(args =>
        {
            var log = new Log();
            log.AddSink(LogLevel.Info, entry => Console.WriteLine(entry.Text));
            try
            {
                Export.All(Catalogue.Of(new Assets(ContentFolder.Locate())), log, args.GetRequiredValue(output));
                return 0;
            }
            catch (Exception error) when (Disk.IsFault(error))
            {
                // Only exceptions that Disk.IsFault accepts end here, as a message and exit code
                // 1; others leave the action for its caller.
                Console.Error.WriteLine(error.Message);
                return 1;
            }
        });
        return command;
    }
}
