/*
 * Sends a request and asserts its outcome, handing back the value when success was wanted.
 */
namespace Tessaloom.Backend.Tests;

internal static class Replies
{
    public static async Task<T> Ok<T>(this IBackend backend, Request<T> request, string? credential = null)
    {
        var reply = await backend.Send(request, credential, CancellationToken.None);
        Assert.True(reply.Success, $"{request} failed: {reply.Error}");
        return reply.Value;
    }

    /// <summary>
    /// SendTo spares the caller a result type. A success carries no error, so its kind compares as
    /// null and the assertion fails.
    /// </summary>
    public static async Task Refuses(this IBackend backend, ErrorKind kind, Request request, string? credential = null)
    {
        var reply = await request.SendTo(backend, credential, CancellationToken.None);
        Assert.True(reply.Error?.Kind == kind, $"{request} should be {kind} but was: {reply.Error?.ToString() ?? "a success"}");
    }
}
