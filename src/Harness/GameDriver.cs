namespace Tessaloom.Harness;

/// <summary>Steps a world and gives it what a player could: a pointer and keys. Any error in its log stops the run.</summary>
public partial class GameDriver
{
    public const float FrameSeconds = 1f / 60;

    private readonly List<string> expected = [];
    private readonly List<string> faults = [];
    private readonly List<string> errors = [];

    public World World { get; private set; } = null!;

    /// <summary>The error lines that <see cref="ExpectErrors"/> let through.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>How long a frame waits for background work. Shorten it to test a service that never answers.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>Lets error lines that contain this text through; the empty text lets all through. Exceptions never pass.</summary>
    public void ExpectErrors(string containing = "") => expected.Add(containing);

    public void Step(int frames = 1)
    {
        for (; frames > 0; frames--)
        {
            World.Background.Settle(Patience);
            BeforeFrame();
            World.Step(FrameSeconds);
            ThrowOnFaults();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.Enter();
        for (var frames = seconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new DriverException($"Waited {seconds} s in vain for {what}. On screen: {string.Join(" | ", Texts)}");
            Step();
        }
    }

    /// <summary>The first node or component of a type in the running game, shown or not.</summary>
    public T Find<T>()
        where T : class => World.Scenes.All<T>().FirstOrDefault() ?? throw new DriverException($"There is no {typeof(T).Name}.");

    protected void Drive(World world)
    {
        World = world;
        world.Log.AddSink(LogLevel.Error, entry =>
            (entry.Level == LogLevel.Error && expected.Exists(entry.Text.Contains) ? errors : faults).Add(entry.Text));
    }

    protected virtual void BeforeFrame()
    {
    }

    protected void ThrowOnFaults()
    {
        if (faults.Count == 0)
            return;

        var text = string.Join("\n", faults.Distinct());
        faults.Clear();
        throw new DriverException($"The game logged an error in frame {World.Clock.Frame}:\n{text}");
    }
}

public sealed class DriverException(string message) : Exception(message);
