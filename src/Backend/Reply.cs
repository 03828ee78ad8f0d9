using System.Diagnostics.CodeAnalysis;

namespace Tessaloom.Backend;

/// <summary>The answer to a request, or the reason why there is none.</summary>
public sealed class Reply<T>
{
    public Reply(T value) => Value = value;

    public Reply(BackendError error) => Error = error;

    public T? Value { get; }

    public BackendError? Error { get; }

    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Success => Error is null;

    /// <summary>The outcome as a web status; 200 is the only success.</summary>
    public int StatusCode => Success ? 200 : (int)Error.Kind;

    public static implicit operator Reply<T>(BackendError error) => new(error);
}
