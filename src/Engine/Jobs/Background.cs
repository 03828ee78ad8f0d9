namespace Tessaloom.Engine.Jobs;

/// <summary>The outcome of background work. It only changes on the frame thread, at the start of a frame.</summary>
public sealed class Answer<T>
{
    public bool IsDone { get; internal set; }

    public T? Value { get; internal set; }

    /// <summary>What the work threw, if it did.</summary>
    public Exception? Error { get; internal set; }
}

/// <summary>Runs slow work on other threads and hands the answers to the frame.</summary>
public sealed class Background(Log log) : IDisposable
{
    private readonly CancellationTokenSource ending = new();
    private readonly List<(Task Task, Action Deliver)> pending = [];
    private readonly List<Task> unsettled = [];

    /// <summary>Starts work that must not touch the world. Its token is cancelled when the world ends.</summary>
    public Answer<T> Run<T>(Func<CancellationToken, Task<T>> work, Action<Answer<T>>? then = null)
    {
        var answer = new Answer<T>();
        var token = ending.Token;
        var task = Task.Run(() => work(token), CancellationToken.None);
        pending.Add((task, Deliver));
        unsettled.Add(task);
        return answer;

        void Deliver()
        {
            answer.IsDone = true;
            if (task.IsCompletedSuccessfully)
                answer.Value = task.Result;
            else
                answer.Error = task.Exception?.GetBaseException() ?? new OperationCanceledException();
            then?.Invoke(answer);
        }
    }

    /// <summary>
    /// Blocks until work started since the last call is done, so that a game without a window gets each answer in
    /// the same frame on every run. Work that outlasts <paramref name="patience"/> is not waited for again.
    /// </summary>
    public void Settle(TimeSpan patience)
    {
        if (unsettled.Count == 0)
            return;

        Task.WaitAny([Task.WhenAll(unsettled)], patience);
        unsettled.Clear();
    }

    public void Dispose() => ending.Cancel();

    internal void DeliverAnswers()
    {
        unsettled.Clear();
        for (int i = 0, left = pending.Count; left > 0; left--)
        {
            var (task, deliver) = pending[i];
            if (!task.IsCompleted)
            {
                i++;
                continue;
            }

            pending.RemoveAt(i);
            log.Guard(deliver);
        }
    }
}
