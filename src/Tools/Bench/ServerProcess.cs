using System.Diagnostics;
using Tessaloom.Server;

namespace Tessaloom.Tools.Bench;

/// <summary>The server program on a free loopback port. Disposing kills it, leaving it no chance to tidy up.</summary>
internal sealed class ServerProcess(Process process, Uri address) : IDisposable
{
    public Uri Address => address;

    public static async Task<ServerProcess> Start(string folder)
    {
        string[] arguments = [typeof(BackendServer).Assembly.Location, "--Data", folder, "--Urls", BareWebApp.AnyLocalPort];
        var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        while (await process.StandardOutput.ReadLineAsync() is { } line)
        {
            if (!line.StartsWith(BackendServer.Announcement, StringComparison.Ordinal))
                continue;

            // A full pipe would stall the server.
            _ = process.StandardOutput.ReadToEndAsync();
            return new ServerProcess(process, new Uri(line[BackendServer.Announcement.Length..]));
        }

        process.Dispose();
        throw new InvalidOperationException("The server stopped before it listened.");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
