/*
 * Reads and writes the players table for the rest of the backend. Single lookups refuse when there
 * is no such player, while list lookups drop the unknown ones.
 */
using Microsoft.Data.Sqlite;
using Tessaloom.Backend.Calls;
using Tessaloom.Backend.Sqlite;

namespace Tessaloom.Backend.Accounts;

internal static class Players
{
    public static int Create(Sql sql, bool isGuest, DateTimeOffset now) => sql.Number(
        "INSERT INTO players (ulid, is_guest) VALUES (?1, ?2) RETURNING id", Ulid.NewUlid(now).ToString(), isGuest)!.Value;

    public static PlayerInfo Get(Sql sql, int id) =>
        sql.Row(Read, "SELECT id, ulid, name FROM players WHERE id = ?1", id) ?? throw Refusal.NoSuch("player");

    public static PlayerInfo Get(Sql sql, string ulid) => Find(sql, ulid) ?? throw Refusal.NoSuch("player");

    public static List<PlayerInfo> LookUp(Sql sql, IReadOnlyList<string> ulids) =>
        [.. Require.Ids(ulids).Select(ulid => Find(sql, ulid)).OfType<PlayerInfo>()];

    /// <summary>
    /// Keeps the order and repeats of the input: for 7, 99, 7 with 99 unknown, player 7 comes back
    /// twice.
    /// </summary>
    public static List<PlayerInfo> LookUp(Sql sql, IReadOnlyList<int> ids)
    {
        Require.AtMost(Limits.PageSize, ids.Count, "list of ids");
        return [.. ids.Select(id => sql.Row(Read, "SELECT id, ulid, name FROM players WHERE id = ?1", id)).OfType<PlayerInfo>()];
    }

    /// <summary>
    /// An id without a row gives null, which counts as not a guest.
    /// </summary>
    public static bool IsGuest(Sql sql, int id) => sql.Number("SELECT is_guest FROM players WHERE id = ?1", id) == 1;

    /// <summary>
    /// Changes only the caller's own row, since the id comes from the admitted caller and not from
    /// the request.
    /// </summary>
    public static Done Rename(Sql sql, Caller caller, string name)
    {
        sql.Execute("UPDATE players SET name = ?2 WHERE id = ?1", caller.Id, Require.Line(name, "name", Limits.NameLength));
        return Done.Value;
    }

    /// <summary>Reads a row that starts with id, ulid and name.</summary>
    public static PlayerInfo Read(SqliteDataReader row) => new(row.GetInt32(0), row.GetString(1), row.GetString(2));

    private static PlayerInfo? Find(Sql sql, string ulid) =>
        sql.Row(Read, "SELECT id, ulid, name FROM players WHERE ulid = ?1", ulid);
}
