namespace Tessaloom.Backend;

/// <summary>Why a request failed. The message is fit to show to a player and never holds a secret.</summary>
public sealed record BackendError(ErrorKind Kind, string Message)
{
    public static BackendError Cancelled { get; } = new(ErrorKind.Cancelled, "The request was cancelled.");

    public static BackendError TimedOut { get; } = new(ErrorKind.TimedOut, "The server did not answer in time.");

    public static BackendError Unreachable { get; } = new(ErrorKind.Unreachable, "The server could not be reached.");

    public static BackendError Malformed { get; } = new(ErrorKind.Invalid, "The request is not well formed.");

    public static BackendError Oversized { get; } = new(ErrorKind.TooLarge, "The request is too large.");

    public override string ToString() => $"{Message} ({(int)Kind} {Kind})";
}

/// <summary>Each value is the web status that carries it.</summary>
public enum ErrorKind
{
    Invalid = 400,
    Unauthorized = 401,
    Forbidden = 403,
    NotFound = 404,
    Conflict = 409,
    TooLarge = 413,
    RateLimited = 429,
    Cancelled = 499,
    Internal = 500,
    NotSetUp = 501,
    Unreachable = 503,
    TimedOut = 504,
}
