using Tessaloom.Backend;

namespace Tessaloom.Server;

/// <summary>A web application that reads no settings of its own, and so listens only where it is told.</summary>
public static class BareWebApp
{
    /// <summary>A loopback port that the system picks.</summary>
    public const string AnyLocalPort = "http://127.0.0.1:0";

    public static WebApplication Create(string urls, bool logWarnings = false)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Limits.MessageBytes;
        });
        builder.Services.AddRoutingCore();
        if (logWarnings)
            builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning);
        return builder.Build();
    }
}
