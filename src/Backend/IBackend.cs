namespace Tessaloom.Backend;

/// <summary>The game's backend, wherever it runs. Its operations are the records in <c>Tessaloom.Backend.Calls</c>.</summary>
public interface IBackend : IDisposable
{
    /// <summary>Never throws: a refusal, a fault and a cancellation all come back as a failed reply.</summary>
    /// <param name="credential">What the request's <see cref="Request.Access"/> asks for; null for an open request.</param>
    Task<Reply<T>> Send<T>(Request<T> request, string? credential, CancellationToken cancel);
}
