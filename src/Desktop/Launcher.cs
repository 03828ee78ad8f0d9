using System.Diagnostics;
using System.Runtime.ExceptionServices;
using Tessaloom.Engine.Storage;
using Tessaloom.Rooms;

namespace Tessaloom.Desktop;

/// <summary>Runs the game in its window until the player leaves.</summary>
public static class Launcher
{
    /// <summary>A longer frame, such as one that loads a room, counts as this long, so that nothing jumps.</summary>
    private const float LongestFrame = 0.1f;

    /// <param name="until">Ends the loop early, as a tool that times the launch asks.</param>
    public static int Play(GameOptions options, Func<World, bool>? until = null)
    {
        try
        {
            var assets = new Assets(ContentFolder.Locate());
            assets.Sounds.Preload();

            // Read while the window opens. A broken data file then ends the launch with its file and field, rather than
            // failing some screen later on.
            var catalogue = Task.Run(() => ZOreraveva.Catalogue.Of(assets));
            using var world = new World(assets, TimeProvider.System, Random.Shared.Next());
            world.Log.AddSink(
                options.Dev ? LogLevel.Info : LogLevel.Warning, entry => Console.Error.WriteLine(Markup.Strip(entry.Text).Trim()));
            world.Services.Provide<IShell>(new DesktopShell(world.Log));
            VornGame.Start(world, options);

            using var window = new GameWindow();
            using var speakers = new Speakers(world.Mixer);
            RunFrames(world, window, catalogue, until ?? (_ => false));
            return 0;
        }
        catch (Exception fault) when (fault is ContentException or DataFolderException)
        {
            Console.Error.WriteLine(fault.Message);
            return 1;
        }
    }

    private static void RunFrames(World world, GameWindow window, Task catalogue, Func<World, bool> until)
    {
        var reader = new InputReader(window);
        var (lastFrame, paused) = (Stopwatch.GetTimestamp(), false);
        while (!window.CloseRequested && !world.QuitRequested && !until(world))
        {
            if (catalogue.Exception?.InnerException is { } unread)
                ExceptionDispatchInfo.Throw(unread);

            if (paused != window.IsMinimized)
                world.Events.Send(new AppPaused(paused = !paused));

            var seconds = (float)Stopwatch.GetElapsedTime(lastFrame).TotalSeconds;
            lastFrame = Stopwatch.GetTimestamp();
            window.Fit(world.Screen);
            reader.Read(world.Input);
            if (!paused)
                world.Step(Math.Min(seconds, LongestFrame));
            window.Show(world);
        }
    }
}
