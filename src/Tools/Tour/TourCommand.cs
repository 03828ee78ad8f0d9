/*
 * Defines the tour command, which finds the chapters by reflection and walks them one after
 * another in a single window. Create parses the arguments and picks the chapters; Run gives each
 * its own Photographer and gathers the faults. The exit code is 0 only if no fault was gathered.
 */
using System.CommandLine;
using Tessaloom.Desktop;
using Tessaloom.Harness;

namespace Tessaloom.Tools.Tour;

/// <summary><c>tour OUT</c>: plays through every screen in a real window and saves a picture of each.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var output = new Argument<string>("OUT") { Description = "The folder for the pictures." };
        var only = new Option<string[]>("--only") { Description = "Only these chapters.", AllowMultipleArgumentsPerToken = true };
        var list = new Option<bool>("--list") { Description = "Only name the chapters." };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => 540 };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => 960 };
        var command = new Command("tour", "Saves a picture of every screen, and fails on an error, on clipped text or on a control that the window cuts.")
        {
            output, only, list, width, height,
        };
        command.SetAction(args =>
        {
            var wanted = args.GetValue(only) ?? [];
            // A class joins the tour just by implementing ITourChapter, but it needs a public
            // constructor without parameters, as Run creates it through Activator.
            var chapters = typeof(TourCommand).Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourChapter)) && (wanted is [] || wanted.Contains(NameOf(type))))
                .OrderBy(NameOf)
                .ToList();

            // Listing returns without calling Run, so it opens no window and creates no folder.
            if (!args.GetValue(list))
                return Run(chapters, args.GetRequiredValue(output), new Vector2(args.GetValue(width), args.GetValue(height)));

            chapters.ForEach(chapter => Console.WriteLine(NameOf(chapter)));
            return 0;
        });
        return command;
    }

    /// <summary>
    /// RunTour becomes run. The filter compares exactly, so names after --only must be in lower
    /// case.
    /// </summary>
    private static string NameOf(Type chapter) => chapter.Name.Replace("Tour", "").ToLowerInvariant();

    private static int Run(List<Type> chapters, string folder, Vector2 portrait)
    {
        Directory.CreateDirectory(folder);
        using var window = new GameWindow(waitsForDisplay: false);
        // A misspelt name goes unnoticed while another one matches; only an empty selection counts
        // as a fault.
        var faults = chapters is [] ? ["There is no such chapter."] : new List<string>();
        foreach (var chapter in chapters)
        {
            var camera = new Photographer(window, Path.GetFullPath(folder), NameOf(chapter), portrait);
            try
            {
                ((ITourChapter)Activator.CreateInstance(chapter)!).Walk(camera);
            }
            catch (DriverException error)
            {
                // A driver's error ends its own chapter and the tour goes on. Any other exception
                // ends the tour.
                faults.Add($"{NameOf(chapter)}: {error}");
            }

            // Reached after a broken chapter too, so what the camera found before the break is
            // still reported.
            faults.AddRange(camera.Faults.Distinct());
        }

        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;
    }
}
