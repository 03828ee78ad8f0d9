namespace ZUruzed;

/// <summary>Runs one job at a time and keeps only the newest of those that wait.</summary>
public sealed class CoroutineQueueRunLatest(Func<IEnumerable<Wait>, Job> coroutineStarter) : CoroutineQueue(1, coroutineStarter)
{
    protected override void Enqueue(IEnumerable<Wait> job)
    {
        if (Waiting.TryDequeue(out _))
            World.Current.Log.Info("Removed old coroutine from queue because we have a new one.");
        base.Enqueue(job);
    }
}
