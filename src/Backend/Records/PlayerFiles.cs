/*
 * Stores small files in the database, each belonging to one player. Access by id goes through
 * Owned, which looks up the owner before the actual statement runs, while List and Upload use the
 * caller's own id. Read turns a row into the description sent back, so queries that use it must
 * select id, name and purpose in that order.
 */
using Microsoft.Data.Sqlite;
using Tessaloom.Backend.Accounts;
using Tessaloom.Backend.Calls;
using Tessaloom.Backend.Sqlite;

namespace Tessaloom.Backend.Records;

/// <summary>Files that only their owner can list, read or replace.</summary>
internal static class PlayerFiles
{
    public const string UrlRoot = "files";

    public static List<PlayerFile> List(Sql sql, Caller caller) =>
        sql.Rows(Read, "SELECT id, name, purpose FROM files WHERE player = ?1 ORDER BY id", caller.Id);

    public static PlayerFile Get(Sql sql, Caller caller, int id) =>
        sql.Row(Read, "SELECT id, name, purpose FROM files WHERE id = ?1", Owned(sql, caller, id))!;

    /// <summary>
    /// Evaluating the arguments runs Owned first, so a missing file is refused before this query
    /// and the row can be taken as present.
    /// </summary>
    public static byte[] Content(Sql sql, Caller caller, int id) =>
        sql.Row(row => (byte[])row[0], "SELECT content FROM files WHERE id = ?1", Owned(sql, caller, id))!;

    public static PlayerFile Upload(Sql sql, Caller caller, UploadFile call)
    {
        Require.AtMost(Limits.FileBytes, call.Content.Length, "file");
        // Counts the new file too: with 7 stored, 8 passes; with 8 stored, 9 is refused.
        Require.AtMost(Limits.FilesPerPlayer, List(sql, caller).Count + 1, "number of files");
        return sql.Row(
            Read, "INSERT INTO files (player, name, purpose, content) VALUES (?1, ?2, ?3, ?4) RETURNING id, name, purpose",
            caller.Id, Require.Label(call.Name, "file name"), Require.Line(call.Purpose, "purpose"), call.Content)!;
    }

    /// <summary>
    /// Replaces the content only; id, name, purpose and therefore the address stay the same.
    /// </summary>
    public static Done Update(Sql sql, Caller caller, UpdateFile call)
    {
        Require.AtMost(Limits.FileBytes, call.Content.Length, "file");
        sql.Execute("UPDATE files SET content = ?2 WHERE id = ?1", Owned(sql, caller, call.Id), call.Content);
        return Done.Value;
    }

    /// <summary>
    /// Returns the id it was given, so that the check can stand in a statement's argument list.
    /// </summary>
    private static int Owned(Sql sql, Caller caller, int id)
    {
        caller.MustOwn(sql.Number("SELECT player FROM files WHERE id = ?1", id) ?? throw Refusal.NoSuch("file"));
        return id;
    }

    private static PlayerFile Read(SqliteDataReader row) =>
        new(row.GetInt32(0), row.GetString(1), row.GetString(2), $"{UrlRoot}/{row.GetInt32(0)}");
}
