/*
 * Builds a reward box from a catalogue entry by copying its lines and draw settings into a new
 * component and then working out the chances shown for weighted draws.
 */
namespace Tessaloom.Items.Rewards;

/// <summary>A reward box of catalogue entries.</summary>
public sealed class LootboxDatabrain : RewardBox<LootboxItemDatabrain>
{
    public static LootboxDatabrain Of(string id) => Of(Catalogue.Get<LootboxObject>(id));

    public static LootboxDatabrain Of(LootboxObject contents)
    {
        var box = new LootboxDatabrain
        {
            LootboxItems = contents.Items,
            RandomSelect = contents.RandomSelect,
            WeightedRandom = contents.WeightedRandom,
            RandomAmount = contents.RandomAmount,
        };
        // Must come after the initializer, because it reads the weights and draw flags set there.
        // For a weighted draw it swaps in a new array of copied entries, so the catalogue's own
        // lines keep their values.
        box.DisplayPercentageChance();
        return box;
    }

    protected override LootboxItemDatabrain WithChance(LootboxItemDatabrain entry, float percentage) =>
        entry with { PercentageChance = percentage };
}
