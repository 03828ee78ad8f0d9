/*
 * Starts the desktop program twice under conditions it must refuse and checks how it explains
 * itself. Play runs it to its end and returns the exit code and the lines of both streams. Walk
 * judges them and adds a fault for a wrong ending. It takes no pictures.
 */
using System.Diagnostics;

namespace Tessaloom.Tools.Tour;

/// <summary>The game started the way a player may get wrong: with no display to open a window on, or with an unknown option.</summary>
internal sealed class LaunchTour : ITourChapter
{
    public void Walk(Photographer camera)
    {
        var data = Directory.CreateTempSubdirectory("vorn-launch-");
        try
        {
            var (code, output, errors) = Play(["--data", data.FullName], withDisplay: false);
            // Exactly one error line is accepted, so a stack trace around the right message still
            // counts as a fault.
            if (code == 0 || errors is not [var line] || !line.Contains("cannot open a window", StringComparison.Ordinal))
                camera.Faults.Add($"launch: without a display the game ended with code {code} and said:\n{string.Join('\n', errors)}");

            (code, output, errors) = Play(["--data", data.FullName, "--fullscreen"], withDisplay: true);
            // The errors must name the option, while the usage text is looked for in the normal
            // output.
            if (code == 0 || !errors.Any(said => said.Contains("--fullscreen", StringComparison.Ordinal)) || !output.Any(said => said.StartsWith("Usage:", StringComparison.Ordinal)))
                camera.Faults.Add($"launch: an unknown option ended with code {code} and gave:\n{string.Join('\n', output.Concat(errors))}");
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static (int Code, string[] Output, string[] Errors) Play(string[] arguments, bool withDisplay)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Vorn.Desktop.dll"));
        foreach (var argument in arguments)
            info.ArgumentList.Add(argument);
        if (!withDisplay)
        {
            // Either variable could lead the game to a display, so both go. This changes the
            // child's environment and not the tour's own.
            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
        }

        using var vorn = Process.Start(info)!;
        // The errors are read in the background while the output is read to its end. Read one
        // after the other, a full error pipe could block the game and the reader with it.
        var errors = vorn.StandardError.ReadToEndAsync();
        var output = vorn.StandardOutput.ReadToEnd();
        if (!vorn.WaitForExit(TimeSpan.FromSeconds(60)))
            vorn.Kill(entireProcessTree: true);
        // After a kill the exit code can be read only once the process has really ended.
        vorn.WaitForExit();
        return (vorn.ExitCode, Lines(output), Lines(errors.Result));

        static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
