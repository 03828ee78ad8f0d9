using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Tessaloom.Backend;
using Tessaloom.Backend.Sqlite;
using Tessaloom.Backend.Testing;
using Tessaloom.Foundation.Settings;
using Tessaloom.Harness;
using Tessaloom.Rooms.Boot;

namespace Tessaloom.Tests.Online;

/// <summary>A backend that several devices can share, behind a connection that a test can spoil.</summary>
internal sealed class TestServer : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vorn-server-");
    private readonly List<HeadlessGame> devices = [];

    public TestServer(Func<BackendOptions, BackendOptions>? configure = null)
    {
        var options = BackendOptions.Throwaway(folder.FullName) with { OperatorFile = OperatorFile };
        Line = new FaultyBackend(new SqliteBackend(configure?.Invoke(options) ?? options, Clock));
    }

    public FakeTimeProvider Clock { get; } = new(HeadlessGame.OrdinaryDay);

    public FaultyBackend Line { get; }

    public string OperatorFile => Path.Combine(folder.FullName, "operator.json");

    /// <summary>Agrees to whatever is asked, as a guest. Waits in real time, since time-outs arrive from other threads.</summary>
    /// <returns>What stopped the start-up; null when it reached the menu.</returns>
    public static StartupFailedError? Outcome(HeadlessGame game)
    {
        game.Step();
        var (startup, watch) = (game.Find<GameStartupManager>(), Stopwatch.StartNew());
        while (startup is { IsDestroyed: false, Failure: null })
        {
            Assert.True(watch.Elapsed < TimeSpan.FromMinutes(1), $"The start-up hangs at: {startup.TextLoading.Text}");
            if (startup.PrivacyPolicyWindow.Active)
                startup.PrivacyPolicyDecision(1);
            else if (startup.LoginOptionWindow.Active && game.CanTap("Play as Guest"))
                startup.SelectGuestLogin();
            else if (startup.NotificationPrePermissionDialog.Active)
                startup.SelectNotificationPrePermissionAllow();
            game.Step();
        }

        return startup.Failure;
    }

    /// <summary>A newly installed game; no frame has run yet.</summary>
    public HeadlessGame Device(Func<GameSettings, GameSettings>? settings = null)
    {
        devices.Add(new HeadlessGame(configure: options => options with { Backend = Line, Settings = settings }));
        return devices[^1];
    }

    public int Count<TRequest>() => Line.Sent.OfType<TRequest>().Count();

    public void Dispose()
    {
        Line.Heal();
        devices.ForEach(device => device.Dispose());
        Line.Dispose();
        folder.Delete(recursive: true);
    }
}
