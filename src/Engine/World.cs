using Tessaloom.Engine.Audio;

namespace Tessaloom.Engine;

/// <summary>One running game. Nothing mutable lives outside it, so several can run side by side.</summary>
public sealed class World : IDisposable
{
    private const int MostPhysicsStepsPerFrame = 4;

    [ThreadStatic]
    private static World? current;

    private readonly Action routeInput;
    private float physicsDebt;

    public World(Assets assets, TimeProvider wallClock, int seed)
    {
        Assets = assets;
        Clock = new Clock(wallClock);
        Random = new Chance(seed);
        Events = new EventBus(Log);
        Jobs = new Scheduler(Clock, Log);
        Alarms = new Alarms(Clock, Log);
        Physics = new PhysicsSpace(Log);
        Tweens = new Tweener(Clock, Log);
        Background = new Background(Log);
        Scenes = new SceneHost(this);
        Interface = new Interface(Input);
        routeInput = Interface.RouteInput;
        Enter();
    }

    /// <summary>Raised when nothing more can change in this frame: the moment to commit its writes.</summary>
    public event Action? FrameSettled;

    /// <summary>The world that this thread is running.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Assets Assets { get; }

    public Clock Clock { get; }

    public Chance Random { get; }

    public Log Log { get; } = new();

    public EventBus Events { get; }

    public Scheduler Jobs { get; }

    public PhysicsSpace Physics { get; }

    public Tweener Tweens { get; }

    public Background Background { get; }

    public SceneHost Scenes { get; }

    public Services Services { get; } = new();

    public InputState Input { get; } = new();

    public Screen Screen { get; } = new();

    public Mixer Mixer { get; } = new();

    public Stage Stage { get; } = new();

    public Interface Interface { get; }

    public DrawList DrawList { get; } = new();

    public bool QuitRequested { get; private set; }

    internal Alarms Alarms { get; }

    internal Lifecycle Lifecycle { get; } = new();

    /// <summary>Makes this the calling thread's <see cref="Current"/> world.</summary>
    public void Enter() => current = this;

    public void Quit() => QuitRequested = true;

    public Voice PlaySound(string name, float volume = 1, float pitch = 1) =>
        Mixer.Play(Assets.Sounds.Get(name), Track.Effects, volume, pitch);

    /// <summary>Runs one frame, up to but not including its draw list.</summary>
    public void Step(float realSeconds)
    {
        Enter();
        Clock.Advance(realSeconds);
        Background.DeliverAnswers();
        Log.Guard(routeInput);
        Lifecycle.RunStarts();
        StepPhysics();
        Lifecycle.Updates.Run();
        Jobs.Tick();
        Alarms.Tick();
        Tweens.Tick();
        Lifecycle.RunStarts();
        Lifecycle.LateUpdates.Run();
        Interface.LayOut();
        Jobs.TickEndOfFrame();
        Lifecycle.DestroyMarked();
        Scenes.ActivatePendingLoad();
        Log.Guard(FrameSettled);
        Mixer.Advance(realSeconds);
        Input.EndFrame();
    }

    public DrawList Draw()
    {
        Enter();
        DrawList.Begin(Screen.Size);
        Stage.Draw(DrawList);
        Interface.Draw(DrawList);
        return DrawList;
    }

    public void Dispose()
    {
        Enter();
        Log.Guard(() => Events.Send(new Quitting()));
        Scenes.DestroyAll();
        Log.Guard(FrameSettled);
        Background.Dispose();
        Services.Dispose();
    }

    private void StepPhysics()
    {
        physicsDebt = Math.Min(physicsDebt + Clock.DeltaTime, Clock.FixedDeltaTime * MostPhysicsStepsPerFrame);

        // Half a step of slack keeps a display that runs near 60 Hz at one step a frame, instead of none and then two.
        while (physicsDebt > Clock.FixedDeltaTime / 2 && Clock.Scale > 0)
        {
            physicsDebt -= Clock.FixedDeltaTime;
            Lifecycle.FixedUpdates.Run();
            Physics.Step();
        }
    }
}
