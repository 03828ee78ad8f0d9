/*
 * Wraps one SQLite connection and keeps a command for each statement text it has run. Open comes
 * first; InTransaction then hands this object to the work, whose statements go through Command to
 * find their command and fill in its arguments. Nothing here locks, so callers must take turns, as
 * Database makes them.
 */
using Microsoft.Data.Sqlite;

namespace Tessaloom.Backend.Sqlite;

/// <summary>Runs statements whose arguments are written ?1, ?2 and so on. Each text is prepared once.</summary>
internal sealed class Sql(SqliteConnection connection) : IDisposable
{
    private readonly Dictionary<string, SqliteCommand> prepared = [];

    public void Open(bool durable)
    {
        connection.Open();
        // SQLite refuses to change synchronous inside a transaction, so this must run before the
        // first one.
        Execute(durable
            ? "PRAGMA synchronous = FULL; PRAGMA journal_mode = WAL"
            : "PRAGMA synchronous = OFF; PRAGMA journal_mode = MEMORY");
    }

    public T InTransaction<T>(Func<Sql, T> work)
    {
        // IMMEDIATE takes the write lock now, so work that reads first need not compete for it
        // when it goes on to write. SQLite does not nest BEGIN, so work must not call
        // InTransaction itself.
        Execute("BEGIN IMMEDIATE");
        try
        {
            var result = work(this);
            Execute("COMMIT");
            return result;
        }
        finally
        {
            // Some faults, a full disk among them, have already ended the transaction.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
                Execute("ROLLBACK");
        }
    }

    /// <returns>How many rows changed.</returns>
    public int Execute(string text, params ReadOnlySpan<object> arguments) => Command(text, arguments).ExecuteNonQuery();

    /// <returns>The first column of the first row, or null when there is no row.</returns>
    public int? Number(string text, params ReadOnlySpan<object> arguments) => (int?)(long?)Command(text, arguments).ExecuteScalar();

    public List<T> Rows<T>(Func<SqliteDataReader, T> read, string text, params ReadOnlySpan<object> arguments)
    {
        // The list is filled before the reader closes, so the shared command is free to run again
        // on return.
        using var reader = Command(text, arguments).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    public T? Row<T>(Func<SqliteDataReader, T> read, string text, params ReadOnlySpan<object> arguments)
        where T : class => Rows(read, text, arguments).FirstOrDefault();

    public void Dispose() => connection.Dispose();

    private SqliteCommand Command(string text, ReadOnlySpan<object> arguments)
    {
        if (!prepared.TryGetValue(text, out var command))
        {
            prepared[text] = command = new SqliteCommand(text, connection);
            // Parameters are made from the first call's arguments, so a text must come with the
            // same number of them each time.
            for (var i = 1; i <= arguments.Length; i++)
                command.Parameters.Add(new SqliteParameter { ParameterName = $"?{i}" });
        }

        for (var i = 0; i < arguments.Length; i++)
            command.Parameters[i].Value = arguments[i];
        return command;
    }
}
