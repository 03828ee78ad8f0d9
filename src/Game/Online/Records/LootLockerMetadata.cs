/*
 * Wraps two entries of the player's backend metadata. Relationships live as a list in memory: the
 * retrieve routine fills it, the add and remove methods change it, and the whole list is packed
 * and written back when a caller asks for a cloud save. The aquarium is not kept here; it is
 * packed on demand and read back as packed text. Both reads send a request, wait for the answer
 * and pass it through ValueOf.
 */
using FishingMiniGame;
using Tessaloom.Backend.Calls;

namespace Tessaloom.Online.Records;

/// <summary>The player's metadata on the backend: their private relationships and their public aquarium.</summary>
public sealed class LootLockerMetadata() : BackendService<LootLockerMetadata>(Title)
{
    public const string Title = "LLMetadata";
    public const string AquariumKey = "MyAquarium";

    public List<MyRelationship> PlayerRelationships { get; private set; } = [];

    /// <summary>
    /// Turns true once the backend has answered, even if the read failed or nothing was stored. It
    /// tells that the wait is over, not that the list has entries.
    /// </summary>
    public bool PlayerRelationshipsRetrieved { get; private set; }

    public void LootLockerSaveKeyValuePair(string key, string value, bool isPublic) => Write(
        new SetMetadata(key, value, MetadataRights.For(isPublic)),
        "Successfully updated player metadata.",
        "Error updating player metadata.");

    public IEnumerable<Wait> RetrieveMyRelationshipsRoutine()
    {
        (PlayerRelationships, PlayerRelationshipsRetrieved) = ([], false);
        var call = World.Backend.Send(new GetMetadata(MyRelationshipsList.KeyName));
        yield return call.Answered;
        if (ValueOf(call.Reply, "relationships", MyRelationshipsList.KeyName) is { } packed)
        {
            PlayerRelationships = MyRelationshipsList.ReadRelationships(packed);
            Info($"Player relationships retrieved. Count: {PlayerRelationships.Count}");
        }

        PlayerRelationshipsRetrieved = true;
    }

    public void AddOrUpdateRelationship(
        string ulid, string legacyId, string discordUsername, ulong discordUserId,
        MyRelationship.RelationshipType status, bool cloudSave)
    {
        // Removing first keeps one entry per ULID. The removal is not saved, so the update costs
        // one write at most, after the new entry is in. An updated player moves to the end of the
        // list.
        RemoveRelationship(ulid, cloudSave: false);
        PlayerRelationships.Add(new MyRelationship
        {
            LootLockerPlayerID = legacyId,
            LootLockerPlayerULID = ulid,
            DiscordUsername = discordUsername,
            DiscordUserID = discordUserId,
            Status = status,
        });
        if (cloudSave)
            MyRelationshipsList.WriteRelationships(PlayerRelationships);
    }

    public void RemoveRelationship(string ulid, bool cloudSave)
    {
        // An unknown ULID removes nothing, yet the list is still written when cloudSave is set.
        PlayerRelationships.RemoveAll(relationship => relationship.LootLockerPlayerULID == ulid);
        if (cloudSave)
            MyRelationshipsList.WriteRelationships(PlayerRelationships);
    }

    /// <summary>Puts the aquarium on the player's public card.</summary>
    public void UpdateAquarium() => LootLockerSaveKeyValuePair(
        AquariumKey,
        PackedRecord.Pack(FishingMiniGameManager.Instance.PublicAquarium, Title, "aquarium", "Compressed aquarium json data"),
        isPublic: true);

    /// <param name="targetPlayerID">The other player's ULID.</param>
    /// <param name="onComplete">Gets the packed record, or an empty text.</param>
    public IEnumerable<Wait> RetrievePlayerAquariumRoutine(string targetPlayerID, Action<string>? onComplete)
    {
        // The second argument makes this read another player's entry; the relationships request
        // sends the key alone.
        var call = World.Backend.Send(new GetMetadata(AquariumKey, targetPlayerID));
        yield return call.Answered;
        var packed = ValueOf(call.Reply, "aquarium", AquariumKey);
        if (packed is not null)
            Info("Player aquarium retrieved.");
        // Runs after a failed read too, so a caller that waits for the callback is released.
        onComplete?.Invoke(packed ?? "");
    }

    private string? ValueOf(Backend.Reply<MetadataEntry> reply, string what, string key)
    {
        // Tells a failed request, logged as an error, from a successful answer without a value,
        // which is normal for a player who never saved one. Callers get null for both.
        if (!reply.Success)
            Error($"Error retrieving player {what}: {reply.Error}");
        else if (reply.Value.Value is null)
            Info($"No saved player {what} found. Key '{key}' is missing.");
        return reply.Value?.Value;
    }
}
