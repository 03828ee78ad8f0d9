/*
 * Carries requests to a server as JSON posts and turns the outcome into a reply. Send serialises
 * the request, posts it under its type's name and passes status and body to Read, which tells an
 * answer from an error. One HttpClient is shared by the calls until Dispose; a send that finds it
 * disposed comes back as unreachable.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text.Json;

namespace Tessaloom.Backend.Http;

/// <summary>A backend on a server. It sets no time limit of its own: see <see cref="TimeLimitedBackend"/>.</summary>
public sealed class HttpBackend(Uri address) : IBackend
{
    // Redirects stay off: following one would post passwords to wherever it points.
    private readonly HttpClient http = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !address.IsLoopback })
    {
        // A path of /game/ gives /game/api/. The closing slash lets a request's name extend that
        // path instead of replacing its last segment.
        BaseAddress = new Uri($"{address.GetLeftPart(UriPartial.Path).TrimEnd('/')}/{Wire.Prefix}"),
        MaxResponseContentBufferSize = Limits.MessageBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    public async Task<Reply<T>> Send<T>(Request<T> request, string? credential, CancellationToken cancel)
    {
        try
        {
            // The runtime type is passed because the declared Request<T> would leave out the
            // properties of the derived record.
            var body = JsonSerializer.SerializeToUtf8Bytes(request, request.GetType(), Wire.Json);
            if (body.Length > Limits.MessageBytes)
                return BackendError.Oversized;

            using var message = new HttpRequestMessage(HttpMethod.Post, request.GetType().Name);
            message.Content = new ByteArrayContent(body) { Headers = { ContentType = new("application/json") } };
            if (!string.IsNullOrEmpty(credential))
                message.Headers.Authorization = new AuthenticationHeaderValue("Bearer", Uri.EscapeDataString(credential));

            using var response = await http.SendAsync(message, cancel).ConfigureAwait(false);
            return Read<T>(response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancel).ConfigureAwait(false));
        }
        catch (JsonException)
        {
            // Only serialising the request leads here, since Read catches its own JsonException.
            return BackendError.Malformed;
        }
        catch (Exception e) when (e is HttpRequestException or IOException or OperationCanceledException or ObjectDisposedException)
        {
            // The exception alone does not tell who ended the call, so the caller's token decides.
            return cancel.IsCancellationRequested ? BackendError.Cancelled : BackendError.Unreachable;
        }
    }

    public void Dispose() => http.Dispose();

    /// <summary>Anything not in our own format, such as a proxy's error page, means that the backend was not reached.</summary>
    private static Reply<T> Read<T>(HttpStatusCode status, byte[] body)
    {
        try
        {
            if (status != HttpStatusCode.OK)
                return JsonSerializer.Deserialize<BackendError>(body, Wire.Json) ?? BackendError.Unreachable;

            // A body that is the JSON literal null counts as no answer.
            return JsonSerializer.Deserialize<T>(body, Wire.Json) is { } value ? new Reply<T>(value) : BackendError.Unreachable;
        }
        catch (JsonException)
        {
            return BackendError.Unreachable;
        }
    }
}
