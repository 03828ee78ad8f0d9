namespace Tessaloom.Engine.Jobs;

/// <summary>What a job waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait Frame => default;

    /// <summary>Until this frame's updates and layout are done.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>Game seconds, which stop in a pause, unless the job runs on the real-time segment.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Polls once a frame; a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, condition: condition);

    public static Wait For(Job job) => Until(() => !job.IsRunning);

    public static Wait For(Tween tween) => Until(() => !tween.IsRunning);

    public static Wait For<T>(Answer<T> answer) => Until(() => answer.IsDone);
}

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Until,
}
