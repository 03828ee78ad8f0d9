using Tessaloom.Backend;

namespace Tessaloom.Online.Social;

public enum SocialClientStatus
{
    Disconnected,
    Connecting,
    Connected,
    Ready,
    Reconnecting,
    Disconnecting,
}

public enum SocialClientError
{
    None,
    ConnectionFailed,
    Unauthorized,
}

/// <param name="ResponseBody">What the service answered, for the log.</param>
public sealed record SocialResult(bool Successful, string Error = "", string ResponseBody = "")
{
    /// <summary>The player said no in the consent window: a choice, not a fault.</summary>
    public bool Declined { get; init; }

    public static SocialResult Of<T>(Reply<T> reply) =>
        reply.Success ? new(true, ResponseBody: $"{reply.Value}") : new(false, reply.Error.ToString());
}

public enum LogSeverity
{
    Info,
    Warning,
    Error,
}
