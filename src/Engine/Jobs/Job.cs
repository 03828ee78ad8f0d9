namespace Tessaloom.Engine.Jobs;

public enum Segment
{
    /// <summary>Every frame.</summary>
    Normal,

    /// <summary>Twenty times a real second.</summary>
    Slow,

    /// <summary>Every frame, with waits in real time.</summary>
    RealTime,
}

/// <summary>A routine that runs across frames.</summary>
public sealed class Job
{
    private readonly IEnumerator<Wait> steps;
    private readonly Component? owner;
    private readonly int ownerEpoch;
    private bool ended;
    private float waited;

    internal Job(IEnumerable<Wait> routine, Segment segment, Component? owner)
    {
        steps = routine.GetEnumerator();
        Segment = segment;
        this.owner = owner;
        ownerEpoch = owner?.JobEpoch ?? 0;
    }

    public bool IsRunning => !ended && (owner is null || owner.JobEpoch == ownerEpoch);

    internal Segment Segment { get; }

    internal Wait Waiting { get; private set; }

    internal long SteppedInFrame { get; private set; }

    public void Stop() => ended = true;

    /// <summary>Counts this frame towards the wait and steps the routine if the wait is over.</summary>
    internal void Tick(Clock clock, Log log, bool mayStep)
    {
        var real = Waiting.Kind == WaitKind.RealSeconds || Segment != Segment.Normal;
        waited += real ? clock.RealDeltaTime : clock.DeltaTime;

        // The margin keeps rounding from stretching half a second to 31 frames.
        if (mayStep && waited >= Waiting.Duration - 1e-4f)
            Step(clock, log);
    }

    internal void Step(Clock clock, Log log)
    {
        SteppedInFrame = clock.Frame;
        try
        {
            while (IsRunning && Waiting.Condition?.Invoke() != false)
            {
                ended |= !steps.MoveNext();
                (Waiting, waited) = (steps.Current, 0);
                if (Waiting.Condition is null)
                    break;
            }
        }
        catch (Exception error)
        {
            ended = true;
            log.Crash(error);
        }
    }

    /// <summary>Runs the <c>finally</c> blocks of a routine that was stopped half way.</summary>
    internal void Close(Log log)
    {
        try
        {
            steps.Dispose();
        }
        catch (Exception error)
        {
            log.Crash(error);
        }
    }
}
