/*
 * Converts the relationships between the list in memory and the packed text in private metadata.
 * Writing replaces the whole stored list, and reading gives a new list.
 */
namespace Tessaloom.Online.Records;

/// <summary>Ties another player's backend account to their social identity.</summary>
public sealed class MyRelationship
{
    public string LootLockerPlayerID = "";
    public string LootLockerPlayerULID = "";
    public string DiscordUsername = "";
    public ulong DiscordUserID;
    public RelationshipType Status;

    /// <summary>
    /// Stored as numbers, so Friend is 1 in saved records. Reordering or inserting members would
    /// change what existing records mean.
    /// </summary>
    public enum RelationshipType
    {
        None,
        Friend,
        Blocked,
        PendingIncoming,
        PendingOutgoing,
    }
}

/// <summary>The stored form of the player's relationships, kept in their private metadata.</summary>
public sealed class MyRelationshipsList
{
    public const string KeyName = "MyRelationships";

    public List<MyRelationship> Relationships = [];

    public static void WriteRelationships(List<MyRelationship> relationships)
    {
        var record = new MyRelationshipsList { Relationships = relationships };
        var packed = PackedRecord.Pack(record, LootLockerMetadata.Title, "relationships");
        LootLockerMetadata.Instance.LootLockerSaveKeyValuePair(KeyName, packed, isPublic: false);
    }

    public static List<MyRelationship> ReadRelationships(string? packed)
    {
        var record = PackedRecord.Unpack<MyRelationshipsList>(packed, LootLockerMetadata.Title, "relationships");
        // An absent or unreadable record gives an empty list. OfType drops null entries, which the
        // JSON may hold and callers would trip over.
        return [.. record?.Relationships.OfType<MyRelationship>() ?? []];
    }
}
