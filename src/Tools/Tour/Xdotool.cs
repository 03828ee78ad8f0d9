using System.Diagnostics;
using System.Globalization;
using Tessaloom.Harness;

namespace Tessaloom.Tools.Tour;

/// <summary>Mouse and keys from the window system itself, as a player's hands would give them.</summary>
internal static class Xdotool
{
    public static Process Start(IEnumerable<string> arguments)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            info.ArgumentList.Add(argument);
        return Process.Start(info) ?? throw new DriverException("xdotool did not start.");
    }

    public static string Run(params string[] arguments)
    {
        using var tool = Start(arguments);
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : throw Failed(tool, arguments);
    }

    public static DriverException Failed(Process tool, IEnumerable<string> arguments) =>
        new($"xdotool {string.Join(' ', arguments)} failed: {tool.StandardError.ReadToEnd().Trim()}");

    /// <summary>The shown window of a process, once it has one.</summary>
    public static string WindowOf(int processId, TimeSpan patience)
    {
        var deadline = Stopwatch.StartNew();
        while (deadline.Elapsed < patience)
        {
            using var search = Start(["search", "--onlyvisible", "--pid", Text(processId)]);
            var found = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            search.WaitForExit();
            if (found is [var window, ..])
                return window;
            Thread.Sleep(100);
        }

        throw new DriverException($"Process {processId} showed no window in {patience.TotalSeconds} s.");
    }

    /// <summary>The window's size in pixels.</summary>
    public static Vector2 SizeOf(string window)
    {
        var fields = Run("getwindowgeometry", "--shell", window).Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        return new Vector2(float.Parse(fields["WIDTH"], CultureInfo.InvariantCulture), float.Parse(fields["HEIGHT"], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Puts the pointer over a place in the window, with the window on top and holding the keyboard. Other tours may open
    /// windows on the same display, so it checks that this one is the window under the pointer.
    /// </summary>
    public static string[] Aim(string window, Vector2 point) =>
    [
        "windowraise", window, "windowfocus", window, "mousemove", "--window", window, Text(point.X), Text(point.Y),
        "sleep", "0.15",
    ];

    public static bool IsUnderPointer(string window) =>
        Run("getmouselocation", "--shell").Split('\n').Contains($"WINDOW={window}");

    public static string Text(float number) => ((int)MathF.Round(number)).ToString(CultureInfo.InvariantCulture);
}
