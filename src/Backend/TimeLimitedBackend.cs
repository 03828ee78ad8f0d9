namespace Tessaloom.Backend;

/// <summary>Turns a call that is not answered in time into a failure, so that nothing waits for ever.</summary>
public sealed class TimeLimitedBackend(IBackend inner, TimeProvider time) : IBackend
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(15);

    public async Task<Reply<T>> Send<T>(Request<T> request, string? credential, CancellationToken cancel)
    {
        using var abandon = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        try
        {
            return await inner.Send(request, credential, abandon.Token).WaitAsync(Limit, time, cancel).ConfigureAwait(false);
        }
        catch (TimeoutException)
        {
            abandon.Cancel();
            return BackendError.TimedOut;
        }
        catch (OperationCanceledException)
        {
            return BackendError.Cancelled;
        }
    }

    public void Dispose() => inner.Dispose();
}
