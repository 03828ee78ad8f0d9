/*
 * Turns an HTTP post into a backend call. Handle leaves the work to Answer, which finds the
 * request type by the operation's name, reads the body as that type and sends it with the caller's
 * credential. Expected failures come back as error replies, so Handle writes both outcomes in one
 * way.
 */
using System.Net.Http.Headers;
using System.Text.Json;
using Tessaloom.Backend;
using Tessaloom.Backend.Http;

namespace Tessaloom.Server;

/// <summary>The one endpoint: it reads whichever request is named, passes it on and writes the reply.</summary>
internal sealed class CallEndpoint(IBackend backend)
{
    public async Task<IResult> Handle(string operation, HttpRequest http, CancellationToken cancel)
    {
        var reply = await Answer(operation, http, cancel);
        return Results.Json(reply.Value ?? reply.Error, Wire.Json, statusCode: reply.StatusCode);
    }

    private async Task<Reply<object>> Answer(string operation, HttpRequest http, CancellationToken cancel)
    {
        if (!Wire.Operations.TryGetValue(operation, out var type))
            return new BackendError(ErrorKind.NotFound, "There is no such operation.");

        try
        {
            // A body of JSON null deserializes to null, fails this type test and counts as
            // malformed.
            return await JsonSerializer.DeserializeAsync(http.Body, type, Wire.Json, cancel) is Request request
                ? await request.SendTo(backend, Credential(http), cancel)
                : BackendError.Malformed;
        }
        catch (BadHttpRequestException fault) when (fault.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            // Caught ahead of the broader clause below, which would otherwise report it as
            // malformed.
            return BackendError.Oversized;
        }
        catch (Exception fault) when (fault is JsonException or BadHttpRequestException)
        {
            return BackendError.Malformed;
        }
    }

    /// <summary>
    /// Null unless the scheme is exactly Bearer with a parameter, which is percent-decoded: a%2Fb
    /// becomes a/b.
    /// </summary>
    private static string? Credential(HttpRequest http) =>
        AuthenticationHeaderValue.TryParse(http.Headers.Authorization, out var header)
        && header is { Scheme: "Bearer", Parameter: { } text }
            ? Uri.UnescapeDataString(text)
            : null;
}
