/*
 * Writes the player's own key/value pairs and reads another player's card from their public pairs.
 * The retrieve routine clears the card and its flag, waits for the answer, then picks the card's
 * pair and unpacks it, so callers should read PlayerCard only once PlayerCardRetrieved is true.
 */
using System.Globalization;
using Tessaloom.Backend.Calls;

namespace Tessaloom.Online.Records;

/// <summary>The player's key/value storage on the backend, and other players' public cards.</summary>
public sealed class LootLockerStorage() : BackendService<LootLockerStorage>(Title)
{
    public const string Title = "LLStorage";

    /// <summary>The card last asked for; null when that player has none.</summary>
    public LLPlayerCard? PlayerCard { get; private set; }

    public bool PlayerCardRetrieved { get; private set; }

    public void LootLockerSaveKeyValuePair(string key, string value, bool isPublic) =>
        Write(new SetPair(key, value, isPublic), "Successfully updated player storage.", "Error updating player storage.");

    /// <param name="playerID">The other player's numeric id.</param>
    public IEnumerable<Wait> RetrieveOtherPlayerCardRoutine(string playerID)
    {
        (PlayerCardRetrieved, PlayerCard) = (false, null);
        // "42" asks for player 42; a text that is no whole number, such as "abc", is sent as 0.
        var call = World.Backend.Send(new GetPublicPairs(int.TryParse(playerID, CultureInfo.InvariantCulture, out var id) ? id : 0));
        yield return call.Answered;
        (PlayerCardRetrieved, PlayerCard) = (true, null);
        if (call.Reply.Value is not { } pairs)
        {
            Error("Error retrieving storage of other player.");
            yield break;
        }

        Info($"Successfully retrieved storage of other player: {pairs.Count}");
        // A missing pair, an empty text and an unreadable record all end as a null card.
        PlayerCard = LLPlayerCard.ReadPlayerCard(pairs.FirstOrDefault(pair => pair.Key == LLPlayerCard.KeyName)?.Value);
        if (PlayerCard is null)
            Info("No player card found.");
    }
}
