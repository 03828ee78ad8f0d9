/*
 * Builds the command whose action runs ContentCheck over an asset folder and the menu's label
 * keys, then prints each fault and a closing count.
 */
using System.CommandLine;
using Tessaloom.Harness;
using ZOreraveva;

namespace Tessaloom.Tools.Checks;

/// <summary><c>check</c>: loads all content and names the file and field of every fault.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var content = new Option<string?>("--content") { Description = "Another content folder." };
        var command = new Command("check", "Loads all content and lists its faults.") { content };
        command.SetAction(args =>
        {
            // Without --content the folder comes from ContentFolder.Locate.
            var faults = ContentCheck.Run(
                new Assets(args.GetValue(content) is { } folder ? new ContentFolder(folder) : ContentFolder.Locate()),
                MenuLabels.Keys());
            foreach (var fault in faults)
                Console.WriteLine(fault);
            Console.WriteLine($"faults: {faults.Count}");
            // The exit code is 1 for one fault or many, so a calling script can stop on it.
            return faults.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
