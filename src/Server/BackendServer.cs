using Tessaloom.Backend;
using Tessaloom.Backend.Http;

namespace Tessaloom.Server;

/// <summary>Serves a backend over HTTP until disposed. The backend stays its owner's to dispose.</summary>
public sealed class BackendServer : IAsyncDisposable
{
    /// <summary>Starts the line in which the program tells its address.</summary>
    public const string Announcement = "Listening on ";

    private readonly WebApplication app;

    private BackendServer(WebApplication app) => this.app = app;

    public Uri Address => new(app.Urls.First());

    public static async Task<BackendServer> Start(IBackend backend, string urls = BareWebApp.AnyLocalPort, bool logWarnings = false)
    {
        var app = BareWebApp.Create(urls, logWarnings);
        app.MapPost($"/{Wire.Prefix}{{operation}}", new CallEndpoint(backend).Handle);
        await app.StartAsync().ConfigureAwait(false);
        return new BackendServer(app);
    }

    public Task WaitForShutdown() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }
}
