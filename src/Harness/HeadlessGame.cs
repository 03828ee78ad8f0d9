using Microsoft.Extensions.Time.Testing;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Rooms;
using ZUruzed;

namespace Tessaloom.Harness;

/// <summary>The real game with the real content, on a temporary folder and a fake clock, without a window.</summary>
public sealed class HeadlessGame : GameDriver, IDisposable
{
    /// <summary>A Monday noon on which no calendar event runs.</summary>
    public static readonly DateTimeOffset OrdinaryDay = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);

    private readonly Func<GameOptions, GameOptions>? configure;
    private int seed;

    /// <summary>Launches the game; no frame has run yet.</summary>
    public HeadlessGame(int seed = 1, DateTimeOffset? now = null, Func<GameOptions, GameOptions>? configure = null)
    {
        this.seed = seed;
        this.configure = configure;
        Clock = new FakeTimeProvider(now ?? OrdinaryDay);
        Launch();
    }

    public static Assets SharedAssets { get; } = new(ContentFolder.Locate());

    /// <summary>The calendar clock. It runs with the frames, and can be put forward.</summary>
    public FakeTimeProvider Clock { get; }

    public RecordingShell Shell { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vorn-").FullName;

    /// <summary>A guest's first launch, taken as far as the main menu.</summary>
    public static HeadlessGame AtMenu(int seed = 1, DateTimeOffset? now = null, Func<GameOptions, GameOptions>? configure = null)
    {
        var game = new HeadlessGame(seed, now, configure);
        game.ReachMenu();
        return game;
    }

    /// <summary>Sees the start-up through.</summary>
    public void ReachMenu() => WaitForRoom(ScenesManager.MainMenuScene);

    /// <summary>Waits until a room has loaded and the cover has gone.</summary>
    public void WaitForRoom(SceneReference room)
    {
        WaitUntil(() => World.Scenes.ActiveName == room.SceneName && !ScenesManager.Instance.Transition.Active, 20, room.SceneName);
        Step();
    }

    /// <summary>Quits, stays away, and launches again on the same data folder; no frame has run yet.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        World.Dispose();
        ThrowOnFaults();
        Clock.Advance(away);
        Launch();
    }

    /// <summary>Relaunches and goes on to the main menu.</summary>
    public void Restart(TimeSpan away = default)
    {
        Relaunch(away);
        ReachMenu();
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    protected override void BeforeFrame() => Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));

    private void Launch()
    {
        Drive(new World(SharedAssets, Clock, seed++));
        World.Services.Provide<IShell>(Shell);
        var options = new GameOptions(DataFolder) { Throwaway = true };
        VornGame.Start(World, configure?.Invoke(options) ?? options);
    }
}
