/*
 * Prepares a world before its rooms are built: settings, data folder, analytics journal, backend,
 * ad screen, notification banner and GameDataManager. Install does this in a fixed order, since
 * the folder needs the settings and the backend link needs the backend. MakeBackend picks a remote
 * or a built-in backend. Faults in saving go to ReportFailedCommit, and those of the built-in
 * backend pass through a queue to the log.
 */
using System.Collections.Concurrent;
using QFirebase;
using Tessaloom.Backend;
using Tessaloom.Backend.Http;
using Tessaloom.Backend.Sqlite;
using Tessaloom.Developer;
using Tessaloom.Online.Ads;
using Tessaloom.Online.Notifications;

namespace Tessaloom.Rooms;

/// <summary>Gives a world its settings, its data folder and its backend.</summary>
public static class GameServices
{
    /// <exception cref="DataFolderException">The data folder is in use or cannot be written.</exception>
    public static void Install(World world, GameOptions options)
    {
        var services = world.Services;
        // The caller's function receives the settings from the file and returns those to use. If
        // there is no function, or it returns null, the file's settings stand.
        var stated = world.Assets.Content.ReadJson<GameSettings>(GameSettings.File);
        var settings = services.Provide(options.Settings?.Invoke(stated) ?? stated);
        services.Provide(options);
        settings.Device.Shape(world.Screen);

        var folder = services.Own(new DataFolder(options.DataFolder, options.Disk ?? new Disk(!options.Throwaway), settings.SaveKey));
        // Changes to the stored files are committed each time a frame has settled, not at the
        // moment they are made.
        world.FrameSettled += folder.Commit;
        foreach (var file in folder.Files)
            file.CommitFailed += fault => ReportFailedCommit(world, file, fault);

        services.Own(new AnalyticsJournal(folder.PathOf("analytics.jsonl")));
        // Only a backend made here is owned by the services. One passed in through the options
        // stays with its caller.
        var backend = options.Backend ?? services.Own(MakeBackend(world, options, settings));
        // The link is named by the server's address, or "local" when no BackendUrl is given, even
        // if the caller supplied the backend.
        services.Own(new BackendLink(world, backend, options.BackendUrl?.AbsoluteUri ?? "local"));

        services.Provide<IAdScreen>(new AdvertScreen(world));
        world.Scenes.Persistent.AddChild(new Node(nameof(NotificationBanner))).Add(new NotificationBanner());
        if (options.Dev)
            DeveloperLayout.Build(world.Scenes.Persistent);
        // Comes last, when the settings, the folder and the backend link are already in place for
        // its loaders.
        world.Scenes.Persistent.AddChild(new Node(nameof(GameDataManager)))
            .Add(new GameDataManager { Loaders = OrderedLoad.Steps, ExposedIngameDebugConsole = options.Dev });
    }

    private static void ReportFailedCommit(World world, StoredFile file, Exception fault)
    {
        world.Log.Error($"{file.Path} could not be written: {fault.Message}");
        // A commit can fail while no popup manager exists. The toast is then skipped, and the log
        // line above is still written.
        AlertPopupsManager.InstanceOrNull?.ToastMessage(
            "Your progress cannot be saved right now. Is the disk full?", AlertPopupsManager.ToastStyles.Warning, 6);
    }

    private static IBackend MakeBackend(World world, GameOptions options, GameSettings settings)
    {
        // A server address takes precedence, and the folder, the Google and Apple issuers and the
        // fault reporter below are then not used.
        if (options.BackendUrl is { } url)
            return new HttpBackend(url);

        var folder = options.DataFolder;
        var own = options.Throwaway ? BackendOptions.Throwaway(folder) : new BackendOptions { Folder = folder };
        // The with expression adds the issuers and the reporter on top of the chosen options, so
        // the throwaway ones keep their other values.
        return new SqliteBackend(
            own with { Google = Issuer(settings.Google), Apple = Issuer(settings.Apple), OnFault = FaultReporter(world) },
            world.Clock.Wall);
    }

    /// <summary>The backend meets its faults on any thread, and the log belongs to the frame's.</summary>
    private static Action<Exception> FaultReporter(World world)
    {
        var faults = new ConcurrentQueue<Exception>();
        world.FrameSettled += () =>
        {
            // Empties the queue each time, so several faults from one frame are logged together in
            // the order they were queued.
            while (faults.TryDequeue(out var fault))
                world.Log.Error($"The built-in backend failed: {fault.Message}");
        };
        return faults.Enqueue;
    }

    /// <summary>
    /// Null stands for a provider that is not set up.
    /// </summary>
    private static OpenIdIssuer? Issuer(ProviderSettings provider) =>
        provider.IsSetUp ? new(provider.Issuer, provider.ClientId) : null;
}
