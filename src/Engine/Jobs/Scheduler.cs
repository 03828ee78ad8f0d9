/*
 * Keeps jobs in a list in start order and steps each at most once in Tick, which leaves those
 * waiting for the end of the frame to TickEndOfFrame. Jobs leave the list only at the close of
 * TickEndOfFrame, so indexes stay valid while a routine starts or stops others.
 */
namespace Tessaloom.Engine.Jobs;

/// <summary>Steps jobs in the order in which they were started.</summary>
public sealed class Scheduler(Clock clock, Log log)
{
    private const float SlowInterval = 1f / 20;

    private readonly List<Job> jobs = [];
    private float sinceSlowTick;

    /// <summary>Runs the routine's first step at once. A job with an owner ends when the owner is disabled.</summary>
    public Job Start(IEnumerable<Wait> routine, Segment segment = Segment.Normal, Component? owner = null)
    {
        var job = new Job(routine, segment, owner);
        jobs.Add(job);
        job.Step(clock, log);
        return job;
    }

    internal void Tick()
    {
        sinceSlowTick += clock.RealDeltaTime;
        var slowIsDue = sinceSlowTick >= SlowInterval - 1e-4f;
        if (slowIsDue)
            sinceSlowTick = 0;

        // Count is read afresh because a step may start jobs; those already took their first step
        // in Start, so SteppedInFrame skips them here.
        for (var i = 0; i < jobs.Count; i++)
        {
            var job = jobs[i];
            if (job.IsRunning && job.SteppedInFrame != clock.Frame && job.Waiting.Kind != WaitKind.EndOfFrame)
                job.Tick(clock, log, mayStep: slowIsDue || job.Segment != Segment.Slow);
        }
    }

    internal void TickEndOfFrame()
    {
        // The count is fixed first, so a job started in this loop that waits for the end of the
        // frame gets the next one.
        for (int i = 0, count = jobs.Count; i < count; i++)
        {
            if (jobs[i].Waiting.Kind == WaitKind.EndOfFrame)
                jobs[i].Step(clock, log);
        }

        var kept = 0;
        for (var i = 0; i < jobs.Count; i++)
        {
            if (jobs[i].IsRunning)
                jobs[kept++] = jobs[i];
            else
                jobs[i].Close(log);
        }

        jobs.RemoveRange(kept, jobs.Count - kept);
    }
}
