using System.Text.Json.Serialization;

namespace Tessaloom.Backend;

/// <summary>One call to the backend. Its type is the operation, its properties are the arguments.</summary>
public abstract record Request([property: JsonIgnore] Access Access)
{
    /// <summary>Sends a request whose answer type the caller does not know.</summary>
    public abstract Task<Reply<object>> SendTo(IBackend backend, string? credential, CancellationToken cancel);

    /// <summary>The name alone, because arguments may be passwords and tokens.</summary>
    public sealed override string ToString() => GetType().Name;
}

/// <summary>A request that is answered with a <typeparamref name="T"/>.</summary>
public abstract record Request<T>(Access Access) : Request(Access)
{
    public sealed override async Task<Reply<object>> SendTo(IBackend backend, string? credential, CancellationToken cancel)
    {
        var reply = await backend.Send(this, credential, cancel).ConfigureAwait(false);
        return reply.Success ? new Reply<object>(reply.Value) : reply.Error;
    }
}

/// <summary>The answer of a request that has nothing to tell but that it worked.</summary>
public sealed record Done
{
    public static Done Value { get; } = new();
}
