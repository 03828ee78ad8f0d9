/*
 * Run either starts a job at once, through the starter it was given, or hands it to Enqueue. A
 * started job is wrapped in Runner, which counts it, passes its waits on and, when it ends, takes
 * the next one from Waiting. Subclasses override Enqueue to decide which jobs stay in line.
 */
namespace ZUruzed;

/// <summary>Runs jobs in the order given, a fixed number at a time.</summary>
public class CoroutineQueue
{
    private readonly uint maxActive;
    private readonly Func<IEnumerable<Wait>, Job> coroutineStarter;

    public CoroutineQueue(uint maxActive, Func<IEnumerable<Wait>, Job> coroutineStarter)
    {
        if (maxActive == 0)
            throw new ArgumentException("Must be at least one", nameof(maxActive));

        this.maxActive = maxActive;
        this.coroutineStarter = coroutineStarter;
    }

    public uint NumActive { get; private set; }

    protected Queue<IEnumerable<Wait>> Waiting { get; } = [];

    public void Run(IEnumerable<Wait> job)
    {
        if (NumActive < maxActive)
            coroutineStarter(Runner(job));
        else
            Enqueue(job);
    }

    protected virtual void Enqueue(IEnumerable<Wait> job) => Waiting.Enqueue(job);

    private IEnumerable<Wait> Runner(IEnumerable<Wait> job)
    {
        // An iterator's body begins with its first step, so the count rises then and not when
        // Runner is called.
        NumActive++;
        using (var steps = job.GetEnumerator())
        {
            while (TryStep(steps))
                yield return steps.Current;
        }

        // The place must be freed before Run is called; with a limit of one, the next job would
        // otherwise go back into the line.
        NumActive--;
        if (Waiting.TryDequeue(out var next))
            Run(next);
    }

    // A job that fails counts as ended, so that it cannot block the queue.
    private static bool TryStep(IEnumerator<Wait> steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception error)
        {
            World.Current.Log.Crash(error);
            return false;
        }
    }
}
