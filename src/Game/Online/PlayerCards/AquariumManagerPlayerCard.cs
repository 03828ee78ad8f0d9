using System.Globalization;
using FishingMiniGame;
using Tessaloom.Backend.Calls;
using Tessaloom.Online.Records;

namespace Tessaloom.Online.PlayerCards;

/// <summary>The tank on a player's card, which shows the fish that player shares. The viewer's own fish are never touched.</summary>
public sealed class AquariumManagerPlayerCard : Component
{
    /// <summary>As many as a player's own aquarium holds: a shared record may claim more.</summary>
    public const int MostFish = 20;

    private int asked;

    public required FishTank Tank { get; init; }

    public Inventory AquariumInventory { get; } = new("PlayerCardAquarium", MostFish);

    public List<FishItem> Fishes { get; } = [];

    public Element Element => (Element)Node;

    /// <param name="playerID">The shown player's numeric backend id.</param>
    public void SetupPlayerAquarium(string playerID) => StartJob(GetFishes(playerID, ++asked));

    /// <summary>Reads a shared record into the tank's inventory; one that cannot be read leaves it empty.</summary>
    public void Unpack(string? packed)
    {
        AquariumInventory.Content = new InventoryItem?[MostFish];
        Fishes.Clear();
        if (PackedRecord.Unpack<PlayerCardAquariumData>(packed, LootLockerMetadata.Title, "aquarium") is not { } shared)
            return;

        var shape = shared.Inventory ?? new SerializedInventoryForCatches();
        FishingMiniGameManager.ExtractSerializedCatchesInventorySimplified(
            shape, AquariumInventory, Math.Min(shape.ContentType?.Length ?? 0, MostFish));
        QLog.Nor(LootLockerMetadata.Title, QLog.TitleColor.LootLocker, "value: " + packed);
        foreach (var fish in AquariumInventory.Items.OfType<FishItem>())
            fish.PetName = PlayerCardDisplay.Bounded(fish.PetName);
        Fishes.AddRange(AquariumInventory.Items.OfType<FishItem>());
        Tank.SpawnFishes(Fishes);
        Tank.ShowNames(true);
    }

    protected override void Awake() => Node.Add(AquariumInventory);

    private IEnumerable<Wait> GetFishes(string playerID, int ask)
    {
        Fishes.Clear();
        Tank.DestroyFishes();
        var ulid = "";
        AlertPopupsManager.Instance.BlockInput(true, true);
        try
        {
            var id = int.TryParse(playerID, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
            var lookup = World.Backend.Send(new LookUpPlayerIds([id]));
            yield return lookup.Answered;
            if (!lookup.Reply.Success)
                World.Log.Error($"[Aquarium] Lookup Failed: {lookup.Reply.Error}");
            else if (lookup.Reply.Value is [var player])
                ulid = player.Ulid;
            else
                World.Log.Error("[Aquarium] 0 players found.");
        }
        finally
        {
            AlertPopupsManager.Instance.BlockInput(false, true);
        }

        if (ulid.Length == 0)
            yield break;

        // The fetch goes on by itself; an answer for a card that has since been left must not fill the next one's tank.
        StartJob(LootLockerMetadata.Instance.RetrievePlayerAquariumRoutine(ulid, packed =>
        {
            if (ask == asked && Element.Active)
                Unpack(packed);
        }));
    }
}
