/*
 * Keeps short texts by key for each player, on two shelves in one table. Writes to either shelf
 * end in Put, which checks sizes and the number of keys before it replaces the entry. Reads
 * differ: pairs are listed only if public, while a metadata entry is fetched by key and filtered
 * by who is asking. The gifts key lives on the pairs shelf but can be written only through
 * SetGifts.
 */
using Tessaloom.Backend.Accounts;
using Tessaloom.Backend.Calls;
using Tessaloom.Backend.Sqlite;

namespace Tessaloom.Backend.Records;

/// <summary>Key/value storage and metadata: two shelves of texts per player, each text public or private.</summary>
internal static class PlayerStorage
{
    /// <summary>The values are stored.</summary>
    private enum Shelf
    {
        Pairs = 0,
        Metadata = 1,
    }

    public static Done SetPair(Sql sql, Caller caller, SetPair call)
    {
        // Gifts share the shelf with the player's own pairs, so without this check a player could
        // overwrite them.
        Require.That(call.Key != Calls.SetGifts.Key, ErrorKind.Forbidden, "Only an operator can give gifts.");
        return Put(sql, Shelf.Pairs, caller.Id, call.Key, call.Value, call.IsPublic);
    }

    /// <summary>
    /// The target comes from the request and not from a caller, and the entry is public so that
    /// PublicPairs shows it.
    /// </summary>
    public static Done SetGifts(Sql sql, SetGifts call) =>
        Put(sql, Shelf.Pairs, Players.Get(sql, call.PlayerId).Id, Calls.SetGifts.Key, call.Value, isPublic: true);

    public static List<Pair> PublicPairs(Sql sql, int player) => sql.Rows(
        row => new Pair(row.GetString(0), row.GetString(1)),
        "SELECT key, value FROM entries WHERE shelf = ?1 AND player = ?2 AND is_public ORDER BY key",
        Shelf.Pairs, Players.Get(sql, player).Id);

    /// <summary>
    /// The entry is public exactly when the rights include PlayerRead; leaving that out on a later
    /// write makes it private again.
    /// </summary>
    public static Done SetMetadata(Sql sql, Caller caller, SetMetadata call) =>
        Put(sql, Shelf.Metadata, caller.Id, call.Key, call.Value, call.Rights.Contains(MetadataRights.PlayerRead));

    /// <summary>Another player's private entry reads as a missing one, so not even its presence shows.</summary>
    public static MetadataEntry GetMetadata(Sql sql, Caller caller, GetMetadata call)
    {
        // Without a ULID the caller asks for an entry of their own.
        var owner = call.PlayerUlid is null ? caller.Id : Players.Get(sql, call.PlayerUlid).Id;
        return new MetadataEntry(sql.Rows(
            row => caller.MayRead(owner, row.GetBoolean(0)) ? row.GetString(1) : null,
            "SELECT is_public, value FROM entries WHERE shelf = ?1 AND player = ?2 AND key = ?3",
            Shelf.Metadata, owner, call.Key).FirstOrDefault());
    }

    /// <summary>
    /// A write to an existing key replaces both its value and its visibility. The limit on keys
    /// applies to each shelf separately.
    /// </summary>
    private static Done Put(Sql sql, Shelf shelf, int player, string key, string value, bool isPublic)
    {
        Require.Label(key, "key");
        Require.AtMost(Limits.ValueLength, value.Length, "value");
        // The key being written is left out of the count, so a full shelf still takes updates:
        // with 32 keys, replacing one gives 31 + 1 and passes, while a new one gives 32 + 1 and is
        // refused.
        var others = sql.Number("SELECT count(*) FROM entries WHERE shelf = ?1 AND player = ?2 AND key != ?3", shelf, player, key);
        Require.AtMost(Limits.KeysPerPlayer, others!.Value + 1, "number of keys");
        sql.Execute(
            "REPLACE INTO entries (shelf, player, key, is_public, value) VALUES (?1, ?2, ?3, ?4, ?5)",
            shelf, player, key, isPublic, value);
        return Done.Value;
    }
}
