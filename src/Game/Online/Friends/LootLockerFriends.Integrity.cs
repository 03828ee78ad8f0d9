/*
 * Compares the friend and outgoing request lists held in memory with the player's stored
 * relationship records, in both directions, and then edits the records to match; the lists stay as
 * they are. IntegrityCheck is the last step of the startup load, because it needs the records
 * retrieved and the lists filled before it runs. Surplus records go at once, while each new one
 * waits for a player lookup, and a single write at the end stores the result. Incoming requests
 * take no part.
 */
using Tessaloom.Backend.Calls;
using Tessaloom.Online.Records;
using static Tessaloom.Online.Records.MyRelationship;

namespace Tessaloom.Online.Friends;

// Brings the stored records in line with the backend's lists: a request accepted elsewhere becomes a friend, and what ended
// elsewhere loses its record.
public sealed partial class LootLockerFriends
{
    private IEnumerable<Wait> IntegrityCheck()
    {
        Info("Integrity check started...");

        // A list that failed to load says nothing of who is missing, and must not cost its records.
        var friends = loaded.Contains(RelationKind.Friend);
        var outgoing = loaded.Contains(RelationKind.Outgoing);
        // An accepted request shows up twice: its id is extra among the outgoing records and
        // missing among the friend records, so it is removed under one status and added under the
        // other.
        var extraFriends = friends ? Without(Stored(RelationshipType.Friend), Ulids(Friends)) : [];
        var missingFriends = friends ? Without(Ulids(Friends), Stored(RelationshipType.Friend)) : [];
        var extraOutgoing = outgoing ? Without(Stored(RelationshipType.PendingOutgoing), Ulids(OutgoingRequests)) : [];
        var missingOutgoing = outgoing ? Without(Ulids(OutgoingRequests), Stored(RelationshipType.PendingOutgoing)) : [];
        if (extraFriends.Count + missingFriends.Count + extraOutgoing.Count + missingOutgoing.Count == 0)
        {
            Info("Success: Lists are perfectly synchronized.");
            yield break;
        }

        Info("Mismatch: Found discrepancies.");
        // All four differences are finished lists by now, so changing the records here cannot
        // alter what is added below.
        RemoveExtra(extraFriends, RelationshipType.Friend);
        RemoveExtra(extraOutgoing, RelationshipType.PendingOutgoing);
        foreach (var wait in AddMissing(missingFriends, RelationshipType.Friend).Concat(AddMissing(missingOutgoing, RelationshipType.PendingOutgoing)))
            yield return wait;

        // The additions pass cloudSave: false, so this one write covers them together with the
        // removals.
        MyRelationshipsList.WriteRelationships(MyRelationships);
        Info("Metadata cleanup saved.");
    }

    private void RemoveExtra(List<string> ulids, RelationshipType status)
    {
        if (ulids.Count == 0)
            return;

        Info($"Extra in Metadata:RelationshipType.{status} ({ulids.Count}): [ {string.Join(", ", ulids)} ]");
        foreach (var ulid in ulids)
        {
            // The status must match too, so a record of the same player under another status
            // stays.
            MyRelationships.RemoveAll(record => record.LootLockerPlayerULID == ulid && record.Status == status);
            Info($"Removing Metadata:RelationshipType.{status}: {ulid}");
        }
    }

    /// <summary>A player whose card cannot be read still gets a record, without social data.</summary>
    private IEnumerable<Wait> AddMissing(List<string> ulids, RelationshipType status)
    {
        if (ulids.Count == 0)
            yield break;

        Info($"Missing in Metadata:RelationshipType.{status} ({ulids.Count}): [ {string.Join(", ", ulids)} ]");
        foreach (var ulid in ulids)
        {
            var target = new Target(ulid);
            yield return Wait.For(StartJob(LookUp(target)));
            LootLockerMetadata.Instance.AddOrUpdateRelationship(
                ulid, target.PlayerId, target.Card?.DiscordUsername ?? "", target.Card?.DiscordUserID ?? 0, status, cloudSave: false);
            Info($"Adding Metadata:RelationshipType.{status}: {ulid}");
        }
    }

    private List<string> Stored(RelationshipType status) =>
        [.. MyRelationships.Where(record => record.Status == status).Select(record => record.LootLockerPlayerULID)];

    private static List<string> Ulids(List<PlayerInfo> entries) => [.. entries.Select(entry => entry.Ulid)];

    /// <summary>
    /// Except is a set difference, so an id that occurs twice comes out once.
    /// </summary>
    private static List<string> Without(List<string> these, List<string> those) => [.. these.Except(those)];
}
