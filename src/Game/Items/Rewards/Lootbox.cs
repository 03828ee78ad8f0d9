namespace Tessaloom.Items.Rewards;

/// <summary>A reward box of kit items.</summary>
public sealed class Lootbox : RewardBox<LootboxItem>
{
    /// <summary>A box that gives everything that a catalogue box lists.</summary>
    public static Lootbox Of(string id) => new()
    {
        LootboxItems =
            Array.ConvertAll(Catalogue.Get<LootboxObject>(id).Items, entry => new LootboxItem(entry.InventoryItem, entry.Amount)),
    };

    protected override LootboxItem WithChance(LootboxItem entry, float percentage) => entry with { PercentageChance = percentage };
}
