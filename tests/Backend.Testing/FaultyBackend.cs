using System.Collections.Concurrent;

namespace Tessaloom.Backend.Testing;

public enum Fault
{
    /// <summary>The request never arrives and fails at once.</summary>
    Fail,

    /// <summary>The request never arrives and is never answered.</summary>
    Hang,

    /// <summary>The request takes effect, but the caller is told that it failed.</summary>
    LoseReply,
}

/// <summary>A backend behind a bad connection, which spoils the kinds of request that a test names.</summary>
public sealed class FaultyBackend(IBackend inner) : IBackend
{
    private readonly ConcurrentDictionary<Type, Fault> faults = [];
    private readonly ConcurrentQueue<Request> sent = [];

    /// <summary>Every request so far, the spoiled ones included.</summary>
    public IReadOnlyCollection<Request> Sent => sent;

    public void Fail<TRequest>() where TRequest : Request => Set(typeof(TRequest), Fault.Fail);

    public void Hang<TRequest>() where TRequest : Request => Set(typeof(TRequest), Fault.Hang);

    /// <param name="request">A kind of request, or <see cref="Request"/> itself for all of them.</param>
    public void Set(Type request, Fault fault) => faults[request] = fault;

    public void Heal() => faults.Clear();

    public async Task<Reply<T>> Send<T>(Request<T> request, string? credential, CancellationToken cancel)
    {
        sent.Enqueue(request);
        if (!faults.TryGetValue(request.GetType(), out var fault) && !faults.TryGetValue(typeof(Request), out fault))
            return await inner.Send(request, credential, cancel).ConfigureAwait(false);

        if (fault == Fault.Hang)
        {
            await Task.Delay(Timeout.Infinite, cancel).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return BackendError.Cancelled;
        }

        if (fault == Fault.LoseReply)
            await inner.Send(request, credential, cancel).ConfigureAwait(false);
        return BackendError.Unreachable;
    }

    public void Dispose() => inner.Dispose();
}
