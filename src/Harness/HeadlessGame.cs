using Microsoft.Extensions.Time.Testing;
using Tessaloom.Foundation.Saving;
using Tessaloom.Foundation.Scenes;
using Tessaloom.Menus.Onboarding;
using Tessaloom.Rooms;
using Tessaloom.Rooms.Boot;
using ZUruzed;

namespace Tessaloom.Harness;

/// <summary>The real game with the real content, on a temporary folder and a fake clock, without a window.</summary>
public sealed class HeadlessGame : GameDriver, IDisposable
{
    /// <summary>A Monday noon on which no calendar event runs.</summary>
    public static readonly DateTimeOffset OrdinaryDay = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);

    /// <summary>Of every account that <see cref="ReachMenu"/> registers.</summary>
    public const string Password = "rawr means hello";

    private static readonly string BootRoomName = ScenesManager.BootScene.SceneName;

    private readonly Func<GameOptions, GameOptions>? configure;
    private int seed;
    private ScreenShape shape;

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

    /// <summary>Marks the intro story and the tutorials as seen before the menu loads. Turn it off for a truly new player.</summary>
    public bool SkipsOnboarding { get; init; } = true;

    public RecordingShell Shell { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vorn-").FullName;

    /// <summary>A guest's first launch, taken as far as the main menu.</summary>
    public static HeadlessGame AtMenu(int seed = 1, DateTimeOffset? now = null, Func<GameOptions, GameOptions>? configure = null)
    {
        var game = new HeadlessGame(seed, now, configure);
        game.ReachMenu();
        return game;
    }

    /// <summary>Sees the start-up through, by taps: it accepts the privacy policy, signs in and turns notifications down.</summary>
    /// <param name="newAccount">An e-mail address to register; without one the player is a guest.</param>
    public void ReachMenu(string? newAccount = null)
    {
        Step();
        if (World.Scenes.All<GameStartupManager>().FirstOrDefault() is { } startup)
        {
            while (!startup.IsDestroyed)
                AnswerNextQuestion(startup, newAccount);
        }

        WaitForRoom(ScenesManager.MainMenuScene);
    }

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

    protected override void BeforeFrame()
    {
        World.Enter();
        Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        FollowShape(World.Screen);
        TurnScreen(World.Screen);
        if (SkipsOnboarding && World.Scenes.ActiveName == BootRoomName && GameDataManager.Instance.GameDataLoaded)
            MarkOnboardingSeen();
    }

    // As the real window would.
    private static void TurnScreen(Screen screen)
    {
        if (screen.Size.X > screen.Size.Y != (screen.Orientation == ScreenOrientation.LandscapeLeft))
            screen.Size = screen.FitInto(new Vector2(960));
    }

    // As the window would, when the game turns it or the device has a shape of its own.
    private void FollowShape(Screen screen)
    {
        if (shape != screen.Shape)
            (shape, screen.Size) = (screen.Shape, screen.FitInto(new Vector2(1280, 960)));
    }

    private static void MarkOnboardingSeen()
    {
        var guide = GameGuideManager.GameGuideData.Instance;
        if (guide.IntroStory == 1)
            return;

        guide.IntroStory = 1;
        guide.Save();
        foreach (var tutorial in typeof(TutorialsManagerData).GetFields())
            TutorialsManagerData.Finish(tutorial.Name);
    }

    private void AnswerNextQuestion(GameStartupManager startup, string? newAccount)
    {
        Node[] windows = [startup.PrivacyPolicyWindow, startup.LoginOptionWindow, startup.NotificationPrePermissionDialog];
        WaitUntil(() => startup.IsDestroyed || windows.Any(window => window.Active), 40, "the start-up to go on");
        if (windows.FirstOrDefault(window => window.IsActiveInScene) is not { } asked)
            return;

        if (asked == startup.LoginOptionWindow && newAccount is not null)
        {
            Tap("Use E-mail");
            Type("E-mail address", newAccount);
            Type("Password", Password);
            Tap("Create Account");
        }
        else
        {
            Tap(asked == startup.PrivacyPolicyWindow ? "Accept" : asked == startup.LoginOptionWindow ? "Play as Guest" : "Not Now");
        }

        WaitUntil(() => !asked.Active, 40, $"'{asked}' to close");
    }

    private void Launch()
    {
        Drive(new World(SharedAssets, Clock, seed++));
        shape = World.Screen.Shape;
        World.Services.Provide<IShell>(Shell);
        var options = new GameOptions(DataFolder) { Throwaway = true };
        VornGame.Start(World, configure?.Invoke(options) ?? options);
    }
}
