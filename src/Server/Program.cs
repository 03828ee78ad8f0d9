using Tessaloom.Backend.Calls;
using Tessaloom.Backend.Sqlite;
using Tessaloom.Server;

var settings = ServerSettings.Read(args);
using var backend = new SqliteBackend(settings.Backend(Console.Error.WriteLine), TimeProvider.System);

// The database opens on first use; an operator should hear of a bad one now, not from the first player.
if (await backend.Send(new Ping(), null, CancellationToken.None) is { Success: false })
{
    Console.Error.WriteLine($"The database in {settings.Data} could not be opened.");
    return 1;
}

await using var server = await BackendServer.Start(backend, settings.Urls, logWarnings: true);
Console.WriteLine($"{BackendServer.Announcement}{server.Address}");
Console.WriteLine($"Data in {Path.GetFullPath(settings.Data)}");
await server.WaitForShutdown();
return 0;
