/*
 * Opens the SQLite file when the first piece of work arrives and keeps that one connection until
 * disposal. Run takes the semaphore, opens the file if needed and passes the work to
 * Sql.InTransaction, so two callers cannot overlap on the connection. Dispose takes the same turn,
 * so it waits for work in progress.
 */
using Microsoft.Data.Sqlite;

namespace Tessaloom.Backend.Sqlite;

/// <summary>The database file, opened on first use. Work takes turns, and each piece is one transaction.</summary>
internal sealed class Database(string folder, bool durable) : IDisposable
{
    private const string FileName = "backend.db";

    private readonly SemaphoreSlim turn = new(1);
    private Sql? sql;
    private bool disposed;

    public async Task<T> Run<T>(Func<Sql, T> work, CancellationToken cancel)
    {
        await turn.WaitAsync(cancel).ConfigureAwait(false);
        try
        {
            Require.That(!disposed, ErrorKind.Unreachable, BackendError.Unreachable.Message);
            // If Open throws, sql stays null and the next call tries again.
            sql ??= Open();
            return sql.InTransaction(work);
        }
        finally
        {
            turn.Release();
        }
    }

    public void Dispose()
    {
        turn.Wait();
        disposed = true;
        sql?.Dispose();
        turn.Release();
    }

    private Sql Open()
    {
        Directory.CreateDirectory(folder);

        // A pooled connection would hold the file after it is closed.
        var settings = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, FileName), Pooling = false };
        var opened = new Sql(new SqliteConnection(settings.ConnectionString));
        try
        {
            opened.Open(durable);
            opened.InTransaction(CreateTables);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    /// <summary>
    /// A new SQLite file reports user_version 0, so the schema runs; any other number leaves the
    /// tables alone.
    /// </summary>
    private static int CreateTables(Sql sql) =>
        sql.Number("PRAGMA user_version") == 0 ? sql.Execute(Embedded.Text("schema.sql")) : 0;
}
