using System.Diagnostics;
using Tessaloom.Desktop;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Harness;
using Tessaloom.Online.Notifications;
using Tessaloom.Rooms;

namespace Tessaloom.Tools.Bench;

/// <summary>
/// From process start to the main menu on a later launch: each launch is a new process that runs the desktop game in the
/// real window, on the real clock, on a data folder that a first launch has already set up.
/// </summary>
internal static class StartupBench
{
    private const int Launches = 5;
    private const string Line = "startup_to_menu_s";

    public static void Run(TextWriter output)
    {
        var folder = Directory.CreateTempSubdirectory("vorn-startup-").FullName;
        using (var first = new HeadlessGame(now: DateTimeOffset.UtcNow, configure: options => options with { DataFolder = folder, Throwaway = false }))
        {
            first.ReachMenu();

            // Until the player allows them, each launch asks about notifications and waits for the answer.
            VoxelBustersNotification.Instance.SelectedPrePermissionOption = VoxelBustersNotification.PrePermissionOptions.Allow;
        }

        var times = Enumerable.Range(0, Launches).Select(_ => Launch(folder)).Order().ToList();
        output.WriteLine(FormattableString.Invariant($"{Line}: {times[Launches / 2]:0.00}\n{Line}_slowest: {times[^1]:0.00}"));
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>One later launch of the game as the desktop runs it, in this process; prints its time and returns.</summary>
    public static void ReachMenu(string folder, TextWriter output)
    {
        var took = TimeSpan.Zero;
        var code = Launcher.Play(new GameOptions(folder), world =>
        {
            took = DateTime.Now - Process.GetCurrentProcess().StartTime;
            if (took > TimeSpan.FromMinutes(1))
                throw new InvalidOperationException($"No menu after a minute: {string.Join(" | ", Sight.ReadableLabels(world).Select(label => label.Text))}");
            return world.Scenes.ActiveName == ScenesManager.MainMenuScene.SceneName && !ScenesManager.Instance.Transition.Active;
        });
        if (code == 0)
            output.WriteLine(FormattableString.Invariant($"{Line}: {took.TotalSeconds:0.00}"));
    }

    private static double Launch(string folder)
    {
        string[] arguments = [typeof(StartupBench).Assembly.Location, "bench", "--to-menu", folder];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var said = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0 || !said.StartsWith(Line + ": ", StringComparison.Ordinal))
            throw new InvalidOperationException($"A launch failed with {process.ExitCode}: {said}");
        return double.Parse(said[(Line.Length + 2)..], System.Globalization.CultureInfo.InvariantCulture);
    }
}
