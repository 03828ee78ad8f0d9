namespace Tessaloom.Engine.Jobs;

/// <summary>Calls that are due at a game time. Unlike a job, setting one allocates nothing, so a crowd can use them freely.</summary>
internal sealed class Alarms(Clock clock, Log log)
{
    private readonly PriorityQueue<(Component Owner, int Epoch, Action Ring), (float Due, long Serial)> queue = new(1024);
    private long serial;

    public void Set(Component owner, float seconds, Action ring) =>
        queue.Enqueue((owner, owner.JobEpoch, ring), (clock.Time + Math.Max(seconds, 0), serial++));

    public void Tick()
    {
        var setBefore = serial;
        while (queue.TryPeek(out var alarm, out var when) && when.Due <= clock.Time + 1e-4f && when.Serial < setBefore)
        {
            queue.Dequeue();
            if (alarm.Owner.JobEpoch == alarm.Epoch)
                log.Guard(alarm.Ring);
        }
    }
}
